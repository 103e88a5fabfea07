namespace Engine.UI;

/// <summary>A dragging finger, in the space of the widget's canvas: on the screen or in the world.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);

public partial class Widget
{
    /// <summary>A widget with a listener to <see cref="Dragged"/> takes the drags that begin on it or on its children.</summary>
    public event Action<Drag>? DragBegan, Dragged, DragEnded;

    /// <summary>Whether a press on the widget stops here, kept from the widgets and the world beneath.</summary>
    public bool BlocksTouches { get; set; }

    internal virtual bool TakesDrags => Dragged is not null;

    public bool Contains(Vector2 screenPoint) => Canvas is { } canvas && Covers(canvas.FromScreen(screenPoint));

    /// <summary>This widget or its nearest ancestor of a type.</summary>
    public T? Enclosing<T>() where T : Widget => this as T ?? Parent?.Enclosing<T>();

    internal Widget? Hit(Vector2 point)
    {
        if (Node.Opacity <= 0 || isMask || (Clips && !Covers(point))) return null;
        var top = (BlocksTouches || TakesDrags) && Covers(point) ? this : null;
        foreach (var child in Shown) top = child.Hit(point) ?? top;
        return top;
    }

    internal void RaiseDragBegan(Drag drag) => DragBegan?.Invoke(drag);

    internal void RaiseDragged(Drag drag) => Dragged?.Invoke(drag);

    internal void RaiseDragEnded(Drag drag) => DragEnded?.Invoke(drag);

    private bool Covers(Vector2 point) =>
        Matrix3x2.Invert(Node.ToWorld, out var toLocal) && Bounds.Contains(Vector2.Transform(point, toLocal));
}
