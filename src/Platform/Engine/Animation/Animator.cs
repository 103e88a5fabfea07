namespace Engine;

/// <summary>
/// Plays a state machine on a node's parts. A parameter takes effect as it is set, so that whoever asks next, even in the same
/// frame, finds the new state.
/// </summary>
public sealed class Animator(StateMachine machine) : Component
{
    private readonly Dictionary<string, int> parameters = new(2);
    private Puppet? puppet;
    private float time;
    private float eventsToldUntil = -1;
    private bool ended;
    private int entries;

    public StateMachine Machine => machine;

    public Clip State { get; private set; } = machine.Clips[0];

    public float Speed { get; set; } = 1;

    /// <summary>Farther than this outside the view, clips keep time and fire events but move nothing.</summary>
    public float Reach { get; init; } = float.PositiveInfinity;

    /// <summary>Starts a looping first state at a random moment, so that neighbours do not move in step.</summary>
    public bool StartsAnywhere { get; init; }

    public bool IsIn(string state) => State.Name == state;

    public int GetInt(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetInt(name, 1);

    public void SetInt(string name, int value)
    {
        parameters[name] = value;
        TakeOpenWay();
    }

    /// <summary>Jumps to a moment of a state, from 0 to 1, without a blend and without the events before it.</summary>
    public void Play(string state, float normalisedTime = 0)
    {
        Enter(machine.Find(state) ?? throw new KeyNotFoundException($"\"{Node.Name}\" has no state \"{state}\"."), blend: 0);
        time = normalisedTime * State.Length;
        if (time > 0) eventsToldUntil = time;
        puppet?.Pose(State, time);
    }

    protected override void OnCreate() => puppet = new Puppet(Node, machine);

    protected internal override void OnStart()
    {
        if (StartsAnywhere && entries == 0 && State.Loops) eventsToldUntil = time = Chance.Value * State.Length;
        puppet!.Pose(State, time);
    }

    protected internal override void OnLateUpdate()
    {
        var delta = (Node.BelongsToSystem ? Clock.RealDelta : Clock.Delta) * Speed;
        if (State.RunsByItself) Advance(delta);
        TakeOpenWay();
        puppet!.Blend(delta);
        if (IsWithinReach()) puppet.Pose(State, time);
    }

    private bool IsWithinReach() =>
        float.IsInfinity(Reach) || Camera.Main is not { } camera || Math.Abs(Node.X - camera.Node.X) < camera.Width / 2 + Reach;

    private void Advance(float delta)
    {
        var (clip, entry, from) = (State, entries, eventsToldUntil);
        var until = eventsToldUntil = time = Math.Min(time + delta, clip.Length);
        ended |= until >= clip.Length;
        if (until >= clip.Length && clip.Loops) (time, eventsToldUntil) = (0, -1);
        foreach (var (at, run) in clip.Events)
        {
            if (at > from && at <= until && entry == entries) Guard.Run(run, Node);
        }
    }

    private void TakeOpenWay()
    {
        foreach (var way in machine.Transitions)
        {
            if ((way.From is not null && way.From != State) || !IsOpen(way)) continue;
            if (way.Condition == StateMachine.Condition.Trigger) parameters[way.Parameter] = 0;
            Enter(way.To, machine.Blend);
            return;
        }
    }

    private bool IsOpen(StateMachine.Transition way) => way.Condition switch
    {
        StateMachine.Condition.Ended => ended,
        StateMachine.Condition.Trigger => GetBool(way.Parameter),
        _ => GetInt(way.Parameter) == way.Value && (way.To != State || (ended && !State.Loops)),
    };

    private void Enter(Clip state, float blend)
    {
        (State, time, eventsToldUntil, ended) = (state, 0, -1, false);
        entries++;
        puppet?.BeginBlend(blend);
    }
}
