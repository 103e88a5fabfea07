/*
 * Compares two switches, the generator setting and the manifest permission, with what the
 * publisher account calls for, and lets the worse result head the report.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Checks that only a Plumstone game asks for the device's advertising id.</summary>
public sealed class AdvertisingIDIntegrationTest() : IntegrationTest("Advertising ID Test")
{
    private const string PERMISSION = "com.google.android.gms.permission.AD_ID";

    /// <summary>
    /// Without a PimoTools instance the permission counts as absent, which succeeds on other
    /// accounts and warns on Plumstone.
    /// </summary>
    public override List<IntegrationTestResult> TestIntegration() => Summarised(
    [
        Judge(integration_data.IsOn("advertising_id"),
            correct: "Advertising ID setting is set correctly in Generator settings",
            missing: "It is recommended to enable Advertising ID in Generator settings for Plumstone games",
            forbidden: "Advertising ID setting should be disabled in Generator settings"),
        Judge(PimoTools.instance?.ContainsDataInPackage(PERMISSION) ?? false,
            correct: "AD_ID permission is set correctly in Android Manifest settings",
            missing: "It is recommended to add AD_ID permission in Android Manifest for Plumstone games",
            forbidden: "AD_ID permission should not be present in Android Manifest"),
    ]);

    /// <summary>
    /// The switch is right when it is on for Plumstone or off for another account. The two mistakes
    /// weigh differently: off on Plumstone only warns, on elsewhere fails.
    /// </summary>
    private static IntegrationTestResult Judge(bool isOn, string correct, string missing, string forbidden)
    {
        if (isOn == (AppConfig.account == AppConfig.ACCOUNT_PLUMSTONE)) return new(correct, Result.Succeeded);
        return isOn ? new(forbidden, Result.Failed) : new(missing, Result.Warning);
    }
}
