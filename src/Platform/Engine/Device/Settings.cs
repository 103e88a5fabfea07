namespace Engine;

/// <summary>What differs between installations: the bundle id, the hosts and the secrets.</summary>
public static class Settings
{
    /// <summary>Every key there is. No host is named, so that nothing is sent anywhere until one is set.</summary>
    public static IReadOnlyDictionary<string, string> Defaults { get; } = new Dictionary<string, string>
    {
        ["bundle_id"] = "com.orbano.app.turniphollow.free",
        ["config_url_1"] = "",
        ["config_url_2"] = "",
        ["api_host"] = "",
        ["analytics_host"] = "",
        ["privacy_pages.orbano"] = "",
        ["privacy_pages.fennelbrook"] = "",
        ["privacy_pages.harwen"] = "",
        ["privacy_pages.plumstone"] = "",
        ["reachability"] = "auto",
        ["console_unlock_digest"] = "6edfba7c86dfa49cb4f6bc8063c5c8ffa5d3f7498d984ee325ecf087d2ebe20f"
            + "7940f9742b5bfd7230f32f4234dcd8689118b99f1e13216628794353015e2cd0",
        ["cipher_password"] = "development-only-password-set-your-own-in-settings",
        ["cipher_salt"] = "development-only-salt-set-your-own-in-the-settings",
        ["cipher_init_vector"] = "development-only",
    };

    private static IReadOnlyDictionary<string, string> overrides = new Dictionary<string, string>();
    private static List<Uri> hosts = [];

    public static string BundleId => Get("bundle_id");

    public static string ConfigUrl1 => Get("config_url_1");

    public static string ConfigUrl2 => Get("config_url_2");

    /// <summary>A base address without a closing slash, or empty.</summary>
    public static string ApiHost => Get("api_host").TrimEnd('/');

    /// <summary>A base address without a closing slash, or empty.</summary>
    public static string AnalyticsHost => Get("analytics_host").TrimEnd('/');

    public static string Reachability => Get("reachability");

    public static string ConsoleUnlockDigest => Get("console_unlock_digest");

    public static string CipherPassword => Get("cipher_password");

    public static string CipherSalt => Get("cipher_salt");

    public static string CipherInitVector => Get("cipher_init_vector");

    /// <summary>Whether a host of the settings is on this machine, where it is within reach without any network.</summary>
    internal static bool NamesThisMachine { get; private set; }

    public static string PrivacyPage(string account) => Get("privacy_pages." + account);

    internal static void Apply(IReadOnlyDictionary<string, string> settings)
    {
        overrides = settings;
        hosts = [];
        foreach (var value in settings.Values)
        {
            if (Uri.TryCreate(value, UriKind.Absolute, out var host) && host.Scheme is "http" or "https") hosts.Add(host);
        }
        NamesThisMachine = hosts.Exists(ThisMachine.Spells);
    }

    /// <summary>
    /// Whether the address is on a host that the settings name: the same host and port, or on this machine at the port of one of
    /// theirs there, however either is spelled.
    /// </summary>
    internal static bool NamesHost(Uri address) => hosts.Exists(host => host.Port == address.Port
        && (host.IdnHost.Equals(address.IdnHost, StringComparison.OrdinalIgnoreCase) || ThisMachine.Spells(host) && ThisMachine.Spells(address)));

    private static string Get(string key) => overrides.TryGetValue(key, out var value) ? value : Defaults.GetValueOrDefault(key, "");
}
