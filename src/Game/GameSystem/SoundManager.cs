/// <summary>The farm's named clips, and one source that everything shares for its one-shots.</summary>
public sealed partial class SoundManager : FarmComponent
{
    public required AudioSource audio_source { get; init; }

    public void PlaySound(Sound? clip, float pitch = 1)
    {
        audio_source.Pitch = pitch;
        audio_source.PlayOnce(clip);
    }

    /// <summary>Plays only when <paramref name="at"/> is in view.</summary>
    public void PlayLocalSound(Sound? clip, Node at, float pitch = 1)
    {
        if (camera_movement.InCameraBounds(at.X)) PlaySound(clip, pitch);
    }

    public Sound GetRandomGoodSound() => Chance.Pick(good_emo);

    public Sound GetRandomPanicSound() => Chance.Pick(panic_emo);
}
