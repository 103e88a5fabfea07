/// <summary>
/// Scrolls the view sideways: with a finger and its inertia, in glides, and by steps while something is dragged past an edge.
/// </summary>
public sealed class CameraMovement : Component
{
    public const int STATE_REGULAR = 1;
    public const int STATE_MOVING_TO = 2;

    private const float min_scroll_speed = 0.1f;
    private const float scrolling_decrease = Config.CAMERA_SPEED_DECREASE_RATE;
    private const float OPENING_PAN = 20;
    private const float OPENING_PAN_TIME = 2;

    /// <summary>The share of a glide, at its end, in which it slows down.</summary>
    private const float EASE_OUT = 0.2f;

    /// <summary>What is left of a flick after each frame in which the finger rests.</summary>
    private const float RESTING_FLICK = 0.6f;

    private float camera_scroll_x, flick;
    private float start_position, end_position, timer, ani_time;

    public List<BackgroundLayer> backgrounds { get; } = [];

    public int state { get; private set; } = STATE_REGULAR;

    public bool moving { get; private set; }

    public int touch_index { get; private set; } = -1;

    public float camera_width { get; private set; }

    public float camera_height { get; private set; }

    public float no_move_timer { get; private set; }

    private bool scrolling => touch_index >= 0;

    /// <summary>The view's left edge.</summary>
    public float GetCameraXPos() => Node.X - camera_width / 2;

    public float GetCameraYPos() => Node.Y;

    public float GetCameraWidth() => camera_width;

    public float GetCameraHeight() => camera_height;

    public float GetCameraDeltaX() => camera_scroll_x;

    public bool InCameraBounds(float pos_x, float offset = 0) => Math.Abs(pos_x - Node.X) < camera_width / 2 + offset;

    public bool IfNotMoving() => no_move_timer > Config.SCROLL_TUTORIAL_TIME;

    public void StartScroll(int index)
    {
        (touch_index, camera_scroll_x, flick) = (index, 0, 0);
        StopGlide();
    }

    /// <summary>Leaves the view where a glide has brought it so far.</summary>
    public void StopGlide()
    {
        if (state == STATE_MOVING_TO) (state, moving) = (STATE_REGULAR, false);
    }

    public void MoveCameraTo(float x_pos, float ani_time)
    {
        no_move_timer = 0;
        if (x_pos is < Config.BOUNDS_LEFT or > Config.BOUNDS_RIGHT) return;
        (start_position, end_position, timer, this.ani_time, state) = (Node.X, x_pos, 0, ani_time, STATE_MOVING_TO);
    }

    /// <summary>One step of scrolling at an edge, to the "left" or the "right".</summary>
    public void MoveCamera(string side, float rate)
    {
        var step = Config.CAMERA_MOVE_SPEED * side switch { "right" => Math.Abs(rate), "left" => -Math.Abs(rate), _ => rate };
        moving = MoveWithinBounds(step) && step != 0;
        if (moving) no_move_timer = 0;
    }

    protected override void OnCreate()
    {
        var camera = Node.Need<Camera>();
        (camera_width, camera_height) = (camera.Width, camera.Height);
        MoveCameraTo(Node.X + OPENING_PAN, OPENING_PAN_TIME);
    }

    protected override void OnUpdate()
    {
        no_move_timer += Clock.Delta;
        if (state == STATE_MOVING_TO) Glide();
        else Scroll();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) touch_index = -1;
    }

    private void Glide()
    {
        moving = timer < ani_time;
        PlaceAt(moving ? float.Lerp(start_position, end_position, timer / ani_time) : end_position);
        if (moving) timer += Clock.Delta * Math.Clamp((1 - timer / ani_time) / EASE_OUT, 0.1f, 1);
        else (state, camera_scroll_x, touch_index) = (STATE_REGULAR, 0, -1);
    }

    private void Scroll()
    {
        if (scrolling) FollowFinger();
        if (!scrolling) camera_scroll_x = Math.Abs(camera_scroll_x) > min_scroll_speed ? camera_scroll_x * scrolling_decrease : 0;
        if (!MoveWithinBounds(-camera_scroll_x)) camera_scroll_x = 0;
        if (scrolling) moving = camera_scroll_x != 0;
    }

    /// <summary>
    /// The world keeps under the finger, so it stands while the finger does; a flick outlives a short rest before the lift.
    /// </summary>
    private void FollowFinger()
    {
        if (!Touches.TryGet(touch_index, out var touch) || touch.Phase == TouchPhase.Ended)
        {
            (touch_index, camera_scroll_x) = (-1, flick);
            return;
        }
        camera_scroll_x = touch.Delta.X * camera_width / Screen.Width;
        flick = touch.Phase == TouchPhase.Moved ? camera_scroll_x : flick * RESTING_FLICK;
        if (touch.Phase == TouchPhase.Moved) no_move_timer = 0;
    }

    /// <summary>False when the step was cut short by an end of the world.</summary>
    private bool MoveWithinBounds(float step)
    {
        var wanted = Node.X + step;
        var allowed = step < 0 ? Math.Max(wanted, Config.BOUNDS_LEFT + camera_width / 2)
            : step > 0 ? Math.Min(wanted, Config.BOUNDS_RIGHT - camera_width / 2)
            : wanted;
        PlaceAt(allowed);
        return allowed == wanted;
    }

    private void PlaceAt(float x)
    {
        Node.X = x;
        foreach (var layer in backgrounds) layer.MoveLayer();
    }
}
