namespace World;

/// <summary>A place.</summary>
internal static class TownSquare
{
    public static void Build(Farm farm)
    {
    }
}
