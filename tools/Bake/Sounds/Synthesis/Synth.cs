namespace Bake.Sounds;

/// <summary>The raw sources: oscillators and seeded noise.</summary>
internal static class Synth
{
    public static Signal Sine(double seconds, Curve hz) => Tone(seconds, hz, 1);

    /// <summary>A tone with the given level for each harmonic, the fundamental first.</summary>
    public static Signal Tone(double seconds, Curve hz, params double[] harmonics) => Tone(seconds, hz, default(Vibrato), harmonics);

    public static Signal Tone(double seconds, Curve hz, Vibrato vibrato, params double[] harmonics)
    {
        double phase = 0;
        return Signal.Generate(seconds, time =>
        {
            phase += Math.Tau * hz.At(time / seconds) * vibrato.At(time) / Signal.Rate;
            double sum = 0;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin(phase * (i + 1));
            return sum;
        });
    }

    /// <summary>A sawtooth. <paramref name="rasp"/>, from 0 to 1, makes each cycle differ from the last, as a hoarse throat does.</summary>
    public static Signal Buzz(double seconds, Curve hz, Vibrato vibrato = default, double rasp = 0)
    {
        var random = new Random(1);
        double phase = 0.5, stretch = 1, level = 1;
        var oddCycle = false;
        return Signal.Generate(seconds, time =>
        {
            var step = hz.At(time / seconds) * vibrato.At(time) * stretch / Signal.Rate;
            var before = phase;
            phase = (phase + step) % 1;
            if (before < 0.5 && phase >= 0.5)
            {
                // Mid-cycle the wave is at zero, so its level can change without a click.
                oddCycle = !oddCycle;
                stretch = 1 + rasp * random.Between(-0.09, 0.09);
                level = 1 - rasp * (random.Between(0, 0.4) + (oddCycle ? 0.4 : 0));
            }
            return level * (2 * phase - 1 - CornerRounding(phase, step));
        });
    }

    public static Signal Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Generate(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>A band of noise: air, steam, spray or friction.</summary>
    public static Signal Air(double seconds, Curve hz, double resonance = 1.5, int seed = 1) =>
        Noise(seconds, seed).BandPass(hz, resonance).BandPass(hz, resonance).Normalised();

    /// <summary>Events spread unevenly over a time, but never bunched: each falls in a slot of its own.</summary>
    public static Signal Scatter(int count, double seconds, Func<Random, Signal> make, int seed = 1)
    {
        var random = new Random(seed);
        return Signal.Mix(Enumerable.Range(0, count).Select(i =>
            ((i + (i == 0 ? 0 : random.NextDouble())) * seconds / count, make(random))));
    }

    public static Signal Sequence(int count, double every, Func<int, Signal> make) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i => (i * every, make(i))));

    /// <summary>Steady noise for a loop: it runs over, with equal-power ends that add up level when folded.</summary>
    public static Signal Bed(double loopSeconds, Func<double, Signal> make)
    {
        const double overlap = 0.25;
        var seconds = loopSeconds + overlap;
        return make(seconds).Map((sample, time) => sample * Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, seconds - time) / overlap)));
    }

    /// <summary>A steady tone for a loop, tuned to the nearest whole number of cycles.</summary>
    public static Signal Drone(double loopSeconds, double hz, double brightness) =>
        Buzz(loopSeconds, Math.Round(hz * loopSeconds) / loopSeconds).Padded(0.05).LowPass(brightness);

    public static double Between(this Random random, double least, double most) => double.Lerp(least, most, random.NextDouble());

    /// <summary>Smooths the sawtooth's drop over two samples, which keeps its top harmonics from aliasing.</summary>
    static double CornerRounding(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2) : phase > 1 - step ? Math.Pow(1 + (phase - 1) / step, 2) : 0;
}

/// <summary>A regular waver of pitch; <paramref name="Depth"/> is a fraction of it.</summary>
internal readonly record struct Vibrato(double Hz, double Depth)
{
    public double At(double time) => Depth == 0 ? 1 : 1 + Depth * Math.Cos(Math.Tau * Hz * time);
}
