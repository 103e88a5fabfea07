/// <summary>Makes fuel from food.</summary>
public sealed class FuelFactory : Machine
{
    public bool StartFactory() => TryStart("fuel_factory_idle", "start");
}
