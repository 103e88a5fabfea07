using static World.AnimalActing;

namespace World;

// Standing, being carried, landing, riding, paddling and sleeping.
public static partial class AnimalClips
{
    /// <summary>Three slow breaths, with a curious tilt of the head, a wag and a flick of each ear along the way.</summary>
    private static Clip Idle() => Clip.Loop("character_idle", 7.2f)
        .Squash("Body_Cont", Swing(1, 1.04f, 3))
        .MoveY("Neck", Swing(0, 0.045f, 3))
        .Turn("Neck", (0, 0), (1, 0), (1.5f, 7), (1.7f, 6), (2.9f, 6), (3.5f, 0), (4.6f, -1), (5.1f, -5), (6.3f, -4), (7.2f, 0))
        .Turn("Tail", 0, 9, -6, 9, -6, 4, -14, 14, -14, 12, -6, 5, -4, 8, -6, 0)
        .Turn("Ear_Left", (0, 0), (1.5f, 6), (2.2f, 0), (2.3f, 20), (2.4f, -6), (2.5f, 14), (2.7f, 0))
        .Turn("Ear_Right", (1, 0), (1.6f, -8), (3.5f, 0), (5.5f, 0), (5.6f, -20), (5.7f, 6), (5.8f, -14), (6, 0))
        .Arms(Swing(0, 10, 3));

    /// <summary>Stretched by its own weight, pedalling the air, and giggling on and off.</summary>
    private static Clip Held() => Clip.Loop("character_touch", 1.8f)
        .Squash("Pose", Swing(1.07f, 1.11f, 2))
        .MoveY("Pose", -0.14f)
        .Turn("Neck", Swing(-5, 5))
        .Trot(-0.08f, 4)
        .Ears(Swing(-28, -12, 4))
        .Arms(Swing(35, 85, 6))
        .Turn("Tail", Swing(-34, -14, 4))
        .Eyes("eyes_squeezed", until: 0.7f)
        .Mouth("mouth_open").Scale("mouth_open", Swing(0.7f, 0.9f, 6))
        .Show("blush");

    private static Clip Landing() => Clip.Once("ground_hit", 0.5f)
        .Squash("Pose", (0, 0.9f), (0.09f, 0.68f), (0.23f, 1.12f), (0.35f, 0.95f), (0.5f, 1))
        .MoveY("Neck", (0, 0), (0.13f, -0.14f), (0.28f, 0.07f), (0.4f, -0.02f), (0.5f, 0))
        .Ears(15, -34, -10, 16, -6, 0)
        .Arms(80, 50, -10, 20, 0)
        .Turn("Tail", 20, -28, 18, -8, 0)
        .Eyes("eyes_squeezed", until: 0.24f);

    /// <summary>Hunkered down, with arms out for balance. It is kept quiet, because it is also the pose of an animal in ice.</summary>
    private static Clip Riding() => Astride(Clip.Loop("character_static", 3.2f))
        .Turn("Neck", Swing(-5, -3))
        .Turn("Tail", Swing(12, 17))
        .Ears(-18)
        .Arms(Swing(44, 52));

    private static Clip Astride(Clip clip) => clip
        .Crouch(0.14f)
        .MoveX("Leg_Front", -0.06f).MoveX("Leg_Front_Far", -0.06f)
        .MoveX("Leg_Back", 0.06f).MoveX("Leg_Back_Far", 0.06f);

    private static Clip Paddling() => Clip.Loop("character_water", 1.4f)
        .Turn("Pose", Swing(-5, 5))
        .MoveY("Pose", Swing(-0.06f, 0.04f, 2))
        .Turn("Neck", Swing(8, -8))
        .Trot(0.12f, 3)
        .Arms(Swing(10, 70, 2))
        .Ears(Swing(-22, -10, 2))
        .Turn("Tail", Swing(-10, 22, 2))
        .Eyes("eyes_happy");

    private static Clip Asleep() => Clip.Loop("character_sleep", 3.6f)
        .Crouch(0.16f)
        .Squash("Pose", Swing(0.88f, 0.93f))
        .MoveY("Neck", Swing(-0.32f, -0.25f))
        .Turn("Neck", Swing(17, 12))
        .Ears(Swing(-30, -24))
        .Arms(-14)
        .Turn("Tail", -22)
        .Eyes("eyes_shut")
        .Mouth("mouth_open").Scale("mouth_open", Swing(0.4f, 0.6f));
}
