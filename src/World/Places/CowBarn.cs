namespace World;

/// <summary>The cow barn.</summary>
internal static class CowBarn
{
    public static void Build(Farm farm)
    {
        farm.Add(Animals.Cat, x: 12);
    }
}
