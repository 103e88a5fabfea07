using System.Globalization;
using Orbano.Logging;
using Orbano.Utils;
using Orbano.Utils.Debug;

namespace Orbano;

/// <summary>Pings the advert tracker, and neither waits for an answer nor tries again.</summary>
public static class StatsTracker
{
    public static void CallUrl(string url)
    {
        if (AppConfig.settings is not { ad_tracker_enabled: true }) return;
        (string Key, object Value)[] application =
            [("platform", AppConfig.platform_name), ("bundle_id", SystemUtils.GetBundleID()), ("app_version", Device.Version)];
        url += Query(Array.FindAll(application, pair => !url.Contains($"&{pair.Key}=", StringComparison.Ordinal)));

        var request = WebRequest.Get(url, Origin.Answer, Reading.Status);
        SDKDebug.Log(SDKDebug.ServiceName.StatsTracker, $"StatsTracker CallUrl (url: {url})");
        if (request is { IsDone: true, Succeeded: false }) PimoLogger.Log($"Error while requesting url: {url} with error: {request.Error}");
    }

    /// <summary>Further pairs for an address that has a query already, with their values percent-encoded.</summary>
    internal static string Query(params (string Key, object Value)[] pairs) => string.Concat(
        pairs.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")}"));
}
