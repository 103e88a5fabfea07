namespace World;

/// <summary>Sky, hills and ground.</summary>
internal static class Backdrop
{
    public static void Build(Farm farm)
    {
    }
}
