using static Orbano.IntegrationTestResult;

namespace Orbano;

/// <summary>The usual forms of the four checks, for an optional package's self-test.</summary>
public abstract class PackageIntegrationTest : IntegrationTest
{
    /// <param name="name">The summary's text.</param>
    /// <param name="symbols">The feature switches that the package needs, and that carrying it defines.</param>
    protected PackageIntegrationTest(string name, params string[] symbols) : base(name) =>
        (needed_scripting_symbols, scripting_define_symbols) = (symbols, symbols);

    protected static AppConfigAdNetworkSettings? FindNetwork(int id, Predicate<AppConfigAdNetworkSettings> isConfigured) =>
        AppConfig.ad_networks?.Find(network => network.ad_network_id == id && isConfigured(network.settings))?.settings;

    protected static Result RequireAdNetwork(int id) => AdServices.state == AdServices.STATE_DISABLED
        ? Result.Warning
        : Require(AdServices.unique_ads.Exists(ad =>
            ad.ad_service is { state: AdService.STATE_ENABLED } service && service.service_id == id));

    protected Result RequireClasses(params string[] fullNames) => Require(fullNames.All(fullName => classes.Find(fullName) is not null));

    protected Result RequireOwnClasses(params string[] fullNames)
    {
        var missing = Array.Find(fullNames, fullName => GetType().Assembly.GetType(fullName) is null);
        if (missing is not null) Log.Info(missing);
        return Require(missing is null);
    }

    /// <summary>Holds when one of the keys is set.</summary>
    protected Result RequireKeys(params string?[] keys)
    {
        network_ids.AddRange(keys.OfType<string>().Where(key => key != ""));
        return Require(network_ids.Count > 0);
    }

    /// <summary>For a network that has one key for children and one for older users.</summary>
    protected Result RequireFirstKey(int networkId) =>
        FindNetwork(networkId, keys => keys.key1 != "" || keys.key1_no_comp != "") is { } found
            ? RequireKeys(found.key1, found.key1_no_comp)
            : Result.Failed;
}
