/// <summary>Lets a touch switch the music to another tune and back. The first tune returns when the switch is gone.</summary>
public sealed class ChangeSoundtrack : Component
{
    private const float OTHER_TUNE_VOLUME = 0.8f;

    /// <summary>
    /// The tune and volume found at the start, which both ChangeTrack and OnDisable put back.
    /// </summary>
    private Sound? old_clip;
    private float old_volume;

    public required ClickObject[] click_objects { get; init; }

    public required Sound audio_clip { get; init; }

    public AudioSource? soundtrack_source { get; set; }

    public void ChangeTrack()
    {
        // The clip itself tells which tune is on, so no separate flag can drift from it: the old
        // clip gives way to the other at 0.8, and anything else gives way to the old one.
        if (soundtrack_source?.Clip == old_clip) Play(audio_clip, OTHER_TUNE_VOLUME);
        else Play(old_clip, old_volume);
    }

    protected override void OnStart()
    {
        soundtrack_source = Stage.Find("Soundtrack")?.Get<AudioSource>() ?? soundtrack_source;
        if (soundtrack_source is not null) (old_clip, old_volume) = (soundtrack_source.Clip, soundtrack_source.Volume);
        foreach (var click_object in click_objects) click_object.SetCallBack(ChangeTrack);
    }

    protected override void OnDisable() => Play(old_clip, old_volume);

    private void Play(Sound? clip, float volume)
    {
        // Covers a stage without a soundtrack, and a source that is already gone when OnDisable
        // runs.
        if (!soundtrack_source.Exists()) return;
        (soundtrack_source.Clip, soundtrack_source.Volume) = (clip, volume);
        soundtrack_source.Play();
    }
}
