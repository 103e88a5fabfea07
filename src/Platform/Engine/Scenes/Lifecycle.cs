using System.Reflection;

namespace Engine;

/// <summary>Calls the components' per-frame hooks in the order of their creation, and carries out destructions.</summary>
internal static class Lifecycle
{
    private static readonly List<Component> starting = [];
    private static readonly List<Component> updating = [];
    private static readonly List<Component> lateUpdating = [];
    private static readonly List<Node> doomedNodes = [];
    private static readonly List<Component> doomedComponents = [];
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> hooksByType = [];
    private static bool anyDestroyed;

    public static void Schedule(Component component)
    {
        if (component.IsScheduled) return;
        component.IsScheduled = true;
        starting.Add(component);
    }

    public static void Doom(Node node) => doomedNodes.Add(node);

    public static void Doom(Component component) => doomedComponents.Add(component);

    public static void Forget() => anyDestroyed = true;

    public static void StartNew()
    {
        var waiting = 0;
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (!component.IsRunning) component.IsScheduled = false;
            else if (MayRun(component)) Start(component);
            else starting[waiting++] = component;
        }
        starting.RemoveRange(waiting, starting.Count - waiting);
    }

    public static void Update() => Call(updating, static c => c.OnUpdate());

    public static void LateUpdate() => Call(lateUpdating, static c => c.OnLateUpdate());

    public static void Reap()
    {
        for (var i = 0; i < doomedComponents.Count; i++) doomedComponents[i].DestroyNow();
        doomedComponents.Clear();
        for (var i = 0; i < doomedNodes.Count; i++) doomedNodes[i].DestroyNow();
        doomedNodes.Clear();
        if (!anyDestroyed) return;
        anyDestroyed = false;
        updating.RemoveAll(static c => c.IsDestroyed);
        lateUpdating.RemoveAll(static c => c.IsDestroyed);
    }

    private static bool MayRun(Component component) => component.IsRunning && (!App.IsPaused || component.Node.BelongsToSystem);

    private static void Start(Component component)
    {
        var (update, lateUpdate) = HooksOf(component.GetType());
        if (update) updating.Add(component);
        if (lateUpdate) lateUpdating.Add(component);
        Guard.Run(static c => c.OnStart(), component);
    }

    private static void Call(List<Component> components, Action<Component> hook)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (MayRun(components[i])) Guard.Run(hook, components[i]);
        }
    }

    /// <summary>Most components are sprites that do nothing per frame; they stay off the lists.</summary>
    private static (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (hooksByType.TryGetValue(type, out var hooks)) return hooks;
        return hooksByType[type] = (Overrides(type, nameof(Component.OnUpdate)), Overrides(type, nameof(Component.OnLateUpdate)));
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
