namespace Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's sprite renderer, for a node that must have one.</summary>
    public SpriteRenderer Sprite => Need<SpriteRenderer>();

    /// <summary>Attaches a component whose fields are filled; on a node that is awake it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        if (IsAwake) component.Create();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted) return wanted;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Appends every component of a type on this node and under it, in tree order.</summary>
    public List<T> Collect<T>(List<T> found, bool activeOnly = false) where T : class
    {
        if (activeOnly && !ActiveInScene) return found;
        foreach (var component in components)
        {
            if (component is T wanted) found.Add(wanted);
        }
        foreach (var child in children) child.Collect(found, activeOnly);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Works on a copy of the list, because a component may move or destroy nodes as it is created.</summary>
    private void CreateComponents()
    {
        foreach (var component in Collect(new List<Component>())) component.Create();
    }
}
