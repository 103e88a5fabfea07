using Sdks.Adverts;

namespace tv.superawesome.sdk.publisher;

/// <summary>What a player reports about a placement.</summary>
public enum SAEvent
{
    adLoaded, adEmpty, adFailedToLoad, adAlreadyLoaded, adShown, adFailedToShow, adClicked, adEnded, adClosed, adPaused,
    adPlaying
}

/// <summary>Stands in for the AwesomeAds SDK and its two players.</summary>
public static class AwesomeAds
{
    public static AdvertSource Source { get; } = new("SuperAwesome", Color.Hex(0xc9b2f5));

    public static AwesomePlayer SAInterstitialAd { get; } = new(Advert.Interstitial("food/lollipop"));

    public static AwesomePlayer SAVideoAd { get; } = new(Advert.RewardedVideo("food/popcorn"));

    public static bool IsStarted { get; private set; }

    public static void init(bool loggingEnabled)
    {
        Source.Called($"start, logging {loggingEnabled}");
        IsStarted = true;
    }
}
