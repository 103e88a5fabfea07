/// <summary>Loops a sound for as long as an object is held.</summary>
public sealed class PlaySoundOnTouch : Component
{
    public required CharacterControl target { get; init; }

    public required Sound sound { get; init; }

    public required AudioSource source { get; init; }

    protected override void OnCreate() => (source.Clip, source.Loop) = (sound, true);

    protected override void OnUpdate()
    {
        if (!target.IsHeld) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }

    protected override void OnPause(bool paused) => source.Stop();
}
