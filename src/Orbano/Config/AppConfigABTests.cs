namespace Orbano;

/// <summary>The A/B tests on offer.</summary>
public sealed class AppConfigABTests
{
    public string enabled_countries = "";
    public List<AppConfigABTest> tests = [];
}

/// <summary>One A/B test.</summary>
public sealed class AppConfigABTest
{
    public int test_id;

    /// <summary>The share of players, from 0 to 1.</summary>
    public double percentage;

    /// <summary>Country codes separated by ";", or "ALL".</summary>
    public string enabled_countries = "";
    public List<AppConfigABTestVariant> variants = [];
}

/// <summary>One side of a test, with the text that the game receives.</summary>
public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string parameters = "";
}
