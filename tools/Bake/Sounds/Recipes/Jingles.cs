/*
 * Makes short musical cues by adding a tune, written as notes on an even step, to noises that give
 * it a body or a start. The first number after the instrument is the step in seconds, and At lines
 * the layers up by hand, so changing a step means checking the offsets beside it. Jingle wraps
 * each cue in the same default room before it becomes a recipe.
 */
using System.Runtime.CompilerServices;
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Notes;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Rewards, magic and toy instruments, in the key of the soundtracks.</summary>
internal static class Jingles
{
    /// <summary>
    /// A leading "." holds a tune back by one step, so in magic_explotion the pop is heard 0.05 s
    /// before the first note. In gift_appears G6 falls on step 6, at 6 * 0.07 = 0.42 s, and the
    /// sparkles follow at 0.45 s.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Jingle("zoom_in", () => Whoosh(0.5, [400, 2200]) * 0.4 + Play(Marimba, 0.075, "C5 E5 G5 C6")),
        Jingle("zoom_out", () => Whoosh(0.5, [2200, 400]) * 0.4 + Play(Marimba, 0.075, "C6 G5 E5 C5")),
        Jingle("hat_put_on", () => Thud(200) * 0.6 + Play(Marimba, 0.1, "G5 C6").At(0.04)),
        Jingle("glasses_put_on", () => Tick(1800) * 0.5 + Play(Chime, 0.08, "E6 A6").At(0.03), Recipe.Soft),
        Jingle("tree_grow", () => Slide(0.36, [262, 330, 523]) * 0.3 + Play(Marimba, 0.09, ". C5 D5 E5 G5") * 0.6, Recipe.Soft),
        Jingle("magic_explotion", () => Pop(260) + Air(0.45, [1500, 500], 0.8).Struck(0.01) + Play(Chime, 0.05, ". G5 C6 E6 G6 C7") * 0.3),
        Jingle("freeze", () =>
            Whoosh(0.9, [4200, 1800]) * 0.5 + Crackle(22, 0.8, 4500) * 0.2 + Play(Chime, 0.09, "E7 D7 A6 G6 E6 D6") * 0.35, Recipe.Soft),
        Jingle("gift_appears", () => Play(Chime, 0.07, "C5 E5 G5 C6 E6 - G6") + Sparkles(5, 0.4).At(0.45) * 0.3),
        Jingle("gift_open", () => Leaves(0.2) * 0.5 + Pop(400).At(0.12) + TaDa().At(0.2) + Sparkles(8, 0.7).At(0.45) * 0.25),
        Jingle("fuel_complete", () => Play(Chime, 0.12, "G5 C6 E6 - -")),
        Jingle("timer_ding", () => Bell(Hz("G6"), 1.4) + Tick(2000) * 0.2, Recipe.Soft),
        Jingle("bell", () => Bell(Hz("C6"), 0.9) * 0.8 + Bell(Hz("C6"), 1.6).At(0.19)),
        Jingle("chime", () => Play(Chime, 0.16, "G6 E6 A6 C6 - -"), Recipe.Soft),
        Jingle("twinkle", () => Sparkles(8, 0.5), Recipe.Soft),
        Jingle("xylophone", () => Play(Xylophone, 0.085, "C5 D5 E5 G5 A5 C6")),
        Jingle("drum", () => Tom(196).Repeat(2, 0.13) * 0.7 + (Tom(131) + Air(0.2, 2200, 0.7).Struck() * 0.4).At(0.26)),
    ];

    /// <summary>
    /// Passes on the caller's file and line, so that a failed bake points to the entry in the list
    /// above.
    /// </summary>
    static Recipe Jingle(string key, Func<Signal> make, double loudness = Recipe.Normal,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => new(key, () => make().Room(), loudness, file, line);

    /// <summary>
    /// G4 B4 D5 leads to C5 E5 G5, two steps or 0.22 s later. The three lines need the same rests
    /// and holds, or the chords would break apart.
    /// </summary>
    static Signal TaDa() =>
        (Play(Horn, 0.11, "G4 . C5 - - - -") + Play(Horn, 0.11, "B4 . E5 - - - -") + Play(Horn, 0.11, "D5 . G5 - - - -")) * 0.4;
}
