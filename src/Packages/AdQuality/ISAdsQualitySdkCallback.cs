using Orbano;

/// <summary>Hears, on any thread, how the Ad Quality SDK's start went. Either way the configuration becomes loaded.</summary>
public sealed class ISAdsQualitySdkCallback : IAdQualityStartListener
{
    public void adQualitySdkInitSuccess() => SetAppConfigLoaded();

    public void adQualitySdkInitFailed(ISAdQualityInitError adQualityInitError, string errorMessage)
    {
        Log.Info($"Ad Quality Sdk Init Failed: {adQualityInitError}, error: {errorMessage}");
        SetAppConfigLoaded();
    }

    private static void SetAppConfigLoaded() => MainThreadExecutor.Execute(ISAdsQualitySdkWrapper.MarkLoaded);
}
