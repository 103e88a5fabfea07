// Blinking, and watching whatever the child carries.
public sealed partial class CharacterControl
{
    /// <summary>
    /// The farthest that a pupil may move from its centre.
    /// </summary>
    private const float PUPIL_TRAVEL = 0.08f;

    /// <summary>
    /// The closed lids. They stay null on an object without a full set of eyes, and UpdateEyes
    /// takes that as its sign to do nothing.
    /// </summary>
    private SpriteRenderer? left_eye_centre_ren, right_eye_centre_ren;
    /// <summary>
    /// Kept relative to the parent, so that they stay right when the animal moves or turns.
    /// </summary>
    private Vector3 local_left_eye_start_pos, local_right_eye_start_pos;
    private float blinking_time, blinking_time_count;

    /// <summary>
    /// Reads as null once the watched object is gone, so users need only test for null.
    /// </summary>
    private CharacterControl? active_object { get => field.Exists() ? field : null; set; }

    private bool IsAttentive => !IsAnimal || animator?.State.Name
        is AnimationsNames.STATIC or AnimationsNames.IDLE or AnimationsNames.READY_TO_EAT or AnimationsNames.READY_TO_EAT_STATIC;

    /// <summary>How far from its centre a pupil sits when it looks at a point.</summary>
    public static Vector2 Gaze(Vector2 eye, Vector2 target)
    {
        // A quarter of the way to the target, up to PUPIL_TRAVEL: a target 0.2 away moves the
        // pupil 0.05, and from 0.32 on it stays at 0.08. Only the longer offsets are normalized,
        // so a target right on the eye gives zero and no division by it.
        var offset = (target - eye) / 4;
        return offset.Length() > PUPIL_TRAVEL ? Vector2.Normalize(offset) * PUPIL_TRAVEL : offset;
    }

    private void SetUpEyes()
    {
        if (!HasHead || left_eye is null || right_eye is null || left_eye_centre is null || right_eye_centre is null) return;
        (local_left_eye_start_pos, local_right_eye_start_pos) = (left_eye.LocalPosition, right_eye.LocalPosition);
        left_eye_centre_ren = left_eye_centre.Add(new SpriteRenderer { Image = effects_list.closed_left_eye, Leader = sprite_ren });
        right_eye_centre_ren = right_eye_centre.Add(new SpriteRenderer { Image = effects_list.closed_right_eye, Leader = sprite_ren });
        // Must come after both renderers are made, as ShutEyes uses them. It also draws the time
        // to the first blink.
        ShutEyes(false);
    }

    private void UpdateEyes()
    {
        if (left_eye_centre_ren is null) return;
        var held = touch_controller.GetActiveCharacters();
        var blinked = IsAnimal && Blink();
        // An object that was put down is still watched until the next blink or until attention is
        // lost, so the gaze does not snap back at once.
        if (held.Count == 0 && (blinked || !IsAttentive)) active_object = null;
        if (!IsAttentive)
        {
            LookAt(null);
            return;
        }

        for (var i = 0; i < held.Count; i++)
        {
            // An object never watches itself; if several others are held, the last in the list
            // wins.
            if (held[i] != this) active_object = held[i];
        }
        // With nothing to watch, the largest distance makes both tests below fail.
        var distance = active_object is null ? float.MaxValue : Vector2.Distance(Node.Position, active_object.Node.Position);
        LookAt(distance < Config.CHARACTER_REACTION_DISTANCE ? active_object : null);
        AwaitFood(active_object is { type: Kind.FOOD } && distance < Config.CHARACTER_REACTION_TO_FOOD_DISTANCE);
    }

    /// <summary>True in the frame in which the eyes close.</summary>
    private bool Blink()
    {
        var shut = left_eye_centre_ren!.Visible;
        // One counter serves both phases: a fixed time while shut, a random one while open.
        // ShutEyes sets it back to zero.
        if ((blinking_time_count += Clock.Delta) < (shut ? Config.CLOSED_EYES_TIME : blinking_time)) return false;
        ShutEyes(!shut);
        return !shut;
    }

    private void ShutEyes(bool shut)
    {
        left_eye_centre_ren!.Visible = right_eye_centre_ren!.Visible = shut;
        left_eye!.Active = right_eye!.Active = !shut;
        foreach (var white in eye_whites) white.Visible = !shut;
        (blinking_time_count, blinking_time) = (0, Chance.Whole(Config.MIN_TIME_BETWEEN_BLINKING, Config.MAX_TIME_BETWEEN_BLINKING));
    }

    private void LookAt(CharacterControl? target)
    {
        if (target is null)
        {
            (left_eye!.LocalPosition, right_eye!.LocalPosition) = (local_left_eye_start_pos, local_right_eye_start_pos);
            return;
        }
        // Both pupils get the left eye's offset, so they look the same way and do not cross when
        // the target is near.
        var gaze = Gaze(left_eye_centre!.Position, target.Node.Position);
        (left_eye!.Position, right_eye!.Position) = (left_eye_centre.Position + gaze, right_eye_centre!.Position + gaze);
    }

    private void AwaitFood(bool food_is_near)
    {
        // Goes by the clip that is playing, not by the last request. Once the waiting clip runs no
        // row matches while food is near, so pose and sound are not asked for again.
        int? pose = (animator?.State.Name, food_is_near) switch
        {
            (AnimationsNames.IDLE, true) => ANI_STATE_WAITING_FOR_FOOD,
            (AnimationsNames.STATIC, true) => ANI_STATE_SNAP_WAITING_FOR_FOOD,
            (AnimationsNames.READY_TO_EAT, false) => ANI_STATE_IDLE,
            (AnimationsNames.READY_TO_EAT_STATIC, false) => ANI_STATE_SNAP,
            _ => null,
        };
        if (pose is null || !IsAnimal) return;
        SetCharacterAnimation(pose.Value);
        // Leaving the waiting pose stops this loop, in SetCharacterAnimation.
        if (food_is_near) PlayLoopSound(sound_manager.aaa_sound);
    }
}
