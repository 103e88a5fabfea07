/// <summary>Beside a stream of water: every drop that hits something splashes there and waters it.</summary>
public sealed class WaterParticles : Component
{
    /// <summary>The splash, whose zone does the washing and wets the garden.</summary>
    public required Template particle_col_effect { get; init; }

    protected override void OnParticleHit(Collider other, Vector2 point)
    {
        particle_col_effect.Create(point);
        other.Node.Get<CharacterControl>()?.PlantHandler(point);
    }
}
