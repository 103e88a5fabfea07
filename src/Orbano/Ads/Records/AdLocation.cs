/*
 * Defines the places where adverts may appear and the placements that tie such a place to a
 * preloaded slot. Several placements may share one AdData, while each keeps its own ids, weight
 * and priority. The static tables group the keywords, and IsLocationForced and IsLocationSoft look
 * a plain string up in them. AdServices.CanShowForcedAd relies on the forced group to decide which
 * locations its timers apply to.
 */
namespace Orbano;

/// <summary>Names a place in a game where an advert may appear.</summary>
public sealed record AdLocationKeyword(string keyword)
{
    public string getKeyword() => keyword;
}

/// <summary>One placement: a location keyword paired with a slot. Also the table of keywords.</summary>
public sealed class AdLocation
{
    /// <summary>
    /// These fields must stay above the arrays that use them: static initialisers run in textual
    /// order, so an array placed higher would be filled with nulls. The string, not the field name,
    /// is what gets compared and sent to the tracker, and the two can differ, as in
    /// "drag_and_drop_item".
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_START = new("start");
    public static readonly AdLocationKeyword KEYWORD_BETWEEN_SCENES = new("between_scenes");
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_SCENE_BANNER = new("scene_banner");
    /// <summary>
    /// The string "forced" names this one location, not the whole forced group, which has four
    /// members. CanShowForcedAd compares against it to apply the second, longer timer.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_END = new("forced");
    public static readonly AdLocationKeyword KEYWORD_DRESS_UP_ITEM = new("dressup_item");
    public static readonly AdLocationKeyword KEYWORD_DECORATE_ITEM = new("decorate_item");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_COLOR = new("drawing_color");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_ITEM = new("drawing_item");
    public static readonly AdLocationKeyword KEYWORD_MAIN_MAP_PANEL = new("main_map_panel");
    public static readonly AdLocationKeyword KEYWORD_MAP_PANEL = new("map_panel");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_INCREASE_STATUS = new("increase_status");
    public static readonly AdLocationKeyword KEYWORD_DRAG_ITEM = new("drag_and_drop_item");
    public static readonly AdLocationKeyword KEYWORD_REWARD_COINS = new("reward_coins");
    public static readonly AdLocationKeyword KEYWORD_DOUBLE_COINS = new("double_coins");
    public static readonly AdLocationKeyword KEYWORD_TOOL_UNLOCK = new("tool_unlock");
    public static readonly AdLocationKeyword KEYWORD_NOT_ENOUGH_COINS = new("not_enough_coins");
    public static readonly AdLocationKeyword KEYWORD_TIMED_GIFT = new("timed_gift");
    public static readonly AdLocationKeyword KEYWORD_CUSTOM_MORE_APPS = new("custom_more_apps");
    public static readonly AdLocationKeyword KEYWORD_WATCH_AD_BUTTON = new("watch_ad_button");
    public static readonly AdLocationKeyword KEYWORD_BRANCH_START_END = new("branch_start_end");
    public static readonly AdLocationKeyword KEYWORD_IN_GAME = new("in_game");
    public static readonly AdLocationKeyword KEYWORD_DEBUG_CONSOLE = new("debug_console");

    /// <summary>Where the player has not asked for the advert, so that the mediator spaces them out.</summary>
    public static readonly AdLocationKeyword[] forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>The only ones at which the full edition shows anything.</summary>
    public static readonly AdLocationKeyword[] soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>Every keyword but the console's.</summary>
    public static readonly AdLocationKeyword[] all_locations =
    [
        KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_MOVIE_THEATER, KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END, KEYWORD_DRESS_UP_ITEM,
        KEYWORD_DECORATE_ITEM, KEYWORD_DRAWING_COLOR, KEYWORD_DRAWING_ITEM, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL,
        KEYWORD_START_PANEL, KEYWORD_INCREASE_STATUS, KEYWORD_DRAG_ITEM, KEYWORD_REWARD_COINS, KEYWORD_DOUBLE_COINS,
        KEYWORD_TOOL_UNLOCK, KEYWORD_NOT_ENOUGH_COINS, KEYWORD_TIMED_GIFT, KEYWORD_CUSTOM_MORE_APPS, KEYWORD_WATCH_AD_BUTTON,
        KEYWORD_BRANCH_START_END, KEYWORD_IN_GAME,
    ];

    /// <summary>
    /// Compared through its inner string, so a placement matches a location by text and not by
    /// which keyword instance it holds.
    /// </summary>
    public required AdLocationKeyword keyword { get; init; }

    public int location_id { get; init; }

    public int campaign_id { get; init; }

    /// <summary>
    /// Sent to the tracker as ad_id, beside the campaign id, the slot's key and the keyword,
    /// whenever an event has a placement.
    /// </summary>
    public int ad_id { get; init; }

    /// <summary>The placement's weight in the draw for the first try.</summary>
    public double fill_rate { get; init; }

    /// <summary>Lower goes first.</summary>
    public int priority { get; init; }

    /// <summary>Set straight after construction, since slot and placement refer to each other.</summary>
    public AdData ad { get; set; } = null!;

    /// <summary>
    /// An unknown location is not forced, and CanShowForcedAd then refuses it whatever the timers
    /// say. For example "between_scenes" gives true and "scene_banner" false.
    /// </summary>
    public static bool IsLocationForced(string location) => IsAmong(forced_locations, location);

    /// <summary>
    /// The soft and forced groups have no keyword in common, so a location is never both; many,
    /// such as "reward_coins", are neither.
    /// </summary>
    public static bool IsLocationSoft(string location) => IsAmong(soft_locations, location);

    /// <summary>
    /// Callers hold plain strings, so the inner strings are compared, exactly and with regard to
    /// case: "Start" does not match "start". The arrays are short enough for a linear search.
    /// </summary>
    private static bool IsAmong(AdLocationKeyword[] keywords, string location)
    {
        foreach (var candidate in keywords)
        {
            if (candidate.keyword == location) return true;
        }
        return false;
    }
}
