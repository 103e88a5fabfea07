namespace World;

/// <summary>The gestures that animal clips are made of, each spelled out once for the parts that all the drawings share.</summary>
internal static class AnimalActing
{
    private static readonly string[] OpenEyes = ["Eye_Left", "Eye_Right", "left_eye_centre", "right_eye_centre"];

    /// <summary>Keys that go to and fro a number of times and end where they began.</summary>
    public static float[] Swing(float from, float to, int times = 1) =>
        [.. Enumerable.Range(0, 2 * times + 1).Select(i => i % 2 == 0 ? from : to)];

    /// <summary>Positive degrees prick both ears up; negative ones let them droop.</summary>
    public static Clip Ears(this Clip clip, params float[] degrees) => clip.Turn("Ear_Right", degrees).Turn("Ear_Left", Mirrored(degrees));

    /// <summary>Raises both arms, or both wings, which have less far to go.</summary>
    public static Clip Arms(this Clip clip, params float[] degrees)
    {
        float[] wings = [.. degrees.Select(angle => angle * 0.55f)];
        return clip.Turn("Arm_Right", degrees).Turn("Arm_Left", Mirrored(degrees)).Turn("Wing_Right", wings)
            .Turn("Wing_Left", Mirrored(wings));
    }

    /// <summary>Lifts the legs in diagonal pairs, turn about.</summary>
    public static Clip Trot(this Clip clip, float height, int steps) => clip
        .MoveY("Leg_Front", Swing(0, height, steps)).MoveY("Leg_Back_Far", Swing(0, height, steps))
        .MoveY("Leg_Back", Swing(height, 0, steps)).MoveY("Leg_Front_Far", Swing(height, 0, steps));

    /// <summary>Lowers everything that the legs carry, and with the head whoever rides on it.</summary>
    public static Clip Crouch(this Clip clip, params float[] depths)
    {
        var down = Mirrored(depths);
        foreach (var part in (string[])["Body_Cont", "Neck", "Tail", "Arm_Left", "Arm_Right", "Wing_Left", "Wing_Right"])
        {
            clip.MoveY(part, down);
        }
        return clip;
    }

    /// <summary>Leaves the ground, and takes along whoever rides on its head.</summary>
    public static Clip Hop(this Clip clip, params float[] heights) => clip.MoveY("Pose", heights);

    public static Clip Mouth(this Clip clip, string mouth) => clip.Hide("mouth_smile").Show(mouth);

    /// <summary>Swaps the eyes for a drawn expression. They are faded, because showing and hiding them is left to blinking.</summary>
    public static Clip Eyes(this Clip clip, string expression, float until = float.MaxValue)
    {
        const float opening = 0.02f;
        foreach (var part in OpenEyes) clip.Fade(part, new Key(until - opening, 0), new Key(until, 1));
        return clip.Show(expression, until: until);
    }

    private static float[] Mirrored(float[] values) => [.. values.Select(value => -value)];
}
