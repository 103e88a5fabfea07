namespace Engine;

internal enum Channel { X, Y, Turn, ScaleX, ScaleY, Opacity, Shown }

/// <summary>
/// A keyframed motion of named parts ("" is the animated node itself; a part that is missing is passed over). Moves, turns and
/// scales count from the part's pose at rest. Plain values are spread evenly over the clip; pairs are (seconds, value).
/// </summary>
public sealed class Clip
{
    private Clip(string name, float length, bool loops) => (Name, Length, Loops) = (name, length, loops);

    public string Name { get; }

    public float Length { get; }

    public bool Loops { get; }

    internal bool RunsByItself { get; private set; } = true;

    internal Dictionary<(string Part, Channel Channel), Curve> Curves { get; } = [];

    internal List<(float Time, Action<Node> Run)> Events { get; } = [];

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>A clip that holds its last pose when it ends.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    /// <summary>Makes the clip stand still wherever <see cref="Animator.Play"/> puts it.</summary>
    public Clip Scrubbed()
    {
        RunsByItself = false;
        return this;
    }

    public Clip MoveX(string part, params float[] units) => MoveX(part, Evenly(units));

    public Clip MoveX(string part, params Key[] units) => Add(part, Channel.X, units);

    public Clip MoveY(string part, params float[] units) => MoveY(part, Evenly(units));

    public Clip MoveY(string part, params Key[] units) => Add(part, Channel.Y, units);

    public Clip Turn(string part, params float[] degrees) => Turn(part, Evenly(degrees));

    public Clip Turn(string part, params Key[] degrees) => Add(part, Channel.Turn, degrees);

    /// <summary>Turns at a steady rate, by that much over the whole clip.</summary>
    public Clip Spin(string part, float degrees) => Add(part, Channel.Turn, Evenly([0, degrees]), Easing.Linear);

    /// <summary>Moves at a steady rate, by that much over the whole clip.</summary>
    public Clip Slide(string part, float x, float y) =>
        Add(part, Channel.X, Evenly([0, x]), Easing.Linear).Add(part, Channel.Y, Evenly([0, y]), Easing.Linear);

    public Clip ScaleX(string part, params float[] factors) => ScaleX(part, Evenly(factors));

    public Clip ScaleX(string part, params Key[] factors) => Add(part, Channel.ScaleX, factors);

    public Clip ScaleY(string part, params float[] factors) => ScaleY(part, Evenly(factors));

    public Clip ScaleY(string part, params Key[] factors) => Add(part, Channel.ScaleY, factors);

    public Clip Scale(string part, params float[] factors) => Scale(part, Evenly(factors));

    public Clip Scale(string part, params Key[] factors) => ScaleX(part, factors).ScaleY(part, factors);

    /// <summary>Scales the height, and the width the other way, as a soft thing gives.</summary>
    public Clip Squash(string part, params float[] heights) => Squash(part, Evenly(heights));

    public Clip Squash(string part, params Key[] heights) =>
        ScaleY(part, heights).ScaleX(part, [.. heights.Select(key => key with { Value = 1 + (1 - key.Value) * 0.7f })]);

    public Clip Fade(string part, params float[] opacities) => Fade(part, Evenly(opacities));

    public Clip Fade(string part, params Key[] opacities) => Add(part, Channel.Opacity, opacities);

    /// <summary>Shows a part between two times, and hides it for the rest of the clip.</summary>
    public Clip Show(string part, float from = 0, float until = float.MaxValue) => Blink(part, false, from, until);

    public Clip Hide(string part, float from = 0, float until = float.MaxValue) => Blink(part, true, from, until);

    /// <summary>Starts with the part shown or not, and switches it over at each of the times.</summary>
    public Clip Blink(string part, bool shown, params float[] times) =>
        Add(part, Channel.Shown, [new(-1, shown ? 1 : 0), .. times.Select((time, i) => new Key(time, shown == (i % 2 == 1) ? 1 : 0))],
            Easing.Steps);

    /// <summary>An event, which is handed the animated node.</summary>
    public Clip At(float seconds, Action<Node> run)
    {
        Events.Insert(Events.FindLastIndex(e => e.Time <= seconds) + 1, (Math.Min(seconds, Length), run));
        return this;
    }

    /// <summary>An event for a component on the animated node or above it; without one, nothing happens.</summary>
    public Clip At<T>(float seconds, Action<T> run) where T : Component => At(seconds, node =>
    {
        if (node.GetInParents<T>() is { } component) run(component);
    });

    public Clip AtEnd<T>(Action<T> run) where T : Component => At(Length, run);

    private Key[] Evenly(float[] values) => [.. values.Select((value, i) => new Key(Length * i / Math.Max(1, values.Length - 1), value))];

    private Clip Add(string part, Channel channel, Key[] keys, Easing easing = Easing.Smooth)
    {
        Curves[(part, channel)] = new Curve(keys, easing, Loops);
        return this;
    }
}
