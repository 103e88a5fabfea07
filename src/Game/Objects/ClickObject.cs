/// <summary>Something that answers a finger without being dragged: it plays, toggles, sounds, turns to the finger or follows it.</summary>
public sealed class ClickObject : FarmComponent
{
    public const int STATE_DISABLED = -1;
    public const int STATE_ENABLED = 0;
    public const int STATE_TOUCH = 1;

    /// <summary>As enabled, but the last touch was a tap.</summary>
    public const int STATE_CLICKED = 2;

    private CallBack? ClickCallBack, OnlyClickCallBack;
    private int touch_index = -1;
    private float touch_time;
    private bool clicked;

    public delegate void CallBack();

    public int state { get; set; } = STATE_ENABLED;

    /// <summary>Without one, the clip goes to the sound manager.</summary>
    public AudioSource? audio_source { get; set; }

    public Sound? audio_clip { get; set; }

    /// <summary>Switched over by each touch.</summary>
    public Node? object_to_disable { get; set; }

    /// <summary>Visible only while the object is touched.</summary>
    public Renderer? object_to_show { get; set; }

    /// <summary>Nothing under the object gets a touch that it takes.</summary>
    public bool prevent_click_trought { get; set; }

    /// <summary>A touch sets the trigger "play", if the animator is in "Idle".</summary>
    public bool play_animation_on_click { get; set; }

    /// <summary>The sound plays on <see cref="audio_source"/> for as long as the finger stays.</summary>
    public bool sound_when_touch { get; set; }

    public bool loop_sound { get; set; }

    public Animator? second_animator { get; set; }

    /// <summary>Turns the object's x axis toward the finger, within the upper half of the circle.</summary>
    public bool rotate_to_touch { get; set; }

    public Node? rotate_around { get; set; }

    public bool move_to_touch { get; set; }

    public bool move_vertical { get; set; }

    public bool move_horizontal { get; set; }

    /// <summary>Its size is the area to move in, which reaches to both sides of its node and upward from it.</summary>
    public SpriteRenderer? move_bounds { get; set; }

    public float rotation_speed { get; set; } = 5;

    private float Haste => Math.Min(1, rotation_speed * Clock.Delta);

    /// <summary>Fired in the first frame of every touch.</summary>
    public void SetCallBack(CallBack callback) => ClickCallBack = callback;

    /// <summary>Fired when a touch ends as a short tap.</summary>
    public void SetOnlyCallBack(CallBack callback) => OnlyClickCallBack = callback;

    public int GetTouchIndex() => touch_index;

    /// <summary>A state's second variant, named with "_2", counts as that state.</summary>
    public override bool PlayingAnimation(string animation_name) =>
        animator?.State.Name is { } playing && playing.StartsWith(animation_name, StringComparison.Ordinal)
            && playing.AsSpan(animation_name.Length) is "" or "_2";

    public bool StartTouch(int index)
    {
        if (state == STATE_TOUCH) return false;
        object_to_show?.Visible = true;
        (touch_index, touch_time, clicked, state) = (index, 0, false, STATE_TOUCH);
        return true;
    }

    protected override void OnStart() => object_to_show?.Visible = false;

    protected override void OnDisable()
    {
        if (state == STATE_TOUCH) EndTouch(tapped: false);
    }

    protected override void OnUpdate()
    {
        if (state != STATE_TOUCH) return;
        if (!Touches.TryGet(touch_index, out var touch))
        {
            EndTouch(tapped: false);
            return;
        }
        touch_time += Clock.Delta;
        if (!clicked) OnClick();
        var finger = Camera.Main!.ToWorld(touch.Position);
        if (rotate_to_touch) TurnTo(finger);
        if (move_to_touch) Follow(finger);
        if (touch.Phase != TouchPhase.Ended) return;
        EndTouch(Math.Max(Math.Abs(touch.Delta.X), Math.Abs(touch.Delta.Y)) < Config.OBJECT_CLICK_DELTA_X
            && touch_time < Config.OBJECT_CLICK_TIME);
    }

    private void OnClick()
    {
        clicked = true;
        if (!play_animation_on_click) object_to_disable?.Active = !object_to_disable.Active;
        if (!play_animation_on_click || object_to_disable is not null) PlaySound();
        else if (PlayingAnimation("Idle"))
        {
            animator!.SetTrigger("play");
            second_animator?.SetTrigger("play");
            PlaySound();
        }
        if (Node.Parent == locations_list.GRILL) Node.GetInParents<CharacterControl>()?.TurnGrillOnOff();
        ClickCallBack?.Invoke();
    }

    private void PlaySound()
    {
        if (audio_source is null) sound_manager.PlayLocalSound(audio_clip, Node);
        else if (!sound_when_touch) audio_source.PlayOnce(audio_clip);
        else
        {
            (audio_source.Clip, audio_source.Loop) = (audio_clip, loop_sound);
            audio_source.Play();
        }
    }

    private void TurnTo(Vector2 finger)
    {
        var way = finger - (rotate_around ?? Node).Position;
        var angle = Node.Angle + MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) - Node.Angle, 360) * Haste;
        if (MathF.IEEERemainder(angle, 360) is > 0 and < 180) Node.Angle = angle;
    }

    private void Follow(Vector2 finger)
    {
        if (move_bounds is null) return;
        var (next, size) = (Vector2.Lerp(Node.Position, finger, Haste), move_bounds.Bounds.Size);
        var inside = next - move_bounds.Node.Position;
        if (move_horizontal && Math.Abs(inside.X) < size.X / 2) Node.X = next.X;
        if (move_vertical && inside.Y > 0 && inside.Y < size.Y) Node.Y = next.Y;
    }

    private void EndTouch(bool tapped)
    {
        object_to_show?.Visible = false;
        if (sound_when_touch) audio_source?.Stop();
        (touch_index, state) = (-1, tapped ? STATE_CLICKED : STATE_ENABLED);
        if (tapped) OnlyClickCallBack?.Invoke();
    }
}
