namespace Orbano;

/// <summary>
/// Decides whether Firebase may collect. It is also where the game hands in its events, which go nowhere: what a child does in the
/// farm is not reported.
/// </summary>
public static class GoogleAnalytics
{
    /// <summary>Collection is off unless the configuration lists the countries to spare, and the user's is not among them.</summary>
    public static bool CanSendEvent() =>
        AppConfig.settings is { ga_disabled: false, ga_disabled_countries: { Length: > 0 } countries }
        && !countries.Split(';').Contains(AppConfig.info?.country, StringComparer.OrdinalIgnoreCase);

    public static void TrackEvent(string category, string action, string label = "", int value = 0) { }

    public static void TrackPageview(string page) { }

    public static void TrackGlobalSession() { }

    public static string? GenerateUserAgent() => null;
}
