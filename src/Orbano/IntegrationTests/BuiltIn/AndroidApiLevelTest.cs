namespace Orbano;

/// <summary>States the API level that the build targets.</summary>
public sealed class AndroidApiLevelTest() : IntegrationTest("Android API Level Test")
{
    private const int TARGET_API_LEVEL = 34;

    public override List<IntegrationTestResult> TestIntegration() =>
        [new($"Android API Level {TARGET_API_LEVEL}", IntegrationTestResult.Result.Succeeded)];
}
