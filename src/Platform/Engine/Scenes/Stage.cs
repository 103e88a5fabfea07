namespace Engine;

/// <summary>Everything that is awake: the current scene, the objects kept across scenes, and what the device itself shows.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Action<Node>> scenes = [];
    private static SceneLoad? loading;

    /// <summary>Raised with the scene's name once its objects are created.</summary>
    public static event Action<string>? SceneLoaded;

    public static event Action<string>? SceneUnloaded;

    /// <summary>The root of the current scene, named as the scene.</summary>
    public static Node Scene { get; private set; } = Node.Root("");

    public static Node Kept { get; } = Node.Root("Kept");

    /// <summary>The root for what the device shows over the application, such as a full-screen advert. It runs on while paused.</summary>
    public static Node System { get; } = Node.Root("System", system: true);

    /// <summary>Declares a scene: <paramref name="build"/> fills its sleeping root.</summary>
    public static void Define(string name, Action<Node> build) => scenes[name] = build;

    /// <summary>Starts loading a scene. It replaces the current one at the end of a frame, unless it is held back.</summary>
    public static SceneLoad Load(string name, bool holdBack = false) =>
        loading = new SceneLoad(name, scenes[name]) { MayActivate = !holdBack };

    /// <summary>The first object of that name, active or not.</summary>
    public static Node? Find(string name) => Kept.Search(name) ?? Scene.Search(name) ?? System.Search(name);

    /// <summary>
    /// Every component of a type on an active node, in tree order; <paramref name="reuse"/> is cleared and filled if given.
    /// </summary>
    public static List<T> FindAll<T>(List<T>? reuse = null) where T : class
    {
        var found = reuse ?? [];
        found.Clear();
        Kept.Collect(found, activeOnly: true);
        return Scene.Collect(found, activeOnly: true);
    }

    internal static void Step()
    {
        if (loading is not { } load) return;
        try
        {
            if (load.Advance() is not { } content) return;
            loading = null;
            Activate(content);
        }
        catch (Exception exception)
        {
            loading = null;
            Log.Exception(exception);
        }
    }

    private static void Activate(Node content)
    {
        var previous = Scene;
        previous.DestroyNow();
        if (previous.Name != "") SceneUnloaded?.Invoke(previous.Name);
        Scene = content;
        Node.Root("Stage").AddChild(content);
        SceneLoaded?.Invoke(content.Name);
    }
}
