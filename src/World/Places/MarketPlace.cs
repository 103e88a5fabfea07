namespace World;

/// <summary>A place.</summary>
internal static class MarketPlace
{
    public static void Build(Farm farm)
    {
    }
}
