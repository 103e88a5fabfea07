/// <summary>A sprite that can be painted, pixel by pixel and only where it is not transparent. Paint is not saved.</summary>
public sealed class ColorLayer : Component
{
    private const float PIXELS_PER_UNIT = 150;

    /// <summary>Uploading the texture costs far more than painting it, so fresh paint waits this long to be shown.</summary>
    private const int frames_to_apply = 2;

    private Texture? texture;
    private Rgba[] pixels = [];
    private Vector2 corner;
    private int tex_width, tex_height, apply_timer;
    private bool has_fresh_paint;

    public required Rgba default_color { get; init; }

    /// <summary>The layer's size in the world, relative to its drawing.</summary>
    public float scale { get; init; } = 1;

    /// <summary>Of the sprayed disc, in pixels at a scale of 1.</summary>
    public int radius { get; init; } = 150;

    /// <summary>Sprays a disc round a point of the world, if that is over the sprite.</summary>
    public void CheckPixelPosition(Vector2 position, Rgba color)
    {
        var pixel = ((position - Node.Position) / scale - corner) * PIXELS_PER_UNIT;
        var (x_pixel, y_pixel) = ((int)pixel.X, (int)pixel.Y);
        if (x_pixel > 0 && x_pixel < tex_width && y_pixel > 0 && y_pixel < tex_height) Circle(x_pixel, y_pixel, color);
    }

    public void Circle(int cx, int cy, Rgba color)
    {
        var reach = (int)(radius / scale);
        for (var y = Math.Max(0, cy - reach); y <= Math.Min(tex_height - 1, cy + reach); y++)
        {
            var half = (int)MathF.Sqrt(reach * reach - (y - cy) * (y - cy));
            for (var x = Math.Max(1, cx - half); x <= Math.Min(tex_width - 1, cx + half); x++) ColorPixel(x + tex_width * y, color);
        }
    }

    /// <summary>A pixel keeps its own alpha, and so the silhouette its smooth edge.</summary>
    public void ColorPixel(int index, Rgba color)
    {
        if (index < 0 || index >= pixels.Length || pixels[index].A == 0) return;
        var painted = color with { A = pixels[index].A };
        has_fresh_paint |= painted != pixels[index];
        pixels[index] = painted;
    }

    public void ResetColor()
    {
        for (var i = 0; i < pixels.Length; i++) ColorPixel(i, default_color);
        Apply();
    }

    protected override void OnStart()
    {
        var sprite = Node.Sprite.Image = Node.Sprite.Image!.WritableCopy();
        texture = sprite.Texture!;
        (pixels, tex_width, tex_height) = (texture.Pixels, texture.Width, texture.Height);
        corner = new(sprite.Extent.Left, sprite.Extent.Bottom);
        ResetColor();
    }

    protected override void OnLateUpdate()
    {
        if (has_fresh_paint && ++apply_timer >= frames_to_apply) Apply();
    }

    private void Apply()
    {
        texture?.Apply();
        (apply_timer, has_fresh_paint) = (0, false);
    }
}
