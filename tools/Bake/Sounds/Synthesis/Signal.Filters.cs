/*
 * Filters signals and adds reverberation, leaving the input untouched and returning a new signal.
 * The low, high and band passes are one filter with different output weights. Room runs a muffled
 * copy through parallel echo lines, then smears their sum and mixes it under the dry sound.
 */
namespace Bake.Sounds;

public sealed partial class Signal
{
    const double Flat = 0.707;

    /// <summary>
    /// Delays in samples, about 27 to 42 ms. They are primes, so their repeats seldom coincide and
    /// ring as one pitch.
    /// </summary>
    static readonly int[] EchoLengths = [1201, 1327, 1459, 1583, 1733, 1871];
    static readonly int[] DiffusionLengths = [241, 557];

    public Signal LowPass(Curve hz, double resonance = Flat) => Filter(hz, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Curve hz) => Filter(hz, Flat, low: 0, band: 0, high: 1);

    /// <summary>
    /// Dividing by the resonance keeps the gain at the centre at 1, however narrow the band.
    /// </summary>
    public Signal BandPass(Curve hz, double resonance = 2) => Filter(hz, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>Adds the reverberation of a small, soft room.</summary>
    public Signal Room(double amount = 0.2, double seconds = 0.7)
    {
        // The added silence gives the tail room to die away.
        var dry = Padded(seconds);
        var muffled = dry.HighPass(200).LowPass(4000).Samples;
        var wet = new float[dry.Length];
        // The feedback brings each line down to a thousandth after the given seconds, whatever its
        // length: over 0.7 s, 1201 samples need about 0.76 and 1871 about 0.66.
        foreach (var length in EchoLengths)
            AddEchoes(muffled, wet, length, feedback: (float)Math.Pow(0.001, length / (seconds * Rate)));
        foreach (var length in DiffusionLengths)
            Diffuse(wet, length);
        return dry + new Signal(wet) * (amount / Math.Sqrt(EchoLengths.Length));
    }

    /// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
    Signal Filter(Curve hz, double resonance, double low, double band, double high)
    {
        var result = new float[Length];
        double damping = 1 / resonance, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < result.Length; i++)
        {
            if (i == 0 || !hz.IsConstant)
            {
                // The frequency must stay below half the sample rate, where the tangent runs off
                // to infinity.
                tuning = Math.Tan(Math.PI * hz.At((double)i / Length) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            var highs = (Samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            bandState = tuning * highs + mids;
            lowState = tuning * mids + lows;
            result[i] = (float)(low * lows + band * mids + high * highs);
        }
        return new Signal(result);
    }

    static void AddEchoes(float[] source, float[] target, int length, float feedback)
    {
        var line = new float[length];
        for (int i = 0, slot = 0; i < source.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            target[i] += line[slot];
            line[slot] = (source[i] + line[slot]) * feedback;
        }
    }

    static void Diffuse(float[] samples, int length)
    {
        const float feedback = 0.6f;
        var line = new float[length];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == length ? 0 : slot + 1)
        {
            // An all-pass: a lone 1 comes out as -0.6 at once, 0.64 one delay later, then 0.384,
            // which blurs echoes without colouring the long-term spectrum.
            var stored = samples[i] + line[slot] * feedback;
            samples[i] = line[slot] - stored * feedback;
            line[slot] = stored;
        }
    }
}
