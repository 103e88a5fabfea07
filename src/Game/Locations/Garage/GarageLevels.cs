/// <summary>The scissor lift, which moves for as long as one of its two buttons is held.</summary>
public sealed class GarageLevels : FarmComponent
{
    public const int STATE_GROUND = 0;
    public const int STATE_UP = 1;

    private float level_start_y, arms_start_y, height;
    private bool pulsate;

    public int state => height > 0 ? STATE_UP : STATE_GROUND;

    public required ClickObject up_button { get; init; }

    public required ClickObject down_button { get; init; }

    /// <summary>The platform, which is a piece of ground.</summary>
    public required Node level_ground { get; init; }

    public required Node level_right { get; init; }

    public required Node level_left { get; init; }

    public float level_speed { get; init; } = 2;

    /// <summary>Degrees a second by which the arms open while the platform rises.</summary>
    public float level_rotate_speed { get; init; } = 50;

    public float max_height { get; init; } = 1.5f;

    protected override void OnStart() => (level_start_y, arms_start_y) = (level_ground.Y, level_right.Y);

    protected override void OnUpdate()
    {
        var (up, down) = (up_button.state == ClickObject.STATE_TOUCH, down_button.state == ClickObject.STATE_TOUCH);
        if (up && height < max_height) Move(level_speed * Clock.Delta);
        else if (down) Move(-level_speed * Clock.Delta);

        if (pulsate == (up || down)) return;
        pulsate = !pulsate;
        animator?.SetBool("pulsate", pulsate);
        if (pulsate) GoogleAnalytics.TrackEvent(INTERACTION, "Truck", "Garage Levels");
    }

    private void Move(float step)
    {
        height = Math.Clamp(height + step, 0, max_height);
        level_ground.Y = level_start_y + height;
        level_left.Y = level_right.Y = arms_start_y + height / 2;
        level_right.LocalAngle = height / level_speed * level_rotate_speed;
        level_left.LocalAngle = -level_right.LocalAngle;
    }
}
