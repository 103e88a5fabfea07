namespace Engine;

/// <summary>A recipe for an object: <paramref name="build"/> fills a sleeping node named <paramref name="name"/>.</summary>
public sealed class Template(string name, Action<Node> build)
{
    private static readonly Dictionary<string, Template> byPath = [];

    public string Name => name;

    /// <summary>A copy that never wakes, for reading the template's sprite, place or clips.</summary>
    public Node Prototype => field ??= Build();

    /// <summary>Every template that can be loaded, by its path.</summary>
    public static IReadOnlyDictionary<string, Template> Catalogue => byPath;

    /// <summary>Makes templates loadable as "folder/name".</summary>
    public static void Publish(string folder, IEnumerable<Template> templates)
    {
        foreach (var template in templates) byPath[$"{folder}/{template.Name}"] = template;
    }

    public static Template? Load(string path) => byPath.GetValueOrDefault(path);

    /// <summary>A new, sleeping copy.</summary>
    public Node Build()
    {
        var node = new Node(name);
        build(node);
        return node;
    }

    /// <summary>A new copy at the template's own place under <paramref name="parent"/>, or else in the scene.</summary>
    public Node Create(Node? parent = null) => (parent ?? Stage.Scene).AddChild(Build());

    /// <summary>A new copy in the scene at <paramref name="position"/>, with the template's z unless another is given.</summary>
    public Node Create(Vector2 position, float? z = null)
    {
        var node = Build();
        node.LocalPosition = new(position, z ?? node.LocalPosition.Z);
        return Stage.Scene.AddChild(node);
    }

    public override string ToString() => name;
}
