using static World.AnimalActing;

namespace World;

/// <summary>
/// The one set of clips that animates every animal. None of them turns the head's container or a leg, or moves a pupil or the root:
/// those belong to the animal's control. A clip tilts the head by its neck.
/// </summary>
public static partial class AnimalClips
{
    /// <summary>Any state can be asked for from any other, by its number in the table of animation names.</summary>
    public static StateMachine Machine { get; } = Connect(
        Idle(), Begging(), Eating(), Held(), Riding(), BeggingWhileRiding(), EatingWhileRiding(), Paddling(),
        Sick(), Panic(), Cross(), Happy(), Panic(), Landing(), Asleep());

    /// <summary>A chick pecks about, and scurries while "walk" is set.</summary>
    public static StateMachine Chick { get; } = ChickMachine();

    private static StateMachine Connect(params Clip[] clips)
    {
        foreach (var clip in clips.Where(clip => !clip.Loops)) clip.AtEnd<CharacterControl>(animal => animal.SetAnimationEnded());

        var machine = new StateMachine(clips[0]);
        foreach (var (number, wanted) in clips.Index())
        {
            machine.When(CharacterControl.ANIMATION_STATE, number, from: null, clips.First(clip => clip.Name == wanted.Name));
        }
        return machine;
    }

    private static StateMachine ChickMachine()
    {
        var peck = Clip.Loop("chick_idle", 3)
            .Turn("Pose", (0, 0), (0.7f, -5), (1.5f, 0), (1.7f, -8), (1.85f, 34), (2, 12), (2.12f, 34), (2.35f, -4), (2.5f, 0), (3, 0))
            .Squash("Pose", Swing(1, 1.05f, 3))
            .ScaleY("eyes", (0.9f, 1), (0.97f, 0.1f), (1.05f, 1));
        var scurry = Clip.Loop("chick_walk", 0.36f)
            .MoveY("Pose", Swing(0, 0.12f, 2))
            .Squash("Pose", Swing(0.92f, 1.06f, 2))
            .Turn("Pose", Swing(12, -2))
            .Turn("Leg_Front", Swing(-40, 35))
            .Turn("Leg_Back", Swing(35, -40));
        return new StateMachine(peck).While("walk", peck, scurry);
    }
}
