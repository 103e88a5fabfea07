using Engine.UI;

/// <summary>Fills a scrolling list with one button for each thing on offer.</summary>
public sealed class VendingMachine : FarmComponent
{
    private const float INDENT = 10;
    private const float SPACING = 5;

    /// <summary>How quickly a scroll by the arrows eases to its end: the share of what is left that goes in a second.</summary>
    private const float SCROLL_EASE = 12;

    private readonly List<ItemSelectButton> all_buttons = [];
    private float still_to_scroll;

    public required Template[] items { get; init; }

    /// <summary>A widget of a fixed size with an <see cref="ItemSelectButton"/>.</summary>
    public required Template select_button { get; init; }

    public required ScrollView scroll_rect { get; init; }

    /// <summary>Room before the first button and after the last, so that each can be rolled clear of what covers the list's ends.</summary>
    public float end_space { get; init; }

    private Widget content_rect => scroll_rect.Content;

    private Vector2 ButtonSize => select_button.Prototype.Need<Widget>().Size;

    public void InitButtons()
    {
        content_rect.Height = (ButtonSize.Y + SPACING) * items.Length + 2 * end_space;
        foreach (var item in items) AddButton(item);
    }

    public void AddButton(Template item)
    {
        var (node, index) = (select_button.Create(content_rect.Node), all_buttons.Count);
        node.Name = $"item_{index}";
        node.LocalPosition = new(ButtonSize.X / 2 + INDENT, -end_space - ButtonSize.Y / 2 - (ButtonSize.Y + SPACING) * index, 0);
        all_buttons.Add(node.Need<ItemSelectButton>());
        all_buttons[index].InitButton(item, this);
    }

    public void AddObjetcToTouchController() => touch_controller.AddTouchObject();

    /// <summary>Rolls the list on by whole buttons, toward its end for a positive count and back toward its start for a negative one.</summary>
    public void ScrollRows(int rows) => still_to_scroll += rows * (ButtonSize.Y + SPACING);

    protected override void OnStart() => InitButtons();

    protected override void OnUpdate()
    {
        if (still_to_scroll == 0) return;
        var step = MathF.Abs(still_to_scroll) < 1 ? still_to_scroll : still_to_scroll * MathF.Min(1, SCROLL_EASE * Clock.Delta);
        var before = scroll_rect.Scrolled;
        scroll_rect.Scrolled += new Vector2(0, step);
        still_to_scroll = scroll_rect.Scrolled == before ? 0 : still_to_scroll - step;
    }
}
