namespace World;

/// <summary>The wash yard.</summary>
internal static class WashYard
{
    public static void Build(Farm farm)
    {
    }
}
