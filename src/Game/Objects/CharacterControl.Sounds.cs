// The object's voice and noises. What is out of view stays silent.
public sealed partial class CharacterControl
{
    /// <summary>
    /// Stays null for an object without HasSoundSource; the patterns below reject null along with a
    /// source in the wrong state.
    /// </summary>
    private AudioSource? audio_source;
    private int last_char_sound;

    public void StopLoopSound()
    {
        if (audio_source is not { IsPlaying: true }) return;
        audio_source.Loop = false;
        audio_source.Stop();
    }

    /// <summary>Speaks, unless it is speaking already: with that sound, or with another of its voices than last time.</summary>
    private void PlayCharacterSound(Sound? sound = null)
    {
        if (character_sounds.Length == 0 || audio_source is not { IsPlaying: false }) return;
        if (sound is null)
        {
            // The step is at least 1, so the index moves on: of 4 voices, a step of 2 from index 3
            // leads to 1. A single voice stays at 0.
            last_char_sound = (last_char_sound + Chance.Whole(1, character_sounds.Length)) % character_sounds.Length;
            // Set for each voice, since PlayLoopSound changes the pitch of the same source.
            audio_source.Pitch = name switch { "Unicorn" => 1.15f, "Raccoon" => 0.8f, "Skunk" => 0.9f, _ => 1 };
        }
        (audio_source.Clip, audio_source.Loop) = (sound ?? character_sounds[last_char_sound], false);
        if (camera_movement.InCameraBounds(Node.X)) audio_source.Play();
    }

    private void PlayEffectSound(Sound? sound, float pitch_level = 1) => sound_manager.PlayLocalSound(sound, Node, pitch_level);

    private void PlayLoopSound(Sound? sound)
    {
        // Voice and loop share one source, so a loop does not start over a sound that is still
        // playing.
        if (sound is null || InIce() || audio_source is not { IsPlaying: false }) return;
        (audio_source.Clip, audio_source.Loop, audio_source.Pitch) = (sound, true, sound == sound_manager.aaa_sound ? char_voice_pitch : 1);
        audio_source.Play();
    }

    private void PlayPickUpSounds()
    {
        var (sounds, is_carriage) = (sound_manager, name == "Carriage");
        // Vehicles start their engine as an effect, which leaves audio_source free for the idling
        // loop below.
        if (type == Kind.CAR) PlayEffectSound(is_carriage ? sounds.carriage_engine_start : sounds.truck_engine_start);
        else if (on_tree) PlayEffectSound(sounds.item_from_tree);
        else if (!SlidesSideways && character_sounds.Length > 0) PlayCharacterSound();
        else if (!SlidesSideways) PlayEffectSound(sounds.item_picked_up, RandomPitch());
        // Cleared only after the choice above has read it, so the tree sound comes with the first
        // pick-up alone.
        on_tree = false;

        // Kinds without a loop pass null, which PlayLoopSound ignores.
        PlayLoopSound(type switch
        {
            Kind.CAR => is_carriage ? sounds.carriage_engine_idle : sounds.truck_engine_idle,
            Kind.COOK => sounds.grill_wheels,
            Kind.WATER => sounds.water_flow,
            Kind.CUTTING => sounds.cut_mashine_idle,
            _ => name is "Paint_Gun" or "gesintuvas" ? sounds.paint_spray : null,
        });
    }
}
