namespace World;

/// <summary>A place.</summary>
internal static class PaintShop
{
    public static void Build(Farm farm)
    {
    }
}
