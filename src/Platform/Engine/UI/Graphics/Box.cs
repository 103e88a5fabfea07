namespace Engine.UI;

/// <summary>A coloured rectangle, rounded and bordered at will. It stops presses, even when it is clear.</summary>
public class Box : Widget
{
    private const float BorderShade = 0.25f;

    public Box() => BlocksTouches = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>Half the shorter side, or more, makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    /// <summary>Null is a darker tone of the fill.</summary>
    public Color? BorderColor { get; set; }

    protected static Color Shaded(Color color, float share) => Color.Lerp(color, Color.Black with { A = color.A }, share);

    protected override void Paint(Painter painter, float opacity) => PaintBox(painter, Color, BorderColor, opacity);

    protected void PaintBox(Painter painter, Color fill, Color? border, float opacity)
    {
        var area = Bounds.Grown(-BorderWidth / 2);
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        if (fill.A > 0) painter.Canvas.DrawRoundRect(area.ToSkia(), radius, radius, painter.Fill(fill.Faded(opacity)));
        if (BorderWidth > 0 && (border ?? Shaded(fill, BorderShade)) is { A: > 0 } line)
            painter.Canvas.DrawRoundRect(area.ToSkia(), radius, radius, painter.Stroke(line.Faded(opacity), BorderWidth));
    }
}
