namespace Engine;

/// <summary>Draws a sprite at its node.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Rect? drawnBounds;
    private (Matrix3x2 At, Sprite? Image, Color Color) looked;
    private long lookedSince;

    public Sprite? Image
    {
        get;
        set
        {
            field = value;
            drawnBounds = null;
        }
    }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>The sprite's declared bounds, in the world.</summary>
    public Rect Bounds => (Image?.Bounds ?? default).Transformed(Node.ToWorld);

    public override Rect DrawnBounds =>
        drawnBounds ??= Image is { HasPicture: true } ? Image.Extent.Transformed(Node.ToWorld) : Rect.Nowhere;

    protected internal override void Draw(Painter painter) => painter.DrawSprite(Image!, Node.ToWorld, Color.Faded(Node.OpacityInScene));

    internal override void OnMoved() => drawnBounds = null;

    /// <summary>
    /// How many pictures before <paramref name="frame"/> this sprite was last drawn differently, as far as it can tell: a
    /// picture of its own may change without its knowing.
    /// </summary>
    internal long UnchangedFor(long frame)
    {
        if (Image is not { Page: not null }) return 0;
        var look = (Node.ToWorld, Image, Color.Faded(Node.OpacityInScene));
        if (look != looked) (looked, lookedSince) = (look, frame);
        return frame - lookedSince;
    }
}
