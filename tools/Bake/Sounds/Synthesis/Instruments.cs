using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Plays one note, given its pitch and how long it is held.</summary>
internal delegate Signal Instrument(double hz, double seconds);

/// <summary>The band: mallets, strings, winds and drums.</summary>
internal static class Instruments
{
    const double HighestPartial = 11000;

    public static Signal Marimba(double hz, double seconds) => Ring(hz, seconds + 0.5, (1, 1), (4, 0.3), (9.9, 0.05));

    public static Signal Xylophone(double hz, double seconds) => Ring(hz, seconds + 0.3, (1, 1), (3, 0.45), (6.2, 0.15));

    public static Signal Chime(double hz, double seconds) => Ring(hz, seconds + 0.8, (1, 1), (2, 0.12), (4.01, 0.1), (5.4, 0.04));

    /// <summary>The near-unison pair beats slowly, as a real bell's does.</summary>
    public static Signal Bell(double hz, double seconds) => Ring(hz, seconds, (1, 0.7), (1.004, 0.3), (2.32, 0.35), (4.25, 0.12));

    public static Signal Flute(double hz, double seconds) =>
        (Tone(seconds + 0.05, hz, new Vibrato(5.2, 0.004), 1, 0.22, 0.1, 0.03) + Air(seconds + 0.05, hz * 2, 3) * 0.04)
        .Shape([1, 0.9, 0.7]).Fade(0.03, 0.1);

    public static Signal Reed(double hz, double seconds) =>
        (Tone(seconds, hz, new Vibrato(6, 0.004), 0.8, 0.15, 0.4, 0.08, 0.16) + Tone(seconds, hz * 1.004, 0.2, 0.15, 0.08))
        .Shape([1, 0.75, 0.7]).Fade(0.012, 0.05);

    public static Signal Horn(double hz, double seconds) =>
        Buzz(seconds, hz, new Vibrato(5.5, 0.004)).LowPass([hz * 2, hz * 4, hz * 3, hz * 2]).Fade(0.02, 0.06);

    public static Signal Bass(double hz, double seconds) =>
        (Sine(seconds, hz).Shape([1, 0.6, 0.4]) + Tone(seconds, hz, 0, 0.7, 0.35, 0.15, 0.06).Struck()).Fade(0.008, 0.06);

    /// <summary>A nylon string: a wave that runs round a delay line and loses a little treble on every lap.</summary>
    public static Signal Pluck(double hz, double seconds)
    {
        // Averaging neighbours delays by half a sample; an all-pass supplies the fraction that keeps the string in tune.
        var period = Signal.Rate / hz - 0.5;
        var length = (int)(period - 0.1);
        var tuning = (1 - (period - length)) / (1 + (period - length));
        var line = Enumerable.Range(0, length).Select(i => PluckedShape((double)i / length)).ToArray();
        double previous = 0, previousAverage = 0, tuned = 0;
        var slot = 0;
        return Signal.Generate(seconds, _ =>
        {
            var sample = line[slot];
            var average = (sample + previous) * 0.494;
            line[slot] = tuned = tuning * (average - tuned) + previousAverage;
            (previous, previousAverage, slot) = (sample, average, (slot + 1) % length);
            return sample;
        }).LowPass([3200, 1400, 900]).Fade(0.003, seconds / 2);
    }

    public static Signal Kick() => Tone(0.22, [150, 75, 58, 52, 50], 1, 0.2).Struck();

    public static Signal Tom(double hz) =>
        Ring(hz, 0.25, (1.6, 0.4), (2.3, 0.3)) + Tone(0.4, [hz * 1.2, hz, hz * 0.94, hz * 0.9], 1, 0.2).Struck();

    public static Signal Clap() => Air(0.03, 1400, 1).Struck().Repeat(2, 0.011) + Air(0.16, 1600, 0.8).Struck().At(0.022);

    public static Signal Shaker() => Air(0.1, 6000, 1.2).Struck(0.015);

    public static Signal WoodBlock(double hz) => Ring(hz, 0.1, (1, 1), (1.58, 0.5), (2.7, 0.3));

    /// <summary>A struck body's modes, as ratios of its pitch; the higher ones die sooner.</summary>
    public static Signal Ring(double hz, double seconds, params (double Ratio, double Level)[] modes) =>
        Signal.Mix(modes.Where(mode => hz * mode.Ratio < HighestPartial)
            .Select(mode => (0.0, Sine(seconds / Math.Pow(mode.Ratio, 0.7), hz * mode.Ratio).Struck() * mode.Level)));

    /// <summary>The pulse that a pluck three tenths along the string sends to the bridge; it averages to nothing.</summary>
    static double PluckedShape(double along) => along < 0.3 ? 0.7 : -0.3;
}
