namespace World;

/// <summary>The sheep yard.</summary>
internal static class SheepYard
{
    public static void Build(Farm farm)
    {
        farm.Add(Animals.Sheep, x: -22);
    }
}
