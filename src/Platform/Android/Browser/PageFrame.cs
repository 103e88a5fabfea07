/*
 * Builds the widgets around a web view and reports what the user chooses. The constructor lays out
 * the sheet once, and Show then replaces the title and the blocks for each page. Link and back
 * clicks leave through the events, while closing calls the action given to the constructor. The
 * frame keeps no history, so its owner must say through CanGoBack when the back button appears.
 */
using Engine.UI;

namespace Android.Browser;

/// <summary>What the user sees of a web view: a sheet with a title, a large close button and the scrolling page.</summary>
internal sealed class PageFrame
{
    private const float BarHeight = 140;
    private const float CloseSize = 112;
    private const float SheetRadius = 36;
    private const float BodySize = 34;

    private static readonly Color closeRed = Color.Hex(0xef5b4c);
    private static readonly Color linkBlue = Color.Hex(0xcfe9fa);

    /// <summary>
    /// Everything hangs under this one node, so Visible and Destroy act on the whole frame.
    /// </summary>
    private readonly Node node = Stage.System.AddChild("Browser");
    private readonly Widget sheet;
    private readonly Label title;
    private readonly Button back;
    private readonly ScrollView scroller;

    public PageFrame(int order, bool coversScreen, Action close)
    {
        var screen = Canvas.OnScreen(node, order);
        // Only the covering form dims what lies behind it and closes on Escape. A subview leaves
        // both the app's picture and that key alone.
        if (coversScreen)
        {
            screen.Box(Theme.Ink.Faded(0.8f)).Fill();
            node.Add(new EscapeKey(close));
        }
        sheet = screen.Box(Theme.Paper, coversScreen ? SheetRadius : 0, border: 5).Fill();
        sheet.Clips = !coversScreen;

        var bar = sheet.Row(spacing: 24, padding: new(Left: 56, Right: 24)).Tall(BarHeight).Dock(Anchor.Top);
        // Hidden until CanGoBack is set. The event is read at the click, so a handler added after
        // construction is still called.
        back = bar.Button("Back", () => BackChosen?.Invoke()).Hidden();
        title = bar.Label(size: 40, color: Theme.Muted).Plain().Bold().Unwrapped().Growing();
        var closeButton = bar.Button("×", close, closeRed).Named("Close").Sized(CloseSize, CloseSize);
        closeButton.Radius = CloseSize;
        closeButton.Label.Unwrapped(Overflow.Spill);
        (closeButton.Label.FontSize, closeButton.Label.Color) = (CloseSize, Color.White);

        sheet.Box(Theme.Muted.Faded(0.25f)).Tall(3).Dock(Anchor.Top, new(Left: 5, Top: BarHeight, Right: 5));
        // Starts at 143, below the bar's 140 and the dividing line's 3, so it must move with them.
        scroller = sheet.ScrollView(spacing: 22, padding: (44, 32)).Fill(new(Left: 12, Top: BarHeight + 3, Right: 12, Bottom: 16));
    }

    public event Action<string>? LinkChosen;

    public event Action? BackChosen;

    /// <summary>From the edges of the screen.</summary>
    public Insets Margins { set => sheet.Insets = value; }

    public bool Visible { set => node.Active = value; }

    public bool CanGoBack { set => back.Node.Active = value; }

    /// <summary>Where links may be followed, each gets a button under its paragraph, large enough for a finger.</summary>
    public void Show(Page page, bool offersLinks)
    {
        title.Text = page.Title;
        scroller.Content.Clear();
        // Without this a new page could open at the place where the last one was left.
        scroller.Scrolled = Vector2.Zero;
        foreach (var block in page.Blocks)
        {
            // A block made only of links is skipped when buttons are offered, since they would
            // repeat its text. A paragraph with one link among its words gives a label and a
            // button. Where links may not be followed, the text of both is shown and there are no
            // buttons.
            if (block.Text != "" && !(offersLinks && block.IsOnlyLinks)) AddText(scroller.Content, block);
            foreach (var link in offersLinks ? block.Links : []) AddLink(scroller.Content, link);
        }
    }

    public void Destroy() => node.DestroyNow();

    private static void AddText(Widget column, Block block)
    {
        switch (block.Kind)
        {
            case BlockKind.Heading:
                column.Label(block.Text, 58).Bold();
                break;
            case BlockKind.Subheading:
                column.Label(block.Text, 42).Bold();
                break;
            case BlockKind.ListItem:
                // The bullet has a label of its own, so that wrapped lines stay beside it and not
                // beneath it.
                var item = column.Row(spacing: 20, padding: new(Left: 16));
                item.Label("•", BodySize).Aligned(Anchor.TopLeft);
                item.Label(block.Text, BodySize).Growing();
                break;
            default:
                column.Label(block.Text, BodySize);
                break;
        }
    }

    private void AddLink(Widget column, Link link) =>
        column.Button(link.Text, () => LinkChosen?.Invoke(link.Url), linkBlue).Tall(76).Label.Plain().Aligned(Anchor.Left);

    /// <summary>
    /// Sits on the frame's own node, so it goes when Destroy removes the frame.
    /// </summary>
    private sealed class EscapeKey(Action pressed) : Component
    {
        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(KeyCode.Escape)) pressed();
        }
    }
}
