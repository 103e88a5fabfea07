/*
 * Opens a mono stream of floats on the default playback device and lets SDL pull the sound:
 * whenever the stream wants data, SDL calls Fill, which has Mixer fill one block after another.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace TurnipHollow.Desktop;

/// <summary>Plays the engine's mix on the default sound device, or nowhere when there is none.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerMix = 512;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        // SDL opens such a device paused, so nothing plays until it is resumed.
        if (stream is null) Log.Info("No sound device: playing silently.");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerMix = SamplesPerMix * sizeof(float);
        var samples = stackalloc float[SamplesPerMix];
        // Only whole blocks are put, so a request is rounded up: 3000 bytes take two blocks of
        // 2048, and the 1096 beyond the request wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= BytesPerMix)
        {
            Mixer.Mix(new Span<float>(samples, SamplesPerMix));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesPerMix);
        }
    }
}
