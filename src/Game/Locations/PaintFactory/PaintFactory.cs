/// <summary>The paint machine. Each button blends its colour into the jar, the gun and the spray.</summary>
public sealed class PaintFactory : FarmComponent
{
    private Color current_color, new_color;
    private float timer;

    public required (ClickObject button, Color color)[] buttons { get; init; }

    /// <summary>The machine opens with a blend from one colour to another.</summary>
    public required (Color from, Color to) opening_colors { get; init; }

    public required PaintGunArea paint_gun { get; init; }

    public required SpriteRenderer paint_gun_color { get; init; }

    /// <summary>Whatever else shows the present paint.</summary>
    public required SpriteRenderer[] factory_color { get; init; }

    public required ParticleEmitter particles { get; init; }

    /// <summary>The seconds that a blend takes.</summary>
    public float time { get; init; } = 0.2f;

    public void SetColor(Color color)
    {
        if (PlayingAnimation("Idle")) animator!.SetTrigger("play");
        (timer, new_color) = (0, color);
    }

    public void UpdateColor(Color color)
    {
        paint_gun.SetColor(color.ToRgba());
        paint_gun_color.Color = particles.Color = color;
        foreach (var sprite in factory_color) sprite.Color = color;
    }

    protected override void OnStart()
    {
        current_color = opening_colors.from;
        SetColor(opening_colors.to);
    }

    protected override void OnUpdate()
    {
        if (timer < time) Blend();
        foreach (var (button, color) in buttons)
        {
            if (button.state == ClickObject.STATE_TOUCH) SetColor(color);
        }
    }

    private void Blend()
    {
        timer += Clock.Delta;
        UpdateColor(Color.Lerp(current_color, new_color, Math.Min(1, timer / time)));
        if (timer >= time) current_color = new_color;
    }
}
