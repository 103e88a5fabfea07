namespace Engine.UI;

/// <summary>A sprite or a writable texture, fitted into the widget's rectangle.</summary>
public class Image : Widget
{
    private const float PixelsPerUnit = 100;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows a texture; until it is given a size, one pixel to a pixel.</summary>
    public Texture? Texture
    {
        get => Sprite?.Texture;
        set => Sprite = value is null ? null : Sprite.Of(value, new(0, 0, value.Width / PixelsPerUnit, value.Height / PixelsPerUnit));
    }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Off, the picture is stretched over the whole rectangle.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>What is fitted into the rectangle, in world units.</summary>
    private protected virtual Rect PictureBounds => Sprite?.Bounds ?? default;

    /// <summary>From the picture's own units to the canvas's space.</summary>
    private protected Matrix3x2 Fitting
    {
        get
        {
            var scale = Size / PictureBounds.Size;
            if (KeepsAspect) scale = new(Math.Min(scale.X, scale.Y));
            return Matrix3x2.CreateTranslation(-PictureBounds.Centre) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateTranslation(Bounds.Centre) * Node.ToWorld;
        }
    }

    protected override float MeasureWidth() =>
        PictureBounds.Width * (PictureBounds.Height > 0 && Height is { } height ? height / PictureBounds.Height : PixelsPerUnit);

    protected override float MeasureHeight(float width) => PictureBounds.Width > 0 ? PictureBounds.Height * width / PictureBounds.Width : 0;

    protected override void Paint(Painter painter, float opacity)
    {
        if (Sprite is not null) painter.DrawSprite(Sprite, Fitting, Color.Faded(opacity));
    }
}
