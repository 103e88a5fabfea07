using Orbano.Logging;
using Orbano.Utils;

namespace Orbano;

/// <summary>
/// Holds the application configuration. One is installed per run: from the first host, the second, the cache or the embedded copy.
/// The loaded state is not set here but by the ad-quality package, once its SDK has had its chance to start.
/// </summary>
public static partial class AppConfig
{
    public const int version = 1;
    public const string PACKAGE_VERSION = "2021-02-25";

    public const int STATE_LOADING = 0;
    public const int STATE_LOADED = 1;
    public const int STATE_FAILED = 2;
    public const int STATE_DISABLED = 3;

    public const string BUNDLE_ID_POSTFIX_FREE = ".free";
    public const string BUNDLE_ID_POSTFIX_FULL = ".full";

    public const string PLATFORM_NAME_ANDROID = "android";
    public const string PLATFORM_NAME_IOS = "ios";
    public const string PLATFORM_NAME_STEAM = "steam";
    public const string PLATFORM_NAME_AMAZON = "amazon";
    public const string PLATFORM_NAME_META_VR = "meta_vr";
    public const string PLATFORM_NAME_HUAWEI = "huawei";
    public const string PLATFORM_NAME_TPAY = "tpay";

    public const string BUNDLE_ID_ORBANO = "com.orbano.app";
    public const string BUNDLE_ID_FENNELBROOK = "com.fennelbrook";
    public const string BUNDLE_ID_HARWEN = "com.harwen";
    public const string BUNDLE_ID_PLUMSTONE = "games.plumstone";

    public const int ACCOUNT_ORBANO = 0;
    public const int ACCOUNT_FENNELBROOK = 1;
    public const int ACCOUNT_HARWEN = 2;
    public const int ACCOUNT_PLUMSTONE = 3;

    /// <summary>Indexed by account.</summary>
    private static readonly string[] bundle_id_prefixes = [BUNDLE_ID_ORBANO, BUNDLE_ID_FENNELBROOK, BUNDLE_ID_HARWEN, BUNDLE_ID_PLUMSTONE];

    public static event Action<int>? OnStateChanged;

    /// <summary>Raised when the configuration has been installed, before the state is loaded.</summary>
    public static event Action? OnConfigInitialized;

    /// <summary>Null, like the other three parts, until a configuration is installed.</summary>
    public static AppConfigInfo? info { get; private set; }

    public static List<AppConfigLocation>? ads { get; private set; }

    public static AppConfigSettings? settings { get; private set; }

    public static List<AppConfigAdNetwork>? ad_networks { get; private set; }

    public static string platform_name { get; private set; } = PLATFORM_NAME_ANDROID;

    public static int account { get; private set; }

    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;

    public static string production_app_id { get; private set; } = GeneratorConstants.PRODUCTION_APP_ID;

    public static string app_id => GeneratorConstants.APP_ID;

    public static bool using_embeded_config { get; private set; }

    /// <summary>True from the installation until the ad-quality package has marked the configuration loaded.</summary>
    public static bool initializing_app_config_data { get; set; }

    public static int state
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            foreach (var listener in Delegate.EnumerateInvocationList(OnStateChanged)) Guard.Run(listener, value);
        }
    }

    public static void Init()
    {
        platform_name = PlatformUtils.GetCurrentPlatformName(PLATFORM_NAME_ANDROID);
        var bundleId = SystemUtils.GetBundleID();
        var match = Array.FindIndex(bundle_id_prefixes, prefix => bundleId.StartsWith(prefix, StringComparison.Ordinal));
        account = match < 0 ? ACCOUNT_ORBANO : match;
        if (bundleId.LastIndexOf('.') is >= 0 and var point)
        {
            bundle_id_postfix = bundleId[point..];
            PimoLogger.Log("Bundle ID postfix: " + bundle_id_postfix);
        }
        StartLoading(bundleId);
    }

    private static void Install(AppConfigInfo about, AppConfigData data)
    {
        initializing_app_config_data = true;
        (info, ads, settings, ad_networks) = (about, data.ads, data.settings, data.ad_networks);
        production_app_id = about.production_app_id;
        Guard.Run(ABTesting.AssignTest);
        PrivacySettings.Init();
        // One package's failure must not keep the next from hearing of it: the loaded state depends on that.
        foreach (var listener in Delegate.EnumerateInvocationList(OnConfigInitialized)) Guard.Run(listener);
        PimoLogger.Log("Config loaded: " + about.bundle_id);
        PimoLogger.Log("App config rewarded_ads_enabled: " + settings.rewarded_ads_enabled);
        PimoLogger.Log("App config interstitial_ads_enabled: " + settings.interstitial_ads_enabled);
    }
}
