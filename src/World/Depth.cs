namespace World;

/// <summary>How near things are to the finger: of those under it, the one with the lowest z is offered the touch first.</summary>
public static class Depth
{
    public const float Background = 50;
    public const float Scenery = 10;
    public const float Vehicles = 5;
    public const float Animals = 0;
    public const float Items = -2;
    public const float Wearables = -3;
}
