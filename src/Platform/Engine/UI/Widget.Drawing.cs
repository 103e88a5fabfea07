using SkiaSharp;

namespace Engine.UI;

public partial class Widget
{
    private static readonly SKPaint keepInside = new() { BlendMode = SKBlendMode.DstIn };
    private static readonly SKPaint keepOutside = new() { BlendMode = SKBlendMode.DstOut };

    private bool isMask;

    /// <summary>Whatever of the widget and its children lies beyond its rectangle is neither seen nor touched.</summary>
    public bool Clips { get; set; }

    /// <summary>Another widget, whose picture is no longer shown but marks where this one and its children are.</summary>
    public Widget? Mask
    {
        get;
        set
        {
            field?.isMask = false;
            (field = value)?.isMask = true;
        }
    }

    /// <summary>Shows the widget outside its <see cref="Mask"/> instead.</summary>
    public bool MaskInverted { get; set; }

    private protected virtual float Dimming => 1;

    /// <summary>Draws the widget itself, under its children. The canvas takes the coordinates of <see cref="Bounds"/>.</summary>
    protected virtual void Paint(Painter painter, float opacity) { }

    internal void Draw(Painter painter, float opacity)
    {
        if (Node.Opacity <= 0 || isMask) return;
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        painter.Use(Node.ToWorld);
        if (Clips) canvas.ClipRect(Bounds.ToSkia());
        // A group fades as one picture, or its parts would show through each other.
        var asOnePicture = Mask.Exists() || (Node.Opacity < 1 && Node.Children.Count > 0);
        if (asOnePicture) canvas.SaveLayer(painter.Fill(Color.White.Faded(Node.Opacity)));
        DrawWithChildren(painter, opacity * Dimming * (asOnePicture ? 1 : Node.Opacity));
        if (Mask.Exists())
        {
            canvas.SaveLayer(MaskInverted ? keepOutside : keepInside);
            painter.Use(Mask.Node.ToWorld);
            Mask.Paint(painter, 1);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawWithChildren(Painter painter, float opacity)
    {
        var seen = painter.Canvas.DeviceClipBounds;
        var view = new Rect(seen.Left, seen.Top, seen.Right, seen.Bottom);
        Paint(painter, opacity);
        foreach (var child in Shown)
        {
            // Only in a stack does a child's rectangle answer for everything under it.
            if (Stack is null || child.Bounds.Transformed(child.Node.ToWorld * painter.View).Overlaps(view)) child.Draw(painter, opacity);
        }
    }
}
