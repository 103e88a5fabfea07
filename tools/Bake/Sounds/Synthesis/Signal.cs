namespace Bake.Sounds;

/// <summary>Mono audio. <c>a + b</c> mixes, <c>a * 0.5</c> scales, <c>a.At(0.2)</c> delays; times are in seconds.</summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Count(seconds)]);

    /// <summary>Calls <paramref name="sampleAt"/> in order with each sample's time.</summary>
    public static Signal Generate(double seconds, Func<double, double> sampleAt) => Silence(seconds).Map((_, time) => sampleAt(time));

    public static Signal Mix(IEnumerable<(double Time, Signal Sound)> events)
    {
        var placed = events.Select(item => (Start: Count(item.Time), item.Sound.Samples)).ToList();
        var mix = new float[placed.Max(item => item.Start + item.Samples.Length)];
        foreach (var (start, sound) in placed)
            for (var i = 0; i < sound.Length; i++)
                mix[start + i] += sound[i];
        return new Signal(mix);
    }

    public static Signal operator +(Signal a, Signal b) => Mix([(0, a), (0, b)]);

    public static Signal operator *(Signal signal, double gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Calls <paramref name="change"/> in order with each sample and its time.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change(Samples[i], i * (1.0 / Rate));
        return new Signal(result);
    }

    public Signal At(double time) => Mix([(time, this)]);

    public Signal Then(Signal next, double gap = 0) => Mix([(0, this), (Seconds + gap, next)]);

    public Signal Repeat(int times, double every) => Mix(Enumerable.Range(0, times).Select(i => (i * every, this)));

    public Signal Padded(double seconds) => Then(Silence(seconds));

    /// <summary>Folds everything past <paramref name="seconds"/> back over the start, so that the end runs into it.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Signal(loop);
    }

    /// <summary>Drops the tail that is too faint to hear.</summary>
    public Signal Trimmed()
    {
        var floor = Peak() / 1000;
        return new Signal(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    public double Peak() => Samples.Max(Math.Abs);

    /// <summary>The RMS of the loudest moment, without the deep bass that ears and small speakers miss.</summary>
    public double Loudness()
    {
        var window = Count(0.15);
        var heard = HighPass(120).Samples;
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
