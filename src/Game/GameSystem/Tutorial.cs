/// <summary>When nothing has happened for a while, a hand shows what to do: feed an animal, use a machine, or scroll.</summary>
public sealed class Tutorial : FarmComponent
{
    /// <summary>
    /// In this state OnUpdate neither counts idle time nor starts a hint.
    /// </summary>
    public const int STATE_DISABLED = 0;
    public const int STATE_WAIT = 1;
    public const int STATE_TYPE_TUTO = 2;

    /// <summary>
    /// Idle seconds before a hint is tried, and again between tries, since SetPoints zeroes the
    /// counter even when it finds nothing.
    /// </summary>
    private const float show_tuto_after = 5;
    /// <summary>
    /// Seconds since the hand appeared: it presses at 0.5, travels from 1 to 1.5, lets go, and is
    /// removed after 2.5.
    /// </summary>
    private const float PRESS_AT = 0.5f, DRAG_FROM = 1, DRAG_UNTIL = 1.5f, GONE_AT = 2.5f;
    private const float SCROLL_DISTANCE = 15;

    /// <summary>With the view's left edge beyond this, too little of the world is left to invite scrolling.</summary>
    private const float LAST_SCROLL_X = 178;

    /// <summary>
    /// The hand, tutorial_point, exists only during STATE_TYPE_TUTO, and PlayHint relies on that.
    /// The other two stay null during a scrolling hint.
    /// </summary>
    private Node? first_point, second_point, tutorial_point;
    private float ani_time;
    /// <summary>
    /// The first is armed until the hand starts its drag; the second then records that the hint
    /// itself set the view gliding.
    /// </summary>
    private bool scroll, gliding;

    /// <summary>
    /// Like the flags below it, this is static, so loading a scene does not by itself bring the
    /// hint back.
    /// </summary>
    public static bool has_eaten { get; set; }

    public static bool has_cooked { get; set; }

    public static bool has_freezed { get; set; }

    public static bool has_milked { get; set; }

    public static bool has_fueled { get; set; }

    public static bool has_sewed { get; set; }

    public required Template tuto_hand { get; init; }

    /// <summary>The machines' input points. The name of a point's parent says which machine it is.</summary>
    public List<CharacterControl> factories_points { get; } = [];

    public int state { get; set; } = STATE_WAIT;

    public float time_counter { get; private set; }

    public void ResetTutoTimer()
    {
        if (state == STATE_WAIT) time_counter = 0;
    }

    protected override void OnUpdate()
    {
        var advert_showing = AdServices.state == AdServices.STATE_SHOWING_AD;
        // An advert holds the idle time at zero, but a hint that is already showing plays on.
        if (advert_showing) time_counter = 0;
        if (!Touches.All.IsEmpty || Wheel.Notches != Vector2.Zero) NoticePlay();
        // One branch runs per frame. Once the wait is over, feeding is tried first, then a
        // machine, then scrolling, and the first success ends the chain.
        if (state == STATE_TYPE_TUTO) PlayHint();
        else if (state != STATE_WAIT || advert_showing) return;
        else if (time_counter < show_tuto_after) time_counter += Clock.Delta;
        else _ = (!has_eaten && StartTypeTuto(Kind.FOOD, Kind.CHARACTER)) || StartFactoryTuto()
            || (camera_movement.IfNotMoving() && StartScroll());
    }

    private static bool CheckIfNeedTuto(CharacterControl fac)
    {
        var machine = fac.Node.Parent!.Name;
        Log.Info(machine);
        return machine switch
        {
            "FirePlace" => !has_cooked,
            "Freeza_Cont" => !has_freezed,
            "MilkFactory" => !has_milked,
            "FuelFactory" => !has_fueled,
            "SewingMashine" => !has_sewed,
            _ => false,
        };
    }

