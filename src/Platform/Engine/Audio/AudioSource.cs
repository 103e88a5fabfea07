namespace Engine;

/// <summary>
/// Plays one clip that can loop and be stopped, and any number of one-shots. It keeps time by the frame, with or without a sound
/// device.
/// </summary>
public sealed class AudioSource : Component
{
    private float secondsLeft;

    public Sound? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnStart { get; init; }

    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        if (Clip is null || !Node.ActiveInScene) return;
        (IsPlaying, secondsLeft) = (true, Clip.Length);
        Mixer.Start(Clip, this, Pitch, Volume);
    }

    public void Stop()
    {
        if (IsPlaying) Mixer.Stop(this);
        IsPlaying = false;
    }

    /// <summary>Plays a sound to its end at the present pitch and volume, whatever becomes of the source.</summary>
    public void PlayOnce(Sound? sound)
    {
        if (sound is not null) Mixer.Start(sound, null, Pitch, Volume);
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnStart()
    {
        if (PlayOnStart && !IsPlaying) Play();
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying || Loop) return;
        secondsLeft -= Clock.UnscaledDelta * Pitch;
        IsPlaying = secondsLeft > 0;
    }
}
