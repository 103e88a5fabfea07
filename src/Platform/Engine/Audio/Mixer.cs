namespace Engine;

/// <summary>Sums the playing sounds into one limited mono signal, which the host pulls from its audio thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const int MostVoices = 32;
    private const float Ceiling = 0.89f;

    /// <summary>Per sample: a voice's gain moves this fast, which is quick to the ear and still makes no click.</summary>
    private const float Ramp = 1f / (SampleRate * 0.01f);

    private const float LimiterRecovery = 1f / (SampleRate * 0.4f);

    private static readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    private static long started;
    private static float masterGain = 1;
    private static float limiterGain = 1;

    /// <summary>Raised on the main thread for every sound that starts.</summary>
    public static event Action<Sound>? Played;

    /// <summary>The global volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>While the application is paused, every sound waits where it is.</summary>
    internal static bool IsHeld { get; set; }

    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (IsHeld && masterGain == 0) return;
        lock (voices)
        {
            foreach (var voice in voices) voice.AddTo(output);
        }

        var wanted = IsHeld ? 0 : Volume;
        foreach (ref var sample in output)
        {
            masterGain += Math.Clamp(wanted - masterGain, -Ramp, Ramp);
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterRecovery), Ceiling / Math.Abs(sample));
            sample *= masterGain * limiterGain;
        }
    }

    /// <summary>Takes a free voice or, when all are busy, that of the oldest one-shot.</summary>
    internal static void Start(Sound sound, AudioSource? owner, float pitch, float volume)
    {
        lock (voices)
        {
            var chosen = voices[0];
            foreach (var voice in voices)
            {
                if (voice.Worth < chosen.Worth) chosen = voice;
            }
            chosen.Begin(sound, owner, pitch, volume, ++started);
        }
        Played?.Invoke(sound);
    }

    internal static void Stop(AudioSource owner)
    {
        lock (voices)
        {
            foreach (var voice in voices) voice.FadeOutIfOwnedBy(owner);
        }
    }

    private sealed class Voice
    {
        private Sound? sound;
        private AudioSource? owner;
        private double position;
        private float pitch, volume, gain;
        private long turn;

        public long Worth => sound is null ? 0 : owner is { IsPlaying: true } ? long.MaxValue : turn;

        public void Begin(Sound newSound, AudioSource? newOwner, float newPitch, float newVolume, long newTurn) =>
            (sound, owner, position, pitch, volume, gain, turn) = (newSound, newOwner, 0, newPitch, newVolume, newVolume, newTurn);

        public void FadeOutIfOwnedBy(AudioSource source)
        {
            if (owner == source) (owner, volume) = (null, 0);
        }

        public void AddTo(Span<float> output)
        {
            if (sound is null) return;
            if (owner is not null) (pitch, volume) = (owner.Pitch, owner.Volume);
            var samples = sound.Samples;
            foreach (ref var sum in output)
            {
                // A clip that could not be read has no samples, and a looping one ends like any other.
                if (owner is { Loop: true } && position >= samples.Length && !samples.IsEmpty) position %= samples.Length;
                if (position >= samples.Length || (owner is null && gain == 0))
                {
                    (sound, owner) = (null, null);
                    return;
                }
                var index = (int)position;
                gain += Math.Clamp(volume - gain, -Ramp, Ramp);
                sum += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index)) * gain / short.MaxValue;
                position += Math.Max(0, pitch);
            }
        }
    }
}
