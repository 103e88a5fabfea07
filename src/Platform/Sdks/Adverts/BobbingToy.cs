using Engine.UI;

namespace Sdks.Adverts;

/// <summary>The picture of every placeholder: a toy that rocks before turning rays, and hops when tapped. It runs on real time.</summary>
public sealed class BobbingToy : Widget
{
    private const float RaysDegreesPerSecond = 8;
    private const float RockDegrees = 5, RockSpeed = 2;
    private const float HopSeconds = 0.4f, HopGrowth = 0.22f;

    private Figure rays = null!, toy = null!;
    private float age, hopLeft;

    public BobbingToy Showing(string drawing)
    {
        toy.Showing(drawing);
        return this;
    }

    public void Hop() => hopLeft = HopSeconds;

    protected override void Build()
    {
        rays = this.Figure("ads/rays").Fill();
        toy = Add(new Figure()).Span(new(0.17f, 0.17f, 0.83f, 0.83f));
    }

    protected override void OnUpdate()
    {
        age += Clock.RealDelta;
        hopLeft = Math.Max(hopLeft - Clock.RealDelta, 0);
        rays.Node.LocalAngle = -age * RaysDegreesPerSecond;
        toy.Node.LocalAngle = RockDegrees * float.Sin(age * RockSpeed);
        toy.Node.LocalScale = new(1 + HopGrowth * float.SinPi(hopLeft / HopSeconds));
    }
}
