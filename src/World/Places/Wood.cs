namespace World;

/// <summary>The wood.</summary>
internal static class Wood
{
    public static void Build(Farm farm)
    {
    }
}
