/*
 * Builds a row of a box with a tick and a label. A click flips IsOn and then raises Changed, and
 * Paint carries the state over to the box and the tick.
 */
namespace Engine.UI;

/// <summary>A tick box with a text beside it.</summary>
public sealed class Toggle : Control
{
    private const float Side = 44;

    private Box square = null!;
    private Mark tick = null!;

    public Toggle() => (Color, Height) = (Color.Clear, Theme.ControlHeight);

    public event Action<bool>? Changed;

    /// <summary>
    /// Setting this from code does not raise Changed.
    /// </summary>
    public bool IsOn { get; set; }

    /// <summary>The colour of the box without its tick.</summary>
    public Color OffColor { get; set; } = Color.White;

    public Label Label { get; private set; } = null!;

    internal override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }

    protected override void Build()
    {
        square = this.AsRow(spacing: Side / 3).Box(Color.White, Side / 4, Theme.BorderWidth).Sized(Side, Side);
        tick = square.Add(new Mark(Color.White, new(-11, 0), new(-3, -9), new(11, 9)));
        Label = this.Label().Unwrapped().Growing();
    }

    /// <summary>
    /// The tick is hidden by its opacity and stays active.
    /// </summary>
    protected override void Paint(Painter painter, float opacity) =>
        (square.Color, tick.Node.Opacity) = IsOn ? (Theme.Accent, 1) : (OffColor, 0);
}
