using static World.AnimalActing;

namespace World;

// Asking for food and eating it, on the ground and on another animal's back.
public static partial class AnimalClips
{
    private const float MealTime = 1.5f;

    /// <summary>Up on its toes, dancing from foot to foot.</summary>
    private static Clip Begging() => Gape(Clip.Loop("character_ready_to_eat", 0.7f))
        .Squash("Pose", Swing(1.02f, 1.07f, 2))
        .Trot(0.07f, 1)
        .MoveY("Neck", Swing(0.06f, 0.1f, 2))
        .Turn("Neck", Swing(-3, 3))
        .Arms(Swing(20, 50, 2));

    /// <summary>The feet stay put; the head does the reaching.</summary>
    private static Clip BeggingWhileRiding() => Gape(Astride(Clip.Loop("static_ready_to_eat_animation", 0.9f)))
        .Turn("Neck", Swing(8, 14))
        .Arms(Swing(55, 75, 2));

    private static Clip Eating() => Chew(Clip.Once("character_eating", MealTime))
        .Squash("Pose", (0, 1.05f), (0.3f, 1.08f), (0.4f, 0.92f), (0.55f, 1), (1.15f, 1), (1.28f, 1.06f), (1.4f, 0.96f), (MealTime, 1))
        .Turn("Neck", 0, -4, 0, 6, -6, 6, -4, 0, 0)
        .Arms(30, 50, -25, -5, -25, -5, -25, 10, 0);

    private static Clip EatingWhileRiding() => Chew(Astride(Clip.Once("static_eating_animation", MealTime)))
        .Turn("Neck", 10, 14, 4, -10, -6, -10, -6, -8, -5)
        .Arms(Swing(48, 70, 3));

    private static Clip Gape(Clip clip) => clip
        .Mouth("mouth_open").Scale("mouth_open", Swing(1.1f, 1.25f))
        .Scale("Neck", 1.06f)
        .Ears(Swing(8, 16, 2))
        .Turn("Tail", Swing(-14, 18, 2));

    /// <summary>One great bite as the food flies in, three chews with full cheeks, and a gulp that swells the belly.</summary>
    private static Clip Chew(Clip clip)
    {
        const float bite = 0.38f;
        float[] jaws = [bite, 0.55f, 0.65f, 0.78f, 0.88f, 1.01f, 1.11f];
        return clip
            .Blink("mouth_open", true, jaws).Blink("mouth_smile", false, jaws)
            .ScaleY("mouth_open", (0, 1.2f), (0.28f, 1.4f), (bite, 0.55f))
            .Squash("Neck", (0, 1), (0.28f, 1.07f), (0.44f, 0.86f), (0.6f, 1.02f), (0.71f, 0.89f), (0.83f, 1.02f), (0.94f, 0.89f),
            (1.06f, 1.02f),
                (1.17f, 0.92f), (1.3f, 1.05f), (MealTime, 1))
            .Scale("Body_Cont", (1.2f, 1), (1.35f, 1.09f), (MealTime, 1))
            .Eyes("eyes_shut").Show("blush", from: bite)
            .Ears(10, 16, -14, 6, -12, 6, -12, 8, 0)
            .Turn("Tail", Swing(0, 16, 4));
    }
}
