/// <summary>Makes fuel from food, and shows how much there is by the level in its glass and by an arrow. It starts full.</summary>
public sealed class FuelFactory : Machine
{
    public const int STATE_DISABLED = 0;
    public const int STATE_ENABLED = 1;
    public const int STATE_INCREASE = 2;

    private float max_scale, level, timer, wave_timer;
    private bool there_is_fuel = true;
    private bool tank_collide;

    public int state { get; private set; } = STATE_DISABLED;

    public required CharacterControl fuel_gun { get; init; }

    /// <summary>Its height scale is the level.</summary>
    public required Node fuel_level_mask { get; init; }

    public required Node fuel_arrow { get; init; }

    /// <summary>The arrow's angle when the glass is empty; when it is full, the arrow leans as far the other way.</summary>
    public float start_arrow_rot { get; init; } = 75;

    /// <summary>How fast the level falls, and rises too.</summary>
    public float fuel_decrease_rate { get; init; } = 1;

    /// <summary>For how long one piece of food makes the level rise.</summary>
    public float ani_time { get; init; } = 1;

    public float wave_ani_time { get; init; } = 5;

    public float wave_height { get; init; } = 0.2f;

    public bool StartFactory()
    {
        if (!TryStart("fuel_factory_idle", "start")) return false;
        sound_manager.PlayLocalSound(sound_manager.fuel_factory, Node);
        Tutorial.has_fueled = true;
        return true;
    }

    public void IncreaseFuel() => (timer, state) = (0, STATE_INCREASE);

    public void DecreaseFuel() => level = Math.Max(0, level - fuel_decrease_rate * Clock.Delta);

    public void SetTankCollide(bool val) => tank_collide = val;

    public bool IfThereIsFuel() => there_is_fuel;

    protected override void OnStart()
    {
        level = max_scale = fuel_level_mask.LocalScale.Y;
        state = STATE_ENABLED;
    }

    protected override void OnUpdate()
    {
        if (state == STATE_INCREASE) Rise();
        if (tank_collide && fuel_gun.IsHeld) DecreaseFuel();
        ShowLevel(Math.Max(0, level + Slosh()));

        // By the true level, since a slosh in an empty glass would ring the bell with every swing.
        if (there_is_fuel && level <= 0) sound_manager.PlayLocalSound(sound_manager.timer_ding, Node);
        there_is_fuel = level > 0;
    }

    private void Rise()
    {
        level = Math.Min(max_scale, level + fuel_decrease_rate * Clock.Delta);
        if ((timer += Clock.Delta) >= ani_time) (wave_timer, state) = (0, STATE_ENABLED);
    }

    private float Slosh()
    {
        if (state != STATE_ENABLED || wave_timer >= wave_ani_time) return 0;
        wave_timer += Clock.Delta;
        return float.SinPi(2 * wave_timer) * MathF.Exp(-wave_timer) * wave_height;
    }

    private void ShowLevel(float height)
    {
        fuel_level_mask.LocalScale = fuel_level_mask.LocalScale with { Y = height };
        fuel_arrow.LocalAngle = start_arrow_rot - 2 * Math.Abs(start_arrow_rot) * height / max_scale;
    }
}
