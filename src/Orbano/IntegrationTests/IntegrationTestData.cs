namespace Orbano;

/// <summary>One entry of the self-tests' data file: a test class to run, or a setting of the build.</summary>
public sealed class IntegrationTestData
{
    public string argument = "";
    public string test_class = "";
    public bool enabled;
}

/// <summary>The self-tests' data file.</summary>
public sealed class IntegrationTestDataRoot
{
    public List<IntegrationTestData> data = [];

    /// <summary>The first entry with the argument decides.</summary>
    public bool IsOn(string argument) => data.Find(entry => entry.argument == argument)?.enabled ?? false;

    public bool IsOnAnywhere(string argument) => data.Exists(entry => entry.argument == argument && entry.enabled);
}
