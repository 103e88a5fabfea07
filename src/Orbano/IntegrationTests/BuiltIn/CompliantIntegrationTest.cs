/*
 * Builds a table of settings with the condition that forbids each, derived from the account, the
 * platform and whether mediation is on, then reports the forbidden settings that are switched on.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>Checks that the build carries nothing that its publisher account forbids.</summary>
public sealed class CompliantIntegrationTest() : IntegrationTest("Compliant Test")
{
    public override List<IntegrationTestResult> TestIntegration()
    {
        // The mediation rules hold only while this is on; the consent rule applies regardless.
        var mediated = integration_data.IsOn("ironsource_mediation");
        var orbano = AppConfig.account == AppConfig.ACCOUNT_ORBANO;
        var plumstone = AppConfig.account == AppConfig.ACCOUNT_PLUMSTONE;
        // Orbano may carry Pangle on iOS only, while Plumstone may on any platform. An account
        // that is neither is refused Pangle, Facebook and AppLovin, but not inMobi.
        var orbanoOnIos = orbano && AppConfig.platform_name == AppConfig.PLATFORM_NAME_IOS;
        (string Argument, bool Forbidden, string Text)[] rules =
        [
            ("ironsource_mediation_pangle", mediated && !plumstone && !orbanoOnIos,
                "Make sure IS Pangle is only allowed on Plumstone games and Orbano games for iOS"),
            ("ironsource_mediation_inmobi", mediated && orbano, "IS inMobi is only allowed on non Orbano"),
            ("ironsource_mediation_facebook", mediated && !plumstone, "Make sure IS Facebook is only enabled on Plumstone games"),
            ("ironsource_mediation_applovin", mediated && !plumstone, "Make sure IS AppLovin is only enabled on Plumstone games"),
            ("sfbx_consent", orbano, "SFBX Consent should not be added to Orbano games"),
        ];
        var broken = Array.FindAll(rules, rule => rule.Forbidden && integration_data.IsOn(rule.Argument));
        // Rules that are kept give no row; a failed report lists just the broken ones after its
        // summary.
        return broken.Length == 0
            ? [new("Compliant test passed", Result.Succeeded)]
            : [new("Compliant test failed", Result.Failed), .. broken.Select(rule => new IntegrationTestResult(rule.Text, Result.Failed))];
    }
}
