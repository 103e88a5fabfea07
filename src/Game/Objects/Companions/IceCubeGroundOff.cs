/// <summary>The ice round a frozen animal. Things can stand on it, except while it is still in the freezer.</summary>
public sealed class IceCubeGroundOff : Component
{
    private const float THICKNESS = 0.25f;

    /// <summary>In front of the animal, its hat and its soap bubbles.</summary>
    private const int ORDER = 110;

    private CharacterControl? _char;
    private Node? check_location;

    public required Collider ground { get; init; }

    /// <summary>Fits the cube round an animal.</summary>
    public void Enclose(CharacterControl animal, Node? freezer)
    {
        (_char, check_location) = (animal, freezer);
        Node.LocalScale = new Vector2(animal.size_x + THICKNESS, animal.size_y + THICKNESS) / Node.Sprite.Image!.Size;
        (Node.Sprite.Leader, Node.Sprite.Order) = (animal.sprite_ren, ORDER);
    }

    protected override void OnUpdate()
    {
        if (_char is null || check_location is null || ground.Enabled == (_char.current_location != check_location)) return;
        ground.Enabled = !ground.Enabled;
        Log.Info(ground.Enabled ? "ON" : "OFF");
    }
}
