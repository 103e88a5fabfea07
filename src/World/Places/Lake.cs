namespace World;

/// <summary>The lake.</summary>
internal static class Lake
{
    public static void Build(Farm farm)
    {
        farm.Locations.LAKE = farm.Scene.AddChild("Lake", y: -5);
        farm.Locations.LAKE.AddGround(-72, -54, thickness: 50);
        farm.Add(Animals.Duck, x: -60);
    }
}
