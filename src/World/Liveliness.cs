namespace World;

/// <summary>
/// Small signs of life that machines and buildings share: blinking, hopping in turn, steam, and a touch that always answers.
/// </summary>
internal static class Liveliness
{
    private const float BlinkTime = 0.08f;

    /// <summary>Shuts the part "eyes" for a moment.</summary>
    public static Clip Winks(this Clip clip, float at) => clip.ScaleY("eyes", (at, 1), (at + BlinkTime, 0.1f), (at + 2 * BlinkTime, 1));

    /// <summary>Lets the numbered parts "name_1" to "name_count" hop, one after another.</summary>
    public static Clip HopsInTurn(this Clip clip, string name, int count, float height)
    {
        var step = clip.Length / (count + 2);
        for (var i = 0; i < count; i++) clip.MoveY($"{name}_{i + 1}", (i * step, 0), ((i + 1.5f) * step, height), ((i + 3) * step, 0));
        return clip;
    }

    /// <summary>Sets off an effect at a part, or with "" at the animated node itself.</summary>
    public static Clip Bursts(this Clip clip, float at, Template effect, string part) =>
        clip.At(at, node => effect.Create((part == "" ? node : node.Child(part)).Position));

    /// <summary>A machine whose show, which must be named "Idle_2", starts afresh at every touch.</summary>
    public static StateMachine Eager(Clip idle, Clip show) => new StateMachine(idle).On("play", null, show).Then(show, idle);

    /// <summary>Makes a whole drawing answer a touch on the box that one of its parts marks.</summary>
    public static ClickObject TappableAt(this Node node, string part, string sound)
    {
        var marked = node.Child(part);
        Matrix3x2.Invert(node.ToWorld, out var toNode);
        return node.Tappable(sound, marked.Need<Area>().Rect.Transformed(marked.ToWorld * toNode));
    }

    /// <summary>Lets a thin, steady steam or smoke rise from a marker.</summary>
    public static void Steams(this Node marker, string layer, float width = 0) => marker.Add(new ParticleEmitter
    {
        Images = Effects.Pictures("puff"),
        Layer = layer,
        Order = 1,
        Color = Color.White.Faded(0.7f),
        Rate = 1.6f,
        Capacity = 6,
        StartArea = new(width, 0),
        Speed = (0.6f, 1),
        Direction = (75, 100),
        Size = (0.35f, 0.55f),
        Growth = 2.2f,
        Spin = (-30, 30),
        Lifetime = 2,
        Fade = 0.6f,
    });
}
