namespace Engine.UI;

/// <summary>Draws a tree of widgets in its order, on the screen or in the world, and lets it take input.</summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> running = [];

    private readonly bool onScreen;

    private Canvas(bool onScreen) => (this.onScreen, Root) = (onScreen, new Widget { OwnCanvas = this });

    public Widget Root { get; }

    public override bool InScreenSpace => onScreen;

    public override Rect DrawnBounds => Root.Bounds.Transformed(Node.ToWorld);

    internal bool TakesInput => IsRunning && Visible && (!App.IsPaused || Node.BelongsToSystem);

    internal Matrix3x2 ToScreen => onScreen || Camera.Main is not { } camera ? Matrix3x2.Identity : camera.WorldToScreen;

    /// <summary>Makes <paramref name="node"/> a canvas that covers the screen, and returns its root widget.</summary>
    public static Widget OnScreen(Node node, int order = 0)
    {
        var root = node.Add(node.Add(new Canvas(onScreen: true) { Order = order }).Root);
        (root.Size, root.Pivot) = (Screen.Bounds.Size, Vector2.Zero);
        return root;
    }

    /// <summary>Makes <paramref name="node"/> a canvas of <paramref name="size"/> in the world, and returns its root widget.</summary>
    public static Widget InWorld(Node node, Vector2 size, string layer, int order = 0, float pixelsPerUnit = 100)
    {
        var root = node.Add(node.Add(new Canvas(onScreen: false) { Layer = layer, Order = order }).Root);
        (root.Size, node.LocalScale) = (size * pixelsPerUnit, new(1 / pixelsPerUnit));
        return root;
    }

    /// <summary>The widget that a press at this point would land on.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        (Canvas Canvas, Widget Widget)? top = null;
        foreach (var canvas in running)
        {
            if (!canvas.TakesInput || (top is { } found && Picture.IsDrawnOver(found.Canvas, canvas))) continue;
            if (canvas.Root.Hit(canvas.FromScreen(screenPoint)) is { } widget) top = (canvas, widget);
        }
        return top?.Widget;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in running) Guard.Run(static root => root.LayOutNow(), canvas.Root);
    }

    internal Vector2 FromScreen(Vector2 point) => onScreen || Camera.Main is not { } camera ? point : camera.ToWorld(point);

    protected internal override void Draw(Painter painter) => Root.Draw(painter, Node.Parent?.OpacityInScene ?? 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running.Remove(this);
    }
}
