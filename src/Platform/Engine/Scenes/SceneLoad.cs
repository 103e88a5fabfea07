namespace Engine;

/// <summary>A scene on its way: built asleep, its pictures read in the background, and then woken when it may be.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be let in.</summary>
    public const float Ready = 0.9f;

    private readonly Action<Node> build;
    private readonly Node content;
    private Task[]? pictures;

    internal SceneLoad(string name, Action<Node> build)
    {
        this.build = build;
        content = new Node(name);
    }

    /// <summary>From 0 to <see cref="Ready"/>.</summary>
    public float Progress { get; private set; }

    public bool MayActivate { get; set; }

    /// <summary>Does a frame's share of the work, and answers with the scene's root once it is to be activated.</summary>
    internal Node? Advance()
    {
        if (pictures is null)
        {
            build(content);
            pictures = Art.ReadAhead(content);
        }
        var read = 0;
        foreach (var picture in pictures) read += picture.IsCompleted ? 1 : 0;
        Progress = read == pictures.Length ? Ready : Ready * read / pictures.Length;
        if (!MayActivate || Progress < Ready) return null;
        Art.Arrived();
        return content;
    }
}
