namespace Engine;

/// <summary>
/// A piece of behaviour or appearance on a <see cref="Engine.Node"/>. The engine calls its hooks; an exception in one is logged.
/// </summary>
public abstract class Component
{
    private bool created;

    public Node Node { get; private set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>The component's own switch; see also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Created, enabled, and on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Removes the component, but not its node, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Node.Detach(this);
        RefreshRunning();
        if (created) Guard.Run(static c => c.OnDestroy(), this);
        Lifecycle.Forget();
    }

    /// <summary>Once, as soon as the node is awake, whether active or not.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component begins to run, the first time included.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame after every component's update. Animations and particles move here.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Whenever the component stops running, its destruction included.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider on this node has begun to touch one that it senses.</summary>
    protected internal virtual void OnContactEnter(Collider other) { }

    /// <summary>That contact has ended; <paramref name="other"/> may be destroyed by now.</summary>
    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>A particle of this node's emitter has hit a collider.</summary>
    protected internal virtual void OnParticleHit(Collider other, Vector2 point) { }

    /// <summary>The node's place in the world has changed since it was last read.</summary>
    internal virtual void OnMoved() { }

    internal virtual void Attach(Node node) => Node = node;

    internal void Create()
    {
        if (created || IsDestroyed) return;
        created = true;
        Guard.Run(static c => c.OnCreate(), this);
        RefreshRunning();
    }

    internal void RefreshRunning()
    {
        var running = created && !IsDestroyed && Enabled && Node.ActiveInScene;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Lifecycle.Schedule(this);
        Guard.Run(running ? static c => c.OnEnable() : static c => c.OnDisable(), this);
    }
}
