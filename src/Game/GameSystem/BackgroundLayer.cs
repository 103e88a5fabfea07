/// <summary>A parallax layer whose origin is its left end. The narrower it is, the farther away it seems.</summary>
public sealed class BackgroundLayer : FarmComponent
{
    private const float map_width = Config.BOUNDS_RIGHT - Config.BOUNDS_LEFT;

    private Vector2 start_pos;

    public bool dont_move { get; init; }

    /// <summary>Taken from the sprite of the child "layer_width_cont" where there is one.</summary>
    public float layer_width { get; set; }

    public float GetXPos() => Node.X;

    public float GetStartXPos() => start_pos.X;

    public float GetDeltaXPos() => Node.X - start_pos.X;

    public void MoveLayer()
    {
        if (dont_move) return;
        var left = camera_movement.GetCameraXPos();
        var x_camera = left - Config.BOUNDS_LEFT;
        Node.X = left - x_camera * (layer_width - camera_movement.camera_width / 2) / map_width;
    }

    protected override void OnStart()
    {
        start_pos = Node.Position;
        if (Node.Find("layer_width_cont") is { } measure) layer_width = measure.Sprite.Bounds.Width;
        MoveLayer();
    }
}
