using Engine.UI;

/// <summary>
/// A button of the vending machine. It shows one thing and drops a copy at each tap; only the latest few stay in the world.
/// </summary>
public sealed class ItemSelectButton : Component
{
    public const int STATE_AVAILABLE = 1;

    private const float ICON_HEIGHT = 1.5f;
    private const int MAX_ITEMS_ON_STAGE = 3;

    private readonly List<CharacterControl> added_items = [];
    private VendingMachine vending_machine = null!;

    public int state { get; private set; }

    public Template item { get; private set; } = null!;

    /// <summary>Scaled so that its size is in world units.</summary>
    public required Image item_image { get; init; }

    public required Template exp_effect { get; init; }

    public void InitButton(Template offered, VendingMachine machine)
    {
        (item, vending_machine) = (offered, machine);
        EnableItem();
    }

    public void EnableItem()
    {
        state = STATE_AVAILABLE;
        item_image.Sprite = item.Prototype.Sprite.Image;
        ResizeSprite();
    }

    /// <summary>Goes by the pixels, not by the bounds, since a hat fills only the upper half of those.</summary>
    public void ResizeSprite()
    {
        var sprite = item_image.Sprite!;
        var zoom = ICON_HEIGHT / Math.Max(sprite.Extent.Width, sprite.Extent.Height);
        item_image.Size = sprite.Size * zoom;
        item_image.Pivot = new Vector2(0.5f) + (sprite.Extent.Centre - sprite.Bounds.Centre) / sprite.Size;
    }

    public void SpawnItem()
    {
        var copy = item.Create(Node.Position).Need<CharacterControl>();
        exp_effect.Create(Node.Position);
        copy.Reset(interactive: true);
        vending_machine.AddObjetcToTouchController();

        added_items.Add(copy);
        added_items.RemoveAll(added => !added.Exists());
        if (added_items.Count <= MAX_ITEMS_ON_STAGE) return;
        added_items[0].Remove();
        added_items.RemoveAt(0);
    }
}
