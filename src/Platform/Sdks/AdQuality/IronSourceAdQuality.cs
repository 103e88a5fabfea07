/*
 * Imitates the start of an SDK without doing any of its work. Initialize logs the call, decides
 * the outcome at once through Refusal, keeps the first config, and reports to the config's
 * listener later, off the calling thread. Mode must be set before Initialize, because the outcome
 * is fixed during the call.
 */
using Sdks;

/// <summary>Stands in for the Ad Quality SDK: it starts, reports so once from a worker thread, and watches nothing.</summary>
public static class IronSourceAdQuality
{
    private const double StartSeconds = 0.2;

    public static StandInMode Mode { get; set; }

    /// <summary>What the SDK was started with, or null.</summary>
    public static ISAdQualityConfig? Config { get; private set; }

    public static bool? UserConsent { get; private set; }

    public static void SetUserConsent(bool consent) => UserConsent = consent;

    public static void Initialize(string appKey, ISAdQualityConfig config)
    {
        Log.Info($"[AdQuality] start with key {StandIn.Mask(appKey)}, coppa {config.coppa}, consent {UserConsent}");
        // Must come before Config is assigned, or even a first start would be refused as already
        // initialized.
        var error = Refusal(appKey, config);
        Config ??= config;
        // A stalled start still records its config, but its listener hears nothing.
        if (Mode == StandInMode.Stalls || config.adQualityInitCallback is not { } callback) return;
        StandIn.AnswerOffThread(StartSeconds, () =>
        {
            if (error is null) callback.adQualitySdkInitSuccess();
            else callback.adQualitySdkInitFailed(error.Value, "The SDK did not start");
        });
    }

    private static ISAdQualityInitError? Refusal(string appKey, ISAdQualityConfig config)
    {
        if (Config is not null) return ISAdQualityInitError.AD_QUALITY_ALREADY_INITIALIZED;
        if (string.IsNullOrWhiteSpace(appKey)) return ISAdQualityInitError.ILLEGAL_APP_KEY;
        // Only an empty id is refused; null means not set and passes.
        if (config.userId is "") return ISAdQualityInitError.ILLEGAL_USER_ID;
        return Mode == StandInMode.Fails ? ISAdQualityInitError.EXCEPTION_ON_INIT : null;
    }
}
