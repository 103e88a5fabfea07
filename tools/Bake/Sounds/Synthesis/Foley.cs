/*
 * Layers oscillators, struck modes and filtered noise into short effects, most simply a pitched
 * body with a burst of noise for the contact. Larger effects reuse smaller ones: Splash scatters
 * bubbles, Crunch and Leaves scatter grains, and Revs strings together single firings. Randomness
 * comes from generators with fixed seeds, so equal arguments give equal samples on each bake. The
 * results are new signals, which callers weigh, delay and mix.
 */
using static Bake.Sounds.Instruments;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Small everyday noises that the recipes are put together from.</summary>
internal static class Foley
{
    /// <summary>
    /// The falling pitch gives the weight: at 150 Hz the body drops through 240, 150, 120 and 105
    /// Hz.
    /// </summary>
    public static Signal Thud(double hz) =>
        Tone(0.2, [hz * 1.6, hz, hz * 0.8, hz * 0.7], 1, 0.35, 0.1).Struck() + Air(0.07, hz * 4, 1).Struck() * 0.4;

    public static Signal Tick(double hz) => Ring(hz, 0.04, (1, 1), (1.7, 0.4)) + Air(0.015, hz * 1.5).Struck(0.001) * 0.4;

    /// <summary>
    /// The ratios are not whole numbers, so the modes don't fuse into one musical note and the ear
    /// hears metal.
    /// </summary>
    public static Signal Clank(double hz) => Ring(hz, 0.45, (1, 1), (1.47, 0.7), (2.09, 0.6), (2.93, 0.4), (4.4, 0.25)) * 0.4;

    public static Signal Pop(double hz) => Tone(0.09, [hz * 0.6, hz * 1.4, hz * 1.9], 1, 0.15).Struck() + Air(0.02, hz * 3).Struck() * 0.25;

    /// <summary>A bubble rings higher as it nears the surface.</summary>
    public static Signal Bubble(double hz) => Sine(0.03 + 30 / hz, [hz, hz * 1.25, hz * 1.9]).Struck(0.004);

    /// <summary>
    /// The count is also the seed, so changing it redraws the whole pattern, and two calls with the
    /// same count share their timing. Bubbles that start late can ring on past the given time.
    /// </summary>
    public static Signal Bubbles(int count, double seconds, double lowHz, double highHz) =>
        Scatter(count, seconds, random => Bubble(random.Between(lowHz, highHz)) * random.Between(0.25, 1), seed: count);

    /// <summary>Grains of noise: crumbs, leaves, frost or hot fat, depending on how high and how dense.</summary>
    public static Signal Crackle(int count, double seconds, double hz) =>
        Scatter(count, seconds, random =>
            Air(random.Between(0.012, 0.04), hz * random.Between(0.6, 1.5), 1.5, random.Next()).Struck(0.001)
            * random.Between(0.2, 1), seed: count);

    public static Signal Crunch(double hz) => Crackle(16, 0.12, hz).Shape([1, 0.8, 0.3]) + Thud(170) * 0.35;

    /// <summary>
    /// Grain density is fixed at 110 a second, rounded down: 0.55 s gives 60. Below 1/110 s there
    /// would be no grains, and Mix throws on an empty list.
    /// </summary>
    public static Signal Leaves(double seconds) =>
        (Crackle((int)(seconds * 110), seconds, 3000) + Air(seconds, 2200, 0.7) * 0.4).Fade(0.05, seconds / 2);

    public static Signal Whoosh(double seconds, Curve hz) => Air(seconds, hz, 2).Swell();

    public static Signal Splash(double seconds) =>
        Air(seconds, [900, 2400, 1900, 1500], 0.6).Struck(0.015) + Bubble(260) * 0.6
        + Bubbles(14, seconds * 0.8, 500, 1600).Shape([0.5, 0.35, 0.1]).At(0.06);

    public static Signal Slide(double seconds, Curve hz) => Tone(seconds, hz, new Vibrato(9, 0.012), 1, 0.15, 0.05).Fade(0.02, seconds / 3);

