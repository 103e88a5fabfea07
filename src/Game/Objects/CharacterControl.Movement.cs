// Falling, coasting and landing, and the parts that swing with the motion.
public sealed partial class CharacterControl
{
    /// <summary>Per frame.</summary>
    private const float FRICTION = 0.8f;

    /// <summary>Per frame.</summary>
    private const float SWAY_DECAY = 3;

    private const float FASTEST_FALL = 60;
    private const float LINE_LENGTH = 20;
    private const float WHEEL_DEGREES_PER_UNIT = -100;

    /// <summary>Units a second at least, and the share of the way left that is covered in a second.</summary>
    private const float HOMING_SPEED = 8, HOMING_EASE = 6;

    /// <summary>A tool on a line that has been let go is being pulled back to where it belongs.</summary>
    private bool going_home;

    private bool IsTethered => HangsOnALine && name != "RozuriVez";

    public float speed_x { get; private set; }

    public float speed_y { get; private set; }

    public void SetJumpSpeed(float x, float y) => (state, speed_x, speed_y) = (STATE_FALLING, x, y);

    public void ResetFalling()
    {
        (speed_x, speed_y, last_delta_x, last_delta_y) = (0, 0, 0, 0);
        SetRotation(0);
    }

    private static float TowardZero(float value, float step) => Math.Abs(value) <= step ? 0 : value - step * Math.Sign(value);

    private static float RandomPitch() => Chance.Between(0.7f, 1.1f);

    private void SetRotation(float val)
    {
        if (!(IsAnimal && state == STATE_SNAPPED)) Node.Angle = val;
    }

    private void PlaceAt(Vector2 position) => (Node.Position, Node.Z) = (position, z_position);

    private void Fall()
    {
        touch_moving = false;
        last_delta_x = TowardZero(last_delta_x, SWAY_DECAY);
        if (IsFixed) return;
        particle?.Rate = 0;
        if (type == Kind.CAR && PlayingAnimation("car_running")) animator!.SetTrigger("stop");
        if (going_home)
        {
            GoHome();
            return;
        }

        var x = Node.X + speed_x * Clock.Delta;
        if (SlidesSideways) speed_x = Math.Abs(speed_x) < 2 * FRICTION || IsOnRaisedLift ? 0 : TowardZero(speed_x, FRICTION);
        var y = type == Kind.DOORS ? start_position.Y : FallOneStep();
        PlaceAt(new(WithinRange(state == STATE_STATIC ? Node.X : x), y));
    }

    /// <summary>The new height. The ground is looked for along the whole step, so that no fall is too fast to be caught.</summary>
    private float FallOneStep()
    {
        speed_y = Math.Max(speed_y - Config.GRAVITY, -FASTEST_FALL);
        var step = speed_y * Clock.Delta;
        var grounded = IsGrounded(GROUND_PROBE + Math.Max(0, -step)) || IsCaughtByTheFloor();
        if (!grounded || speed_y > 0) return Node.Y + step;

        (remove_snap, speed_y) = (false, 0);
        if (!IsOnWheels) Land();
        return ground_level + height_offset;
    }

    private void Land()
    {
        ResetFalling();
        state = STATE_STATIC;
        if (IsAt(locations_list.LAKE)) Splash(dirt: 0, sound_manager.water_hit, RandomPitch(), effects_list.character_water_drop);
        else if (IsAt(locations_list.MUDPONG)) Splash(dirt: 1, sound_manager.mud_hit, 1, effects_list.character_mud_drop);
        else
        {
            PlayEffectSound(sound_manager.ground_hit, RandomPitch());
            effects_list.landing_effect.Create(new Vector2(Node.X, ground_level));
        }
        SetCharacterAnimation(ANI_STATE_GROUND_HIT);
        if (CarriesAnAnimal) ArrangeStackLayers();
        StepOffWhatIsUnderfoot();
    }

    /// <summary>
    /// Wherever it was let go, under a truck or over an animal's face, the tool's line pulls it back to its holder, where a child
    /// finds it again; from there it drops into place.
    /// </summary>
    private void GoHome()
    {
        var way = start_position - Node.Position;
        var (distance, step) = (way.Length(), Math.Max(HOMING_SPEED, HOMING_EASE * way.Length()) * Clock.Delta);
        going_home = step < distance;
        PlaceAt(going_home ? Node.Position + way * (step / distance) : start_position);
    }

    private void Splash(float dirt, Sound sound, float pitch, Template drops)
    {
        SetDirt(dirt);
        PlayEffectSound(sound, pitch);
        drops.Create(new Vector2(Node.X, ground_level + 1));
    }

    /// <summary>
    /// Keeps an x inside the world, a tool within reach of its line and a door on its rail. Hitting a limit takes all speed.
    /// </summary>
    private float WithinRange(float x)
    {
        var (start, half) = (start_position.X, size_x / 2);
        var (left, right) = type switch
        {
            Kind.DOORS => (side == doors_side.RIGHT ? start : start - size_x, side == doors_side.LEFT ? start : start + size_x),
            _ when IsTethered => (start - LINE_LENGTH + half, start + LINE_LENGTH - half),
            _ => (Config.BOUNDS_LEFT + half, Config.BOUNDS_RIGHT - half),
        };
        if (x < left || x > right) speed_x = 0;
        return Math.Clamp(x, left, right);
    }

    private void MoveBodyParts(float val)
    {
        if (InIce()) return;
        if (type == Kind.CAR) val = Math.Clamp(0.3f * val, -4, 4);
        if (head is not null)
        {
            var turn = MathF.IEEERemainder(val - head.LocalAngle, 360);
            head.LocalAngle = Math.Abs(turn) < 0.01f ? val : Math.Clamp(head.LocalAngle + turn * Math.Min(1, 5 * Clock.Delta), -90, 90);
        }
        if (state == STATE_SNAPPED) return;
        foreach (var part in moving_parts) part.LocalAngle = -0.5f * val;
    }

    private void TurnWheels()
    {
        foreach (var wheel in wheels) wheel.LocalAngle = WHEEL_DEGREES_PER_UNIT * Node.X;
    }
}
