using static World.AnimalActing;
using static World.Liveliness;

namespace World;

/// <summary>How a prop fidgets while it is left alone, and what it does when it is tapped. Each moves the node that plays it.</summary>
internal static class Antics
{
    /// <summary>For what is soft or leafy.</summary>
    public static readonly StateMachine Jiggle = Eager(Breathing(), Show(0.7f).Squash("", 1, 0.84f, 1.12f, 0.93f, 1.04f, 1));

    public static readonly StateMachine Hop = Eager(Breathing(), Show(0.7f)
        .MoveY("", (0.1f, 0), (0.3f, 0.8f), (0.48f, 0))
        .Squash("", (0, 1), (0.1f, 0.75f), (0.2f, 1.18f), (0.44f, 1), (0.53f, 0.8f), (0.7f, 1)));

    /// <summary>For a badge, a button or a sign: it gives under the finger and springs back.</summary>
    public static readonly StateMachine Bob = Eager(Idle(1), Show(0.6f).Squash("", 1, 0.75f, 1.2f, 0.95f, 1).MoveY("", 0, 0, 0.2f, 0, 0));

    /// <summary>For a handle: it rattles about where it is fixed.</summary>
    public static readonly StateMachine Rattle = Eager(Idle(1), Show(0.6f).Turn("", 0, 18, -14, 7, 0).Squash("", 1, 0.88f, 1.06f, 1));

    /// <summary>For a door: it shakes a little at each knock.</summary>
    public static readonly StateMachine Knock = Eager(Idle(1), Show(0.6f).Squash("", 1, 0.94f, 1.03f, 0.95f, 1.02f, 1));

    /// <summary>For what is rooted or hangs.</summary>
    public static readonly StateMachine Sway = Eager(Idle(3.2f).Turn("", -3, 3, -3), Show(1.5f).Turn("", 0, 22, -18, 12, -7, 3, 0));

    public static readonly StateMachine Twirl = Eager(Idle(2.6f).Turn("", -4, 4, -4), Show(0.9f).Turn("", 0, -360).Scale("", 1, 1.35f, 1));

    /// <summary>For a gate or a door hinged at its pivot: it swings open and falls to again.</summary>
    public static readonly StateMachine Swings = Eager(Idle(1),
        Show(1.8f).ScaleX("", (0, 1), (0.4f, 0.1f), (1, 0.18f), (1.3f, 1), (1.5f, 0.88f), (1.8f, 1)));

    /// <summary>For a string of little flags.</summary>
    public static readonly StateMachine Flutter = Eager(Idle(2.2f).ScaleY("", 1, 0.96f, 1),
        Show(1).ScaleY("", 1, 0.7f, 1.15f, 0.85f, 1.05f, 1).Turn("", 0, 3, -3, 2, 0));

    /// <summary>For a wheel that something else keeps turning.</summary>
    public static readonly StateMachine Whirl = Eager(Idle(1), Show(1.6f).Turn("", (0, 0), (0.5f, -420), (1.6f, -720)));

    /// <summary>For a creature at its door: it looks about, and bursts out to say hello.</summary>
    public static readonly StateMachine Peek = Eager(
        Idle(5).Turn("", 0, 0, 9, 9, 0, -9, -9, 0).Squash("", Swing(1, 1.04f, 3)),
        Show(1.1f).Scale("", (0, 1), (0.1f, 0.85f), (0.28f, 1.55f), (0.85f, 1.45f), (1.1f, 1)).Turn("", 0, 0, 14, -14, 14, -10, 0));

    public static Clip Idle(float seconds) => Clip.Loop("Idle", seconds);

    /// <summary>Named as a variant of the idle state, so that a tap in the middle of it is answered too.</summary>
    public static Clip Show(float seconds) => Clip.Once("Idle_2", seconds);

    private static Clip Breathing() => Idle(2.8f).Squash("", 1, 1.025f, 1);
}
