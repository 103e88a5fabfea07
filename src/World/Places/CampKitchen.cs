namespace World;

/// <summary>A place.</summary>
internal static class CampKitchen
{
    public static void Build(Farm farm)
    {
    }
}