    /// <summary>A child with a finger down or the wheel turning is not idle, and must not have the view pulled from under it.</summary>
    private void NoticePlay()
    {
        ResetTutoTimer();
        // Only a glide begun by the hint is stopped, not one started elsewhere. Clearing both
        // flags also cancels a glide still to come, while the hand plays to its end.
        if (gliding) camera_movement.StopGlide();
        (scroll, gliding) = (false, false);
    }

    private void PlayHint()
    {
        tutorial_point!.Need<Animator>().SetBool("down", ani_time is >= PRESS_AT and <= DRAG_UNTIL);
        // At 1.25 seconds the progress is 0.5; the cap keeps the hand on its target from 1.5
        // seconds until it is removed.
        if (ani_time >= DRAG_FROM) Drag(Math.Min(1, (ani_time - DRAG_FROM) / (DRAG_UNTIL - DRAG_FROM)));
        if (ani_time > GONE_AT) RemoveTutorialPoint();
        ani_time += Clock.Delta;
    }

    private void Drag(float progress)
    {
        // Either object may be destroyed while the hint runs; the hand then stays where it is.
        if (first_point.Exists() && second_point.Exists())
        {
            tutorial_point!.Position = Vector2.Lerp(first_point.Position, second_point.Position, progress);
        }
        // Runs once per hint, because the next line disarms scroll; repeating it would restart the
        // glide every frame.
        if (scroll) camera_movement.MoveCameraTo(camera_movement.Node.X + SCROLL_DISTANCE, DRAG_UNTIL - DRAG_FROM);
        (gliding, scroll) = (gliding || scroll, false);
    }

    private bool StartTypeTuto(Kind first_type, Kind second_type)
    {
        Log.Info("StartEatTuto()");
        return SetPoints(GetTypeOnScreen(first_type), GetTypeOnScreen(second_type));
    }

    private bool StartFactoryTuto() => SetPoints(GetTypeOnScreen(Kind.FOOD), GetFactory());

    private bool StartScroll()
    {
        Log.Info("StartScrollTuto()");
        if (camera_movement.GetCameraXPos() > LAST_SCROLL_X) return false;
        InitTutorialPoint(camera_movement.Node.Position + new Vector2(5, camera_movement.camera_height / 2 - 1.5f));
        // Assigns and returns true, arming the glide that Drag will start.
        return scroll = true;
    }

    private CharacterControl? GetTypeOnScreen(Kind type)
    {
        var objects = touch_controller.GetAllObjects();
        // The first match in list order wins, not the nearest.
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].type == type && InView(objects[i])) return objects[i];
        }
        return null;
    }

    private CharacterControl? GetFactory()
    {
        foreach (var point in factories_points)
        {
            // The first point in view decides: if its machine needs no hint, the search ends with
            // null.
            if (InView(point)) return CheckIfNeedTuto(point) ? point : null;
        }
        return null;
    }

    /// <summary>
    /// IsRunning is tested first because the list may still hold destroyed objects.
    /// </summary>
    private bool InView(CharacterControl control) => control.IsRunning && camera_movement.InCameraBounds(control.Node.X);

    private bool SetPoints(CharacterControl? first, CharacterControl? second)
    {
        time_counter = 0;
        if (first is null || second is null) return false;
        (first_point, second_point) = (first.Node, second.Node);
        InitTutorialPoint(first_point.Position);
        return true;
    }

    /// <summary>
    /// Setting the state hands control to PlayHint from the next update on.
    /// </summary>
    private void InitTutorialPoint(Vector2 point) => (tutorial_point, ani_time, state) = (tuto_hand.Create(point), 0, STATE_TYPE_TUTO);

    private void RemoveTutorialPoint()
    {
        // The hand is destroyed before its reference is dropped. Clearing gliding keeps a later
        // touch from stopping a glide that is not the hint's.
        tutorial_point!.Destroy();
        (tutorial_point, first_point, second_point, time_counter, state, gliding) = (null, null, null, 0, STATE_WAIT, false);
    }
}
