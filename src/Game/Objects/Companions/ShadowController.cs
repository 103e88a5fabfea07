/// <summary>The shadow on the ground under an object, which shrinks as the object rises.</summary>
public sealed class ShadowController : Component
{
    private const int ORDER = -20;
    private const float SMALLEST = 0.1f;

    /// <summary>A shadow's width at rest, as a share of its object's.</summary>
    private const float SPREAD = 0.85f;

    /// <summary>An animal's head juts out to the left, so its feet stand this share of its width to the right of its middle.</summary>
    private const float BODY_SHIFT = 0.04f;

    private Vector2 start_scale;
    private float world_height;

    /// <summary>On a child, which is fitted to the object's width.</summary>
    public required SpriteRenderer rend { get; init; }

    /// <summary>Set beforehand only for a shadow that is placed in the scene, which then initialises itself.</summary>
    public CharacterControl? master { get; set; }

    public void Init(CharacterControl owner)
    {
        (master, start_scale, world_height) = (owner, Node.LocalScale, Camera.Main!.Height);
        var width = SPREAD * owner.size_x / rend.Image!.Size.X;
        rend.Node.LocalScale = new(width, Math.Min(width, MathF.Sqrt(width)));
        rend.Node.LocalPosition = new(owner.IsAnimal ? BODY_SHIFT * owner.size_x : 0, 0, 0);
        (rend.Visible, rend.Order) = (false, ORDER);
    }

    protected override void OnStart()
    {
        if (world_height == 0 && master is not null) Init(master);
    }

    protected override void OnUpdate()
    {
        rend.Visible = master is
        {
            IsRunning: true,
            state: CharacterControl.STATE_STATIC or CharacterControl.STATE_TOUCH or CharacterControl.STATE_FALLING
        };
        if (master is not { IsRunning: true }) return;
        var ground = master.GetGroundLevel();
        if (!rend.Visible) return;

        var layer = master.sprite_ren.Layer;
        rend.Layer = layer == LayerNames.Produce || LayerNames.Has(layer, LayerNames.Back) ? LayerNames.ShadowsBack : LayerNames.Shadows;
        var scale = start_scale - new Vector2((master.Node.Y - ground) / (world_height - ground));
        Node.LocalScale = scale.X > 3 * start_scale.X ? start_scale : Vector2.Max(scale, new(SMALLEST));
        Node.Position = new(master.Node.X, ground);
    }
}
