/*
 * Checks the mediation's classes, scripting symbols, keys and start. The symbol check compares the
 * networks enabled in the integration data with those this class lists as mediated, using names
 * built by Argument and Switch.
 */
using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The self-test of the IronSource package.</summary>
public sealed class IronSourceTest() : PackageIntegrationTest("Iron Source")
{
    private static readonly string[] mediated = ["admob", "vireo_ads", "vungle"];

    private static readonly string[] known =
        [.. mediated, "inmobi", "facebook", "superawesome", "applovin", "loopme", "chartboost"];

    protected override Result CheckIfPackagesWereAdded() => RequireOwnClasses("Orbano.IronSourceWrapper");

    protected override Result CheckIfScriptingSymbolsWereAdded()
    {
        // "admob" is looked up as "ironsource_mediation_admob" and becomes
        // "GEN_IRONSOURCE_MEDIATION_ADMOB". An enabled "facebook" is needed but absent from the
        // mediated symbols, so the two lists differ.
        var wanted = integration_data.data.Where(entry => entry.enabled && known.Select(Argument).Contains(entry.argument));
        needed_scripting_symbols = [.. wanted.Select(entry => Switch(entry.argument))];
        scripting_define_symbols = [.. mediated.Select(Argument).Select(Switch)];
        return Worst(GetScriptingSymbolsResults());
    }

    /// <summary>
    /// Without an IronSource entry whose first key is filled, the check fails before the other keys
    /// are looked at.
    /// </summary>
    protected override Result CheckIfConfigsWereLoaded() => FindNetwork(AdService.SERVICE_IRONSOURCE, keys => keys.key1 != "") is { } found
        ? RequireKeys(found.key1, found.key2, found.key3, found.key1_no_comp, found.key2_no_comp, found.key3_no_comp)
        : Result.Failed;

    protected override Result CheckIfPackagesInitialised() => RequireAdNetwork(AdService.SERVICE_IRONSOURCE);

    private static string Argument(string network) => "ironsource_mediation_" + network;

    private static string Switch(string argument) => "GEN_" + argument.ToUpperInvariant();
}
