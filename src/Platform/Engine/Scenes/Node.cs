namespace Engine;

/// <summary>
/// One object of a scene: a name, a place in a tree, and components. A new node sleeps, so that it can be built up in peace,
/// until it is put under one that is awake.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Awake, with its own switch and those of all its ancestors on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>Under <see cref="Stage.System"/>, and so still running while the application is paused.</summary>
    public bool BelongsToSystem { get; private set; }

    /// <summary>Fades the node and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    public float OpacityInScene => Parent is null ? Opacity : Opacity * Parent.OpacityInScene;

    public Node AddChild(string childName, float x = 0, float y = 0, float z = 0) =>
        AddChild(new Node(childName) { LocalPosition = new(x, y, z) });

    /// <summary>Moves <paramref name="child"/> under this node, keeping its local position, and wakes it if this node is awake.</summary>
    public Node AddChild(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Moved();
        child.Inherit(IsAwake, BelongsToSystem);
        if (IsAwake) child.CreateComponents();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Takes the node out of its scene, so that it outlives every scene change.</summary>
    public void KeepAcrossScenes() => Stage.Kept.AddChild(this);

    /// <summary>The node at a path of child names, such as "Head_Cont/Head".</summary>
    public Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }
        return null;
    }

    /// <summary>The first descendant of that name, at any depth.</summary>
    public Node? Search(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.Search(descendantName)) is { } found) return found;
        }
        return null;
    }

    /// <summary>Like <see cref="Search"/>, for a descendant that must be there.</summary>
    public Node Child(string descendantName) =>
        Search(descendantName) ?? throw new KeyNotFoundException($"\"{Name}\" has no part named \"{descendantName}\".");

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    /// <summary>Destroys the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        IsDestroyed = true;
        while (components.Count > 0) components[0].DestroyNow();
        while (children.Count > 0) children[^1].DestroyNow();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Name;

    internal static Node Root(string name, bool system = false) =>
        new(name) { IsAwake = true, ActiveInScene = true, BelongsToSystem = system };

    private void Inherit(bool awake, bool system)
    {
        IsAwake |= awake;
        BelongsToSystem = system;
        ActiveInScene = IsAwake && active && Parent!.ActiveInScene;
        foreach (var child in children) child.Inherit(awake, system);
    }

    private void RefreshActivity()
    {
        ActiveInScene = IsAwake && active && Parent is null or { ActiveInScene: true };
        for (var i = 0; i < components.Count; i++) components[i].RefreshRunning();
        for (var i = 0; i < children.Count; i++) children[i].RefreshActivity();
    }
}
