namespace Engine;

/// <summary>A range that a value is drawn from; a plain number is a range too.</summary>
public readonly record struct Spread(float Low, float High)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Low, float High) range) => new(range.Low, range.High);

    public float Draw() => Low == High ? Low : Chance.Between(Low, High);
}

/// <summary>Sends out small sprites that fly on through the world by themselves: a burst at its start, and then at a rate.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    private const float Swelling = 0.12f;

    private Particle[] particles = [];
    private Rect bounds = Rect.Nowhere;
    private float owed;

    /// <summary>Each particle takes one of them.</summary>
    public required Sprite[] Images { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int Burst { get; init; }

    public int Capacity { get; init; } = 64;

    /// <summary>The colour that new particles get, unless there is a <see cref="Palette"/> to draw from.</summary>
    public Color Color { get; set; } = Color.White;

    public Color[]? Palette { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 2;

    /// <summary>In degrees from the node's own x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>The size of the box round the node in which particles start.</summary>
    public Vector2 StartArea { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>A particle's size at its end, relative to its start.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns each particle's x axis the way that it flies, in place of a spin.</summary>
    public bool FacesForward { get; init; }

    /// <summary>Downward, in units a second squared; negative for smoke that rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The last share of its life, in which a particle fades away.</summary>
    public float Fade { get; init; } = 0.35f;

    /// <summary>The collider layers that end a particle; the components on this node are told of each hit.</summary>
    public int CollidesWith { get; init; }

    public int Count { get; private set; }

    public override Rect DrawnBounds => bounds;

    public void Emit(int count)
    {
        for (; count > 0 && Count < particles.Length; count--)
        {
            var (sin, cos) = float.SinCosPi(Direction.Draw() / 180);
            var way = Vector2.TransformNormal(new(cos, sin), Node.ToWorld);
            particles[Count++] = new Particle
            {
                Image = Chance.Pick(Images),
                Color = Palette is null ? Color : Chance.Pick(Palette),
                Position = Node.Position + StartArea * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
                Velocity = way == Vector2.Zero ? way : Vector2.Normalize(way) * Speed.Draw(),
                Lifetime = Lifetime.Draw(),
                Size = Size.Draw(),
                Spin = Spin.Draw(),
            };
        }
    }

    protected override void OnCreate() => particles = new Particle[Rate == 0 && Burst > 0 ? Burst : Capacity];

    protected override void OnDisable()
    {
        base.OnDisable();
        (Count, bounds) = (0, Rect.Nowhere);
    }

    protected internal override void OnStart() => Emit(Burst);

    protected internal override void OnLateUpdate()
    {
        owed += Rate * Clock.Delta;
        Emit((int)owed);
        owed -= (int)owed;

        var alive = 0;
        bounds = Rect.Nowhere;
        for (var i = 0; i < Count; i++)
        {
            ref var particle = ref particles[i];
            if (!Fly(ref particle)) continue;
            var reach = new Vector2(particle.Image.Size.Length() * particle.Size * Math.Max(1, Growth));
            bounds = bounds.With(particle.Position - reach).With(particle.Position + reach);
            particles[alive++] = particle;
        }
        Count = alive;
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, Growth, life) * Math.Min(1, 0.3f + life / Swelling);
            var turn = FacesForward
                ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X)
                : float.DegreesToRadians(particle.Spin * particle.Age);
            var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(particle.Position);
            painter.DrawSprite(particle.Image, place, particle.Color.Faded(Fade > 0 ? Math.Min(1, (1 - life) / Fade) : 1));
        }
    }

    /// <summary>Moves a particle by one frame; false when that was its last.</summary>
    private bool Fly(ref Particle particle)
    {
        var from = particle.Position;
        particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * Clock.Delta)) * Math.Max(0, 1 - Drag * Clock.Delta);
        particle.Position += particle.Velocity * Clock.Delta;
        particle.Age += Clock.Delta;
        if (CollidesWith == 0 || Physics.Cast(from, particle.Position, CollidesWith) is not { } hit)
        {
            return particle.Age < particle.Lifetime;
        }
        for (var i = 0; i < Node.Components.Count; i++) Node.Components[i].OnParticleHit(hit.Collider, hit.Point);
        return false;
    }

    private struct Particle
    {
        public Sprite Image;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Size, Spin;
    }
}
