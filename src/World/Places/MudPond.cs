namespace World;

/// <summary>The mud pond.</summary>
internal static class MudPond
{
    public static void Build(Farm farm)
    {
        farm.Locations.MUDPONG = farm.Scene.AddChild("MudPond", y: -5);
        farm.Locations.MUDPONG.AddGround(-54, -44, thickness: 50);
        farm.Add(Animals.Pig, x: -49);
    }
}
