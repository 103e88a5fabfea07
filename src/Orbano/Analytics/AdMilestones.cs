using System.Globalization;

namespace Orbano;

/// <summary>The lifetime advert counts that get an event of their own, the same for every sink.</summary>
public static class AdMilestones
{
    public const string AD_FINISHED = "ad_finished";

    private static readonly int[] lifetime = [10, 20, 30, 40, 50];
    private static readonly int[] firstDay = [2, 4, 6, 8, 10, 15, 20, 25];

    /// <summary>The event's name, or null when the count is no milestone.</summary>
    public static string? LifetimeEvent(string count) => IsAmong(lifetime, count) ? $"{AD_FINISHED}_{count}" : null;

    /// <summary>The event's name, or null when the count is no milestone or the day of installation is over.</summary>
    public static string? FirstDayEvent(int daysSinceInstall, string count) =>
        daysSinceInstall <= 0 && IsAmong(firstDay, count) ? $"{AD_FINISHED}_24h_{count}" : null;

    private static bool IsAmong(int[] milestones, string count) =>
        int.TryParse(count, CultureInfo.InvariantCulture, out var number) && milestones.Contains(number);
}
