namespace World;

/// <summary>A place.</summary>
internal static class KitchenGarden
{
    public static void Build(Farm farm)
    {
    }
}
