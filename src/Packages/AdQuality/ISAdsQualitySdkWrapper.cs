using Orbano.Utils;

namespace Orbano;

/// <summary>Starts the Ad Quality SDK ahead of every ad network, then marks the configuration loaded, which lets them start.</summary>
public static class ISAdsQualitySdkWrapper
{
    public const string ADS_QUALITY_UID = "soomla_uid";
    public const double START_TIMEOUT = 5;

    private const int UID_LENGTH = 10;

    /// <summary>True once the SDK has been asked to start.</summary>
    public static bool is_initialized { get; private set; }

    public static void Init() => AppConfig.OnConfigInitialized += OnAppConfigInitialized;

    public static string RandomString(int length) => RandomText.Draw(length);

    public static void TimeOut() => MarkLoaded();

    /// <summary>Whichever of the SDK's answer and the time-out comes first decides.</summary>
    internal static void MarkLoaded()
    {
        if (AppConfig.state != AppConfig.STATE_LOADING) return;
        AppConfig.state = AppConfig.STATE_LOADED;
        AppConfig.initializing_app_config_data = false;
    }

    private static void OnAppConfigInitialized()
    {
        if (is_initialized) return;
        var key = AppConfig.settings?.soomla_app_key;
        if (string.IsNullOrEmpty(key))
        {
            Log.Info("IsAdsQualitySdkWrapper:Init Ads quality sdk (soomla) app key is null or empty, app key: " + key);
            MarkLoaded();
            return;
        }

        // Armed first, so that even an SDK that throws cannot hold the configuration up.
        Clock.AfterRealTime(START_TIMEOUT, () => MainThreadExecutor.Execute(TimeOut));
        IronSourceAdQuality.SetUserConsent(false);
        IronSourceAdQuality.Initialize(key, new ISAdQualityConfig
        {
            userId = UserId(),
            testMode = false,
            logLevel = AdQualityLogLevel.INFO,
            adQualityInitCallback = new ISAdsQualitySdkCallback(),
            coppa = !PrivacySettings.age_over_kids_protection_limit,
            deviceIdType = AdQualityDeviceId.NONE,
        });
        is_initialized = true;
    }

    private static string UserId()
    {
        if (!SavedData.HasKey(ADS_QUALITY_UID)) SavedData.SetString(ADS_QUALITY_UID, RandomString(UID_LENGTH));
        return SavedData.GetString(ADS_QUALITY_UID, "123");
    }
}
