using System.Runtime.CompilerServices;

namespace Bake.Sounds;

/// <summary>
/// How one clip is made. A recipe minds only the balance of its own ingredients: rendering trims or loops the result
/// and brings it to <paramref name="Loudness"/>, the RMS level in dBFS of its loudest moment. <paramref name="File"/> and
/// <paramref name="Line"/> are where it is written, for the build's message when it cannot be baked.
/// </summary>
public sealed record Recipe(string Key, Func<Signal> Make, double Loudness = Recipe.Normal,
    [CallerFilePath] string File = "", [CallerLineNumber] int Line = 0)
{
    public const double Normal = -16, Soft = -20, Quiet = -24, Faint = -28;

    const double PeakCeiling = -3.5;
    const double LowestHz = 45, HighestHz = 9000;

    /// <summary>The length of a looped clip; whatever rings on past it is folded over the start.</summary>
    public double? LoopSeconds { get; init; }

    public static Recipe Loop(string key, double seconds, Func<double, Signal> make, double loudness = Quiet,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        new(key, () => make(seconds), loudness, file, line) { LoopSeconds = seconds };

    /// <summary>The finished clip; a recipe that fails, or makes silence or no number, throws a <see cref="BrokenRecipeException"/>.</summary>
    public Signal Render()
    {
        try
        {
            var made = Make();
            return made.Length > 0 && made.Peak() is > 0 and < double.PositiveInfinity ? Finish(made)
                : throw new BrokenRecipeException(this, "it makes silence, or samples that are not numbers.");
        }
        catch (Exception failure) when (failure is not BrokenRecipeException)
        {
            throw new BrokenRecipeException(this, failure.Message);
        }
    }

    Signal Finish(Signal made)
    {
        // Filter first: a filter run over a finished loop would start from rest and leave a seam.
        var rounded = made.Padded(0.05).HighPass(LowestHz).LowPass(HighestHz);
        var clip = LoopSeconds is { } seconds ? rounded.Wrapped(seconds) : rounded.Trimmed().Fade(0.001, 0.01);
        return clip * Math.Min(Amplitude(Loudness) / clip.Loudness(), Amplitude(PeakCeiling) / clip.Peak());
    }

    static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);
}
