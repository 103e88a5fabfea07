namespace World;

/// <summary>A place.</summary>
internal static class FuelStation
{
    public static void Build(Farm farm)
    {
    }
}
