namespace Orbano;

/// <summary>How banners are to be loaded. Without preferences none is.</summary>
public sealed class AdPreferences
{
    public enum BannerSize { SMALL, LARGE, SMART }

    public enum BannerPosition { TOP, BOTTOM }

    public BannerSize banner_size { get; set; }

    public BannerPosition banner_position { get; set; }
}

/// <summary>How far a panel advert keeps from its corner, in pixels.</summary>
public record struct AdOffset(int x, int y)
{
    public static AdOffset GetDefault() => default;
}

/// <summary>With a unit, a show becomes an in-game show.</summary>
public sealed class AdShowParameters
{
    public InGameAdUnit? in_game_ad_unit;
}
