namespace Bake.Sounds;

/// <summary>
/// How one clip is made. A recipe minds only the balance of its own ingredients: rendering trims or loops the result
/// and brings it to <paramref name="Loudness"/>, the RMS level in dBFS of its loudest moment.
/// </summary>
public sealed record Recipe(string Key, Func<Signal> Make, double Loudness = Recipe.Normal)
{
    public const double Normal = -16, Soft = -20, Quiet = -24, Faint = -28;

    const double PeakCeiling = -3.5;
    const double LowestHz = 45, HighestHz = 9000;

    /// <summary>The length of a looped clip; whatever rings on past it is folded over the start.</summary>
    public double? LoopSeconds { get; init; }

    public static Recipe Loop(string key, double seconds, Func<double, Signal> make, double loudness = Quiet) =>
        new(key, () => make(seconds), loudness) { LoopSeconds = seconds };

    public Signal Render()
    {
        // Filter first: a filter run over a finished loop would start from rest and leave a seam.
        var rounded = Make().Padded(0.05).HighPass(LowestHz).LowPass(HighestHz);
        var clip = LoopSeconds is { } seconds ? rounded.Wrapped(seconds) : rounded.Trimmed().Fade(0.001, 0.01);
        return clip * Math.Min(Amplitude(Loudness) / clip.Loudness(), Amplitude(PeakCeiling) / clip.Peak());
    }

    static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
