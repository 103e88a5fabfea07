using static World.AnimalActing;

namespace World;

// What an animal thinks of what has just happened to it.
public static partial class AnimalClips
{
    /// <summary>Two laughing leaps, leaning one way and then the other.</summary>
    private static Clip Happy() => Clip.Once("character_happy", 1.3f)
        .Hop(0, 0, 0.5f, 0.62f, 0.4f, 0, 0, 0.42f, 0.5f, 0.3f, 0, 0, 0)
        .Squash("Pose", 1, 0.8f, 1.14f, 1.02f, 1.06f, 0.94f, 0.8f, 1.12f, 1.02f, 1.05f, 0.86f, 1.04f, 1)
        .Turn("Pose", 0, 0, 5, 7, 4, 0, 0, -5, -7, -4, 0, 0, 0)
        .Turn("Neck", 0, 9, 6, -4, -10, 3, 0)
        .Ears(0, 6, -22, 4, 20, 10, -16, -22, 4, 20, -16, 6, 0)
        .Arms(0, 80, 55, 10, 80, 50, 0)
        .Turn("Tail", Swing(-12, 24, 6))
        .Eyes("eyes_happy", until: 1.2f)
        .Mouth("mouth_open")
        .Show("blush");

    /// <summary>A huff, a shake of the head and two stamps of the foot: more of a sulk than a rage.</summary>
    private static Clip Cross() => Clip.Once("character_bad", 1.3f)
        .Squash("Pose", (0, 1), (0.15f, 1.06f), (0.3f, 0.92f), (0.55f, 0.98f), (0.65f, 0.9f), (0.9f, 0.98f), (1, 0.9f), (1.3f, 1))
        .MoveY("Leg_Front", (0.35f, 0), (0.55f, 0.2f), (0.62f, 0), (0.7f, 0), (0.9f, 0.2f), (0.97f, 0))
        .MoveX("Neck", 0, 0, -0.1f, 0.1f, -0.1f, 0.1f, -0.06f, 0.03f, 0)
        .MoveY("Neck", 0, -0.08f, -0.08f, -0.08f, 0)
        .Turn("Neck", 0, 0, 6, -6, 6, -6, 4, -2, 0)
        .Ears(0, -28, -24, -28, -24, 0)
        .Arms(0, -24, -24, -24, 0)
        .Turn("Tail", 0, -24, 10, -24, 10, -20, 0)
        .Mouth("mouth_cross")
        .Show("brows_cross");

    /// <summary>Running on the spot, wide-eyed. It ends as it begins, because it is asked for again and again.</summary>
    private static Clip Panic() => Clip.Once("character_danger", 0.8f)
        .Hop(Swing(0.04f, 0.24f, 3))
        .Squash("Pose", Swing(0.96f, 1.1f, 3))
        .Turn("Pose", Swing(-4, 4, 2))
        .MoveX("Neck", Swing(-0.04f, 0.04f, 6))
        .Trot(0.16f, 4)
        .Ears(Swing(22, 4, 6))
        .Arms(Swing(20, 90, 4))
        .Turn("Tail", Swing(26, 8, 6))
        .Scale("Eye_Left", 1.16f).Scale("Eye_Right", 1.16f)
        .Mouth("mouth_open").ScaleX("mouth_open", 0.75f).ScaleY("mouth_open", Swing(1.1f, 1.35f, 3))
        .Show("brows_worried")
        .Show("sweat").Slide("sweat", 0.25f, 0.1f).Fade("sweat", 1, 1, 1, 0);

    /// <summary>A queasy sway, a rearing back, and a "bleugh".</summary>
    private static Clip Sick() => Clip.Once("character_vomit", 1.6f)
        .Turn("Pose", 0, 4, -4, -6, 5, 4, 4, 1, 0)
        .Squash("Pose", 1, 0.96f, 1, 1.1f, 0.84f, 0.9f, 0.86f, 1.02f, 1)
        .Turn("Neck", 0, -8, 8, -12, 20, 15, 20, 4, 0)
        .MoveY("Neck", 0, 0, 0, 0.08f, -0.2f, -0.15f, -0.2f, 0, 0)
        .Ears(0, -30, -36, -36, 0)
        .Arms(0, -25, 40, 40, 0)
        .Turn("Tail", 0, -20, 24, 20, 0)
        .Eyes("eyes_squeezed", until: 1.4f)
        .Hide("mouth_smile").Blink("mouth_cross", true, 0.7f, 1.3f).Show("mouth_open", 0.7f, 1.3f).ScaleY("mouth_open", 1.35f)
        .Show("brows_worried").Show("sweat");
}
