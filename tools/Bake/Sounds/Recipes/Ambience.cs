/*
 * Builds two quiet background loops by adding a steady bed of air to sounds placed at set moments.
 * The moments are written for 14 seconds, so a new loop length means placing them again. Levels
 * only balance the parts against each other, as rendering sets the final loudness.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>The far-off sound of the two ends of the map.</summary>
internal static class Ambience
{
    public static readonly Recipe[] All =
    [
        Recipe.Loop("forest", 14, seconds =>
            Breeze(seconds, 700) * 0.3 + Leaves(2.5).Swell().At(6) * 0.06 + Birds(seconds).Room(0.5, 1.4), Recipe.Faint),
        Recipe.Loop("city", 14, seconds => Breeze(seconds, 300) * 0.4 + Street().Room(0.5, 1.2), Recipe.Faint),
    ];

    /// <summary>
    /// The tremolo rate follows the loop length, 3 / 14 or about 0.21, so that three whole swells
    /// fill one loop.
    /// </summary>
    static Signal Breeze(double seconds, double hz) => Bed(seconds, length => Air(length, hz, 0.6).Tremolo(3 / seconds, 0.5));

    static Signal Birds(double seconds) =>
        Scatter(6, seconds, random => AnimalCalls.Birdsong(random.Between(1900, 2900)) * random.Between(0.08, 0.22))
        + Peep(0.25, Notes.Hz("G5")).Then(Peep(0.35, Notes.Hz("E5")), 0.08).Repeat(2, 1.2).At(3.5) * 0.1
        + WoodBlock(900).Repeat(10, 0.055).Shape([1, 0.3]).At(10) * 0.1;

    /// <summary>
    /// The last bell strikes at 11 s and 12.4 s, so its ring can pass the 14 s end and carry on
    /// over the start.
    /// </summary>
    static Signal Street() =>
        Revs(4, [24, 25, 20, 19]).Swell().At(0.5) * 0.25
        + Revs(4.5, [17, 18, 15, 14]).Swell().At(8.5) * 0.25
        + Notes.Play(Horn, 0.14, "E4 . E4 -").At(3) * 0.12
        + Bell(2349, 0.4).Repeat(4, 0.06).Repeat(2, 0.45).At(6.2) * 0.05
        + Bell(Notes.Hz("G4"), 2.5).Repeat(2, 1.4).At(11) * 0.14;
}