    /// <summary>A bird's whistle, or a small mammal's.</summary>
    public static Signal Peep(double seconds, Curve hz) => Tone(seconds, hz, 1, 0.12).Fade(seconds / 4, seconds / 2);

    /// <summary>
    /// The pitch swings 13 percent either way, and the level is down to a quarter by halfway and
    /// reaches zero at the end.
    /// </summary>
    public static Signal Boing(double seconds, Curve hz, double wobbleHz) =>
        Tone(seconds, hz, new Vibrato(wobbleHz, 0.13), 1, 0.5, 0.25, 0.12).Shape([1, 0.55, 0.25, 0.1, 0]);

    /// <summary>Wood that sticks and slips, <paramref name="hz"/> times a second.</summary>
    public static Signal Creak(double seconds, Curve hz)
    {
        // Here the curve sets the rate of slips, not the pitch that is heard; the rasp makes them
        // uneven.
        var slips = Buzz(seconds, hz, rasp: 0.3);
        // The two narrow bands stand for the wood's resonances and let little of the buzz through,
        // so the level is restored before the fade.
        return (slips.BandPass([620, 760], 9) + slips.BandPass([1250, 1500], 11)).HighPass(400).Normalised().Fade(0.05, seconds / 3);
    }

    public static Signal Raspberry(double seconds, Curve hz) =>
        Buzz(seconds, hz, new Vibrato(23, 0.08), rasp: 0.5).LowPass([500, 900, 600], 3).Normalised().Fade(0.015, seconds / 3);

    /// <summary>
    /// Each sniff lasts 0.075 s and they start 0.105 s apart, leaving 0.03 s of silence between
    /// them.
    /// </summary>
    public static Signal Sniffs(int count, double hz) => Whoosh(0.075, [hz, hz * 1.4]).Repeat(count, 0.105);

    public static Signal Motor(double seconds, Curve hz, double brightness) =>
        Buzz(seconds, hz, rasp: 0.08).LowPass(brightness, 1.5).Fade(0.06, 0.15);

    /// <summary>One firing of a small, friendly engine.</summary>
    public static Signal Putt(double hz, int seed) =>
        Tone(0.11, [hz * 1.3, hz, hz * 0.85], 0.8, 0.9, 0.6, 0.35, 0.2).Struck(0.005) * (seed % 2 == 0 ? 0.5 : 0.36)
        + Air(0.07, hz * 7, 1, seed).Struck(0.004) * 0.3;

    /// <summary>An engine whose firings a second follow a curve; it sounds higher as it speeds up.</summary>
    public static Signal Revs(double seconds, Curve rate)
    {
        List<(double, Signal)> firings = [];
        // The rate now sets the wait until the next firing, so it must stay above zero. At 10 a
        // second, firings come 0.1 s apart at 90 Hz. The count so far is the seed, which makes
        // strong and weak firings alternate.
        for (double time = 0; time < seconds; time += 1 / rate.At(time / seconds))
            firings.Add((time, Putt(70 + 2 * rate.At(time / seconds), firings.Count)));
        return Signal.Mix(firings);
    }

    /// <summary>Clip-clop, clip-clop.</summary>
    public static Signal Hooves(int pairs, double every) =>
        Sequence(pairs, every, i => WoodBlock(760 + i % 2 * 50) + WoodBlock(560 + i % 2 * 30).At(every * 0.4) * 0.85);

    public static Signal Sparkles(int count, double seconds)
    {
        string[] notes = ["C7", "D7", "E7", "G7", "A6", "G6"];
        // Scatter passes in the generator that also draws the start times, so an extra draw here
        // would shift all later sparkles.
        Signal Sparkle(Random random) => Bell(Notes.Hz(notes[random.Next(notes.Length)]), 0.4) * random.Between(0.4, 1);
        return Scatter(count, seconds, Sparkle, seed: count).Shape([1, 0.7, 0.4]);
    }
}
