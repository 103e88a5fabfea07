// An animal's poses: how they are asked for, and which one follows which.
public sealed partial class CharacterControl
{
    /// <summary>
    /// These numbers are sent to the animator and also index AnimationsNames.ANIMATIONS_NAMES, so a
    /// pose can only be added or renumbered together with that table.
    /// </summary>
    public const int ANI_STATE_IDLE = 0;
    public const int ANI_STATE_WAITING_FOR_FOOD = 1;
    public const int ANI_STATE_EATING = 2;
    public const int ANI_STATE_TOUCH = 3;
    public const int ANI_STATE_SNAP = 4;
    public const int ANI_STATE_SNAP_WAITING_FOR_FOOD = 5;
    public const int ANI_STATE_SNAP_EATING = 6;
    public const int ANI_STATE_WATER = 7;
    public const int ANI_STATE_VOMIT = 8;
    public const int ANI_STATE_HOT = 9;
    public const int ANI_STATE_BAD = 10;
    public const int ANI_STATE_GOOD = 11;
    public const int ANI_STATE_COLD = 12;
    public const int ANI_STATE_GROUND_HIT = 13;
    public const int ANI_STATE_SLEEP = 14;

    /// <summary>The animator's parameter that carries a request.</summary>
    public const string ANIMATION_STATE = "ANIMATION_STATE";

    /// <summary>
    /// Lies outside the pose numbers and must never be used as an index, which is why
    /// UpdateAnimation tests for it first.
    /// </summary>
    private const int NO_REQUEST = -1;

    /// <summary>
    /// The request that the animator has not yet taken up; NO_REQUEST once its clip plays.
    /// previous_ani_state keeps the last pose asked for, and the follow-ups are chosen by that.
    /// </summary>
    private int ani_state = ANI_STATE_IDLE;
    private int previous_ani_state;
    private bool animation_is_playing, give_negative_reaction, react_to_snap;

    private bool IsSomewhereHot => IsAt(locations_list.GRILL) || IsAt(locations_list.FIRE_POT);

    private bool IsSomewhereScary => IsSomewhereHot || IsAt(locations_list.FREEZA);

    /// <summary>
    /// Asks for a pose. The animator takes it up later, and UpdateAnimation then withdraws the
    /// request.
    /// </summary>
    public void SetCharacterAnimation(int ani)
    {
        if (!IsAnimal) return;
        if (ani is not (ANI_STATE_WAITING_FOR_FOOD or ANI_STATE_SNAP_WAITING_FOR_FOOD) && audio_source!.Clip == sound_manager.aaa_sound)
        {
            StopLoopSound();
        }
        // A frozen animal accepts no pose but the snapped one.
        if (InIce() && ani != ANI_STATE_SNAP) return;
        if (ani == ANI_STATE_BAD) PlayCharacterSound(sound_manager.bad_emo);
        if (ani == ANI_STATE_GOOD) PlayCharacterSound(sound_manager.GetRandomGoodSound());
        // Only a request still pending counts as a repeat. Once its clip has started, the same
        // pose can be asked for again, as FollowUpClip does with ANI_STATE_HOT.
        if (animator is null || ani == ani_state) return;
        (ani_state, previous_ani_state, animation_is_playing) = (ani, ani, true);
        animator.SetInt(ANIMATION_STATE, ani);
    }

    /// <summary>The event at the end of an animal's clips.</summary>
    public void SetAnimationEnded() => animation_is_playing = false;

    public void SetToGiveNegativeReaction() => give_negative_reaction = true;

    public void SetRandomReaction()
    {
        SetCharacterAnimation(!give_negative_reaction && Chance.Value < 0.5f ? ANI_STATE_GOOD : ANI_STATE_BAD);
        give_negative_reaction = false;
    }

    /// <summary>
    /// In any other state nothing is asked for, so previous_ani_state stays and FollowUpClip tries
    /// again on the next update.
    /// </summary>
    private void SetIdleAnimation()
    {
        if (state == STATE_STATIC) SetCharacterAnimation(ANI_STATE_IDLE);
        if (state == STATE_SNAPPED) SetCharacterAnimation(ANI_STATE_SNAP);
    }

    private void UpdateAnimation()
    {
        if (ani_state != NO_REQUEST && PlayingAnimation(AnimationsNames.ANIMATIONS_NAMES[ani_state]))
        {
            animator!.SetInt(ANIMATION_STATE, ani_state = NO_REQUEST);
        }
        if (InIce() && previous_ani_state != ANI_STATE_SNAP) SetCharacterAnimation(ANI_STATE_SNAP);

        // An idle animal reacts to its place at once, without waiting for its clip to end; the
        // last branch waits for SetAnimationEnded.
        if (previous_ani_state == ANI_STATE_IDLE) ReactToPlace();
        else if (previous_ani_state == ANI_STATE_SNAP && InIce() && IsSomewhereHot) Thaw();
        else if (!animation_is_playing) FollowUpClip();
    }

    /// <summary>
    /// The new pose replaces ANI_STATE_IDLE in previous_ani_state, so the panic sound is not
    /// repeated on each update. The freezer gets the same pose as the fire.
    /// </summary>
    private void ReactToPlace()
    {
        if (IsAt(locations_list.LAKE) || IsAt(locations_list.MUDPONG)) SetCharacterAnimation(ANI_STATE_SNAP);
        if (!IsSomewhereScary) return;
        SetCharacterAnimation(ANI_STATE_HOT);
        PlayCharacterSound(sound_manager.GetRandomPanicSound());
    }

    private void FollowUpClip()
    {
        // The guarded ANI_STATE_HOT case must stay above the general one, or panic would end while
        // the danger lasts. Poses without a case, such as ANI_STATE_TOUCH, hold until something
        // else is asked for.
        switch (previous_ani_state)
        {
            case ANI_STATE_EATING or ANI_STATE_SNAP_EATING:
                SetRandomReaction();
                break;
            case ANI_STATE_HOT when IsSomewhereScary:
                SetCharacterAnimation(ANI_STATE_HOT);
                break;
            case ANI_STATE_VOMIT or ANI_STATE_BAD or ANI_STATE_GOOD or ANI_STATE_HOT:
                SetIdleAnimation();
                break;
            case ANI_STATE_GROUND_HIT:
                SetCharacterAnimation(react_to_snap ? ANI_STATE_GOOD : ANI_STATE_IDLE);
                react_to_snap = false;
                break;
        }
    }
}
