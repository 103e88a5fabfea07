namespace Engine;

/// <summary>States, each a clip and named as it, and the ways between them. One machine can serve any number of animators.</summary>
public sealed class StateMachine(Clip first)
{
    private readonly List<Clip> clips = [first];
    private Dictionary<Clip, Curve?[]>? curves;

    /// <summary>Seconds over which one state's pose blends into the next.</summary>
    public float Blend { get; init; } = 0.1f;

    /// <summary>Every state; the machine starts in the first.</summary>
    public IReadOnlyList<Clip> Clips => clips;

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Everything that any of the clips moves. What a clip leaves alone returns to rest.</summary>
    internal (string Part, Channel Channel)[] Slots => field ??= [.. clips.SelectMany(clip => clip.Curves.Keys).Distinct()];

    /// <summary>The common machine that rests, plays a show on a trigger, and rests again.</summary>
    public static StateMachine Shows(Clip idle, string trigger, Clip show) =>
        new StateMachine(idle).On(trigger, idle, show).Then(show, idle);

    /// <summary>A way that a trigger opens, from one state or, with null, from any. A trigger stays set until it is used.</summary>
    public StateMachine On(string trigger, Clip? from, Clip to) => Add(new(from, to, Condition.Trigger, trigger, 1));

    /// <summary>A way that is taken when <paramref name="from"/> has played to its end.</summary>
    public StateMachine Then(Clip from, Clip to) => Add(new(from, to, Condition.Ended, "", 0));

    public StateMachine When(string flag, bool value, Clip? from, Clip to) => When(flag, value ? 1 : 0, from, to);

    /// <summary>A way that is open while a parameter has a value. A state re-enters itself this way only once it has ended.</summary>
    public StateMachine When(string number, int value, Clip? from, Clip to) => Add(new(from, to, Condition.Equal, number, value));

    /// <summary>Both ways between two states, by a flag.</summary>
    public StateMachine While(string flag, Clip off, Clip on) => When(flag, true, off, on).When(flag, false, on, off);

    public Clip? Find(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }

    internal Curve?[] CurvesOf(Clip clip) => (curves ??= MatchCurvesToSlots())[clip];

    private Dictionary<Clip, Curve?[]> MatchCurvesToSlots() =>
        clips.ToDictionary(clip => clip, clip => Slots.Select(slot => clip.Curves.GetValueOrDefault(slot)).ToArray());

    private StateMachine Add(Transition transition)
    {
        if (transition.From is { } from && !clips.Contains(from)) clips.Add(from);
        if (!clips.Contains(transition.To)) clips.Add(transition.To);
        Transitions.Add(transition);
        return this;
    }

    internal enum Condition { Trigger, Equal, Ended }

    internal sealed record Transition(Clip? From, Clip To, Condition Condition, string Parameter, int Value);
}
