namespace Orbano;

/// <summary>Opens the privacy policy: the configuration's page, or else the publisher account's.</summary>
public static class PrivacyPolicyController
{
    public static void Show() => UrlOpener.Show(GetPrivacyPolicyURL());

    public static string GetPrivacyPolicyURL() => AppConfig.settings?.privacy_policy_link is { Length: > 0 } link ? link : AccountPage();

    private static string AccountPage() => AppConfig.account switch
    {
        AppConfig.ACCOUNT_FENNELBROOK => Page("fennelbrook", "/privacy_policy/embedded"),
        AppConfig.ACCOUNT_HARWEN => Page("harwen", ""),
        AppConfig.ACCOUNT_PLUMSTONE => Page("plumstone", "/privacy.html"),
        _ => Page("orbano", "/privacy_policy/embeded"),
    };

    /// <summary>The setting may name the page itself, or only the account's web host.</summary>
    private static string Page(string account, string usualPath)
    {
        var address = Settings.PrivacyPage(account);
        var isBareHost = Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.PathAndQuery == "/";
        return isBareHost ? address.TrimEnd('/') + usualPath : address;
    }
}
