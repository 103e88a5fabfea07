using Engine.UI;

/// <summary>Fills a scrolling list with one button for each thing on offer.</summary>
public sealed class VendingMachine : FarmComponent
{
    private const float INDENT = 10;
    private const float SPACING = 5;

    private readonly List<ItemSelectButton> all_buttons = [];

    public required Template[] items { get; init; }

    /// <summary>A widget of a fixed size with an <see cref="ItemSelectButton"/>.</summary>
    public required Template select_button { get; init; }

    public required ScrollView scroll_rect { get; init; }

    private Widget content_rect => scroll_rect.Content;

    private Vector2 ButtonSize => select_button.Prototype.Need<Widget>().Size;

    public void InitButtons()
    {
        content_rect.Height = (ButtonSize.Y + SPACING) * items.Length;
        foreach (var item in items) AddButton(item);
    }

    public void AddButton(Template item)
    {
        var (node, index) = (select_button.Create(content_rect.Node), all_buttons.Count);
        node.Name = $"item_{index}";
        node.LocalPosition = new(ButtonSize.X / 2 + INDENT, -ButtonSize.Y / 2 - (ButtonSize.Y + SPACING) * index, 0);
        all_buttons.Add(node.Need<ItemSelectButton>());
        all_buttons[index].InitButton(item, this);
    }

    public void AddObjetcToTouchController() => touch_controller.AddTouchObject();

    protected override void OnStart() => InitButtons();
}
