namespace World;

/// <summary>A place.</summary>
internal static class Garage
{
    public static void Build(Farm farm)
    {
    }
}
