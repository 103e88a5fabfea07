namespace Bake.Sounds;

public sealed partial class Signal
{
    const double ShortestFade = 0.003;

    public Signal Fade(double rise, double fall)
    {
        var end = (Length - 1.0) / Rate;
        return Map((sample, time) => sample * Ease(time / rise) * Ease((end - time) / fall));
    }

    public Signal Shape(Curve level) => Map((sample, time) => sample * level.At(time / Seconds)).Fade(ShortestFade, ShortestFade);

    /// <summary>Rises through the first half and falls through the second.</summary>
    public Signal Swell() => Fade(Seconds / 2, Seconds / 2);

    /// <summary>Starts at once and dies away over its length, like anything struck.</summary>
    public Signal Struck(double rise = 0.002)
    {
        double level = 1, kept = Math.Pow(0.01, 1.0 / Length);
        return Map((sample, _) => sample * (level *= kept)).Fade(rise, Seconds / 4);
    }

    public Signal Tremolo(double hz, double depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hz * time))));

    /// <summary>Scales to a peak of 1, so that a filtered ingredient can be weighed against others.</summary>
    public Signal Normalised() => this * (1 / Peak());

    /// <summary>Irons out changes of level that are slower than <paramref name="seconds"/>.</summary>
    public Signal Levelled(double seconds)
    {
        var energy = new double[Length + 1];
        for (var i = 0; i < Length; i++)
            energy[i + 1] = energy[i] + Samples[i] * Samples[i];
        var reach = Count(seconds / 2);
        return Map((sample, time) =>
        {
            int from = Math.Max(0, Count(time) - reach), to = Math.Min(Length, Count(time) + reach);
            return sample / Math.Sqrt((energy[to] - energy[from]) / (to - from) + 1e-12);
        });
    }

    static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
