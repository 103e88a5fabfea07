/// <summary>Sews a garment.</summary>
public sealed class SewingMashine : Machine
{
    public bool StartFactory(Template template) => TryStart("Sewing_Mashine_Idle", "start");
}
