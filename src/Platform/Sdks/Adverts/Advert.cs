namespace Sdks.Adverts;

/// <summary>Whether a video can be left before its end.</summary>
public enum EarlyClose { Allowed, Warned, Barred }

/// <summary>What one full-screen placeholder shows, and what it takes to complete it.</summary>
/// <param name="Kind">The advert's type, in words.</param>
/// <param name="Drawing">The key of the toy in its middle.</param>
public sealed record Advert(string Kind, string Drawing)
{
    public const int VideoSeconds = 6;

    private const int PlayableTaps = 3;

    /// <summary>A video's length.</summary>
    public int Seconds { get; init; }

    /// <summary>The taps that win a playable.</summary>
    public int Taps { get; init; }

    public bool Rewards { get; init; }

    public EarlyClose EarlyClose { get; init; }

    public static Advert Interstitial(string drawing) => new("Interstitial", drawing);

    public static Advert InterstitialVideo(string drawing) => new("Interstitial video", drawing) { Seconds = VideoSeconds };

    public static Advert RewardedVideo(string drawing) => new("Rewarded video", drawing) { Seconds = VideoSeconds, Rewards = true };

    public static Advert Playable(string drawing) => new("Playable", drawing) { Taps = PlayableTaps };
}
