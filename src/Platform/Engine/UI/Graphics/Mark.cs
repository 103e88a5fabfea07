/*
 * Draws two lines that share the corner point, passing the coordinates to the canvas as given, so
 * the mark does not scale with its widget.
 */
namespace Engine.UI;

/// <summary>A tick or an arrowhead: two strokes that meet.</summary>
internal sealed class Mark(Color color, Vector2 from, Vector2 corner, Vector2 to) : Widget
{
    private const float Thickness = 6;

    protected override void Paint(Painter painter, float opacity)
    {
        var pen = painter.Stroke(color.Faded(opacity), Thickness);
        painter.Canvas.DrawLine(from.X, from.Y, corner.X, corner.Y, pen);
        painter.Canvas.DrawLine(corner.X, corner.Y, to.X, to.Y, pen);
    }
}
