namespace Android.HouseAds;

/// <summary>One house advert: a creative of a campaign for one of the maker's other, here imaginary, games.</summary>
internal sealed record Campaign(string Id, string Game, string Drawing)
{
    public static IReadOnlyList<Campaign> All { get; } =
    [
        new("rocket", "Rocket Ride", "items/rocket"),
        new("teddy", "Teddy's Picnic", "items/teddy"),
        new("drum", "Little Drummer", "items/drum"),
    ];

    public bool Matches(string filter) =>
        Id.Equals(filter, StringComparison.OrdinalIgnoreCase) || Game.Equals(filter, StringComparison.OrdinalIgnoreCase);
}
