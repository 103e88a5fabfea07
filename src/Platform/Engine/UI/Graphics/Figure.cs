namespace Engine.UI;

/// <summary>An image of a whole tree of sprites: a drawing with its parts, or the prototype of a template.</summary>
public sealed class Figure : Image
{
    private SpriteRenderer[] parts = [];
    private SpriteRenderer? frame;

    /// <summary>The root of the sprites. It is only read, so it may be asleep; its own sprite gives the bounds.</summary>
    public Node? Model
    {
        get;
        set
        {
            field = value;
            frame = value?.Get<SpriteRenderer>();
            parts = [.. (value?.Collect<SpriteRenderer>([]) ?? []).OrderBy(part => (part.FullOrder, part.Birth))];
        }
    }

    private protected override Rect PictureBounds => frame?.Image?.Bounds ?? default;

    /// <summary>Rigs a drawing under the widget as its <see cref="Model"/>, to which an animator can be added.</summary>
    public Figure Showing(string drawing)
    {
        if (Model?.Parent == Node) Model.DestroyNow();
        Model = Node.AddChild("Model").Rig(drawing);
        // The canvas draws them, not the camera.
        foreach (var part in parts) part.Enabled = false;
        return this;
    }

    protected override void Paint(Painter painter, float opacity)
    {
        if (frame is null || !Matrix3x2.Invert(frame.Node.ToWorld, out var toModel)) return;
        var toCanvas = toModel * Fitting;
        foreach (var part in parts)
        {
            if (part is not { Visible: true, IsDestroyed: false, Image: { } sprite }) continue;
            var tint = new Color(Color.R * part.Color.R, Color.G * part.Color.G, Color.B * part.Color.B, Color.A * part.Color.A);
            painter.DrawSprite(sprite, part.Node.ToWorld * toCanvas, tint.Faded(opacity * OpacityOf(part.Node)));
        }
    }

    private float OpacityOf(Node node) =>
        node == Model ? 1 : node is { Active: true, Parent: { } parent } ? node.Opacity * OpacityOf(parent) : 0;
}
