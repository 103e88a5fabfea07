/*
 * Copies the points into Skia's type at each draw, then strokes them as one open line in world
 * coordinates.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A round-ended line through points of the world, with an optional outline.</summary>
public sealed class LineRenderer : Renderer
{
    private SKPoint[] drawn = [];

    /// <summary>May be changed in place.</summary>
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    public float OutlineWidth { get; set; } = 0.05f;

    public Color Outline { get; set; } = Color.Clear;

    /// <summary>
    /// With fewer than two points this overlaps no view, so Picture never draws the line.
    /// </summary>
    public override Rect DrawnBounds => Points.Length < 2 ? Rect.Nowhere : Rect.Around(Points).Grown(Width + OutlineWidth);

    protected internal override void Draw(Painter painter)
    {
        // Reallocates only when the count changes, to spare garbage in each frame.
        if (drawn.Length != Points.Length) drawn = new SKPoint[Points.Length];
        for (var i = 0; i < drawn.Length; i++) drawn[i] = new SKPoint(Points[i].X, Points[i].Y);
        painter.Use(Matrix3x2.Identity);
        // The outline goes beneath and shows on both sides: 0.2 + 2 * 0.05 = 0.3 wide. Stroke
        // reuses one paint, so draw before calling it again.
        if (Outline.A > 0) painter.Canvas.DrawPoints(SKPointMode.Polygon, drawn, painter.Stroke(Outline, Width + 2 * OutlineWidth));
        painter.Canvas.DrawPoints(SKPointMode.Polygon, drawn, painter.Stroke(Color, Width));
    }
}
