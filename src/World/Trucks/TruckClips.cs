namespace World;

/// <summary>How the trucks move, and the motions that the machines along their road have in common.</summary>
internal static class TruckClips
{
    private const float BlinkTime = 0.14f;

    public static readonly StateMachine Truck = Switched("run",
        Clip.Loop("car_idle", 4).Squash("Shell", 1, 1.012f, 1, 1.012f, 1).EyesShutAt(3.2f).MoveX("Eyes", 0, 0, 0.05f, 0.05f, -0.04f, 0)
            .Turn("Topper", 0, 5, -5, 5, -5, 0).Turn("Lantern", 0, 8, -8, 8, -8, 0),
        Clip.Loop("car_running", 0.36f).MoveY("Shell", 0, 0.05f, 0, 0.03f, 0).Squash("Exhaust", 1, 1.15f, 0.92f, 1)
            .Scale("Eyes", 1.08f, 1.08f).Turn("Topper", 4, 14, 4).Turn("Lantern", -10, -28, -10));

    public static readonly StateMachine Tank = Switched("start",
        Clip.Loop("tank_idle", 1),
        Clip.Loop("tank_pulsate", 0.4f).ScaleX("", 1.15f, 1.45f, 1.15f).ScaleY("", 1.35f, 1.15f, 1.35f));

    /// <summary>A machine that runs from a trigger until the trigger "stop".</summary>
    public static StateMachine Switched(string start, Clip off, Clip on) => new StateMachine(off).On(start, off, on).On("stop", on, off);

    /// <summary>One blink, in which the part "Lids" stands in for "Eyes".</summary>
    public static Clip EyesShutAt(this Clip clip, float seconds) =>
        clip.Hide("Eyes", seconds, seconds + BlinkTime).Show("Lids", seconds, seconds + BlinkTime);

    /// <summary>The show of a button: it gives under the finger and springs back.</summary>
    public static Node Springy(this Node node) =>
        node.Animate(Clip.Loop("Idle", 1), Clip.Once("Pressed", 0.35f).Scale("", 1, 0.82f, 1.1f, 1));
}
