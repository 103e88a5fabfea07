/// <summary>Lets a clip's event play a sound.</summary>
public sealed class PlaySound : Component
{
    private AudioSource audio_source => field ??= Node.Get<AudioSource>() ?? Node.Add<AudioSource>();

    public void PlayAudioClip(Sound clip) => audio_source.PlayOnce(clip);
}
