namespace Engine.UI;

/// <summary>
/// A rectangle of user interface, one to a node, in an unbroken tree under a <see cref="UI.Canvas"/>. By itself it only groups
/// others; a custom graphic overrides <see cref="Paint"/>. Show, fade, scale, reorder and destroy it through its node.
/// </summary>
public partial class Widget : Component
{
    public Widget? Parent => OwnCanvas is null ? Node.Parent?.Get<Widget>() : null;

    public Canvas? Canvas => OwnCanvas ?? Parent?.Canvas;

    public Rect ScreenBounds => Bounds.Transformed(Node.ToWorld * (Canvas?.ToScreen ?? Matrix3x2.Identity));

    /// <summary>Set on the root of a tree only.</summary>
    internal Canvas? OwnCanvas { get; init; }

    internal ChildWidgets Shown => new(Node, withoutAnchors: false);

    internal ChildWidgets Stacked => new(Node, withoutAnchors: true);

    /// <summary>Puts <paramref name="child"/> on a new node under this one, after those already there.</summary>
    public T Add<T>(T child, string? name = null) where T : Widget
    {
        var node = new Node(name ?? typeof(T).Name);
        node.Add(child);
        Node.AddChild(node);
        return child;
    }

    /// <summary>Destroys every child at once.</summary>
    public void Clear()
    {
        while (Node.Children.Count > 0) Node.Children[^1].DestroyNow();
    }

    /// <summary>Where a widget that is made of others adds them: as soon as it has a node, asleep or not.</summary>
    protected virtual void Build() { }

    internal override void Attach(Node node)
    {
        base.Attach(node);
        Build();
    }
}
