/*
 * Gives a panel its frame, dragging and expand button; subclasses fill rootPanel and react in
 * OnExpand and OnCollapse. An overriding Build must call this one first, because it creates
 * rootPanel. Dragging and expanding both end in MoveTo, which keeps the panel on the screen.
 */
using Engine.UI;
using Orbano.Utils.Debug.Console;

namespace Orbano.PerformanceMonitor;

/// <summary>A panel that can be dragged about the screen but not off it, with a button under its content that expands it.</summary>
public abstract class PimoDragableUI : Box
{
    public const string EXPAND_TEXT = "Expand", COLLAPSE_TEXT = "Collapse";

    private Button expandCollapseButton = null!;
    private Vector2 offset;

    public bool expanded { get; private set; }

    protected Widget rootPanel { get; private set; } = null!;

    public void ExpandCollapse()
    {
        expanded = !expanded;
        expandCollapseButton.Text = expanded ? COLLAPSE_TEXT : EXPAND_TEXT;
        if (expanded) OnExpand();
        else OnCollapse();
        // Showing or hiding content changes the size, and MoveTo computes its limits from Size, so
        // the layout has to come first.
        LayOutNow();
        MoveTo(Offset);
    }

    /// <summary>
    /// Keeps the distance between panel and pointer, so that the panel doesn't jump when the drag
    /// starts.
    /// </summary>
    protected virtual void OnBeginDrag(Drag drag) => offset = Offset - drag.Position;

    protected virtual void OnDrag(Drag drag) => MoveTo(drag.Position + offset);

    protected virtual void OnExpand() { }

    protected virtual void OnCollapse() { }

    protected override void Build()
    {
        (Color, Radius, BorderWidth, BorderColor) = (ConsoleTheme.Backdrop, ConsoleTheme.Radius, ConsoleTheme.Border, ConsoleTheme.Outline);
        rootPanel = this.AsColumn(ConsoleTheme.Gap, ConsoleTheme.Padding).At(Anchor.BottomRight).Column(ConsoleTheme.Gap);
        expandCollapseButton = this.Tool(EXPAND_TEXT, ExpandCollapse);
        DragBegan += OnBeginDrag;
        Dragged += OnDrag;
    }

    /// <summary>
    /// Offsets count from the bottom right corner: a panel 600 wide on a screen 1000 wide may have
    /// x from -400 to 0.
    /// </summary>
    private void MoveTo(Vector2 position) =>
        Offset = Vector2.Clamp(position, new(Size.X - Screen.Width, 0), new(0, Screen.Height - Size.Y));
}
