/*
 * Offers the SDK's static calls and passes each to one of two KidozUnit objects, which hold the
 * loaded state and raise the events. The units reach back here for Source and for Account, so init
 * has to come before a load that is meant to succeed.
 */
using Sdks;
using Sdks.Adverts;

namespace KidozSDK;

/// <summary>Stands in for the Kidoz SDK, which reports neither clicks nor revenue.</summary>
public static class Kidoz
{
    public static AdvertSource Source { get; } = new("Kidoz", Color.Hex(0xa5dd7c));

    public static KidozUnit Interstitial { get; } = new(Advert.Interstitial("items/spinning_top"));

    public static KidozUnit Rewarded { get; } = new(Advert.RewardedVideo("food/donut"));

    /// <summary>What the SDK was started with, or null.</summary>
    public static (string DeveloperId, string Token)? Account { get; private set; }

    public static void init(string developerID, string securityToken)
    {
        // Both values are masked before they reach the log; one shorter than eight characters
        // shows none of its letters.
        Source.Called($"start for {StandIn.Mask(developerID)} with token {StandIn.Mask(securityToken)}");
        // KidozUnit.Load only asks whether this is null, so any pair of strings counts as started.
        Account = (developerID, securityToken);
    }

    public static void loadInterstitialAd(bool isAutoShow) => Interstitial.Load(isAutoShow);

    public static void loadRewardedAd(bool isAutoShow) => Rewarded.Load(isAutoShow);

    public static bool getIsInterstitialLoaded() => Interstitial.IsLoaded;

    public static bool getIsRewardedLoaded() => Rewarded.IsLoaded;

    public static void showInterstitial() => Interstitial.Show();

    public static void showRewarded() => Rewarded.Show();
}
