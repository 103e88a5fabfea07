/// <summary>Says what kind of zone the collider on its node is.</summary>
public sealed class NotInteractiveObjectType : Component
{
    public const int WATER_EFFECT = 0;
    public const int TRANSPORTER = 1;
    public const int SPRAY = 2;
    public const int ICE_CUBE = 3;
    public const int POO_STINK = 4;
    public const int SPONGE = 5;

    public required int type { get; init; }
}
