/*
 * Plays the game's sound through one mono SDL stream. Two threads share the mixer: the main loop
 * calls Play, which hands it the current voices, while SDL calls Feed when it wants more samples.
 * If no stream opens, Play does nothing and the game goes on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace StockStill.Desktop;

/// <summary>Feeds the mixer's output to the audio device, from SDL's audio thread, so that a slow frame is not heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Feed is a static callback from native code, so it finds the mixer through this handle, which
    /// also keeps the mixer from being collected.
    /// </summary>
    private GCHandle<Mixer> mixerHandle;

    public Speakers(IHost host)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        if (stream is null)
            host.Log("No audio device was found, so the game runs silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(Sound sound)
    {
        if (stream is not null)
            mixer.Follow(sound.Voices);
    }

    public void Dispose()
    {
        // The stream goes first, so that no callback can use a handle already freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Chunk = 256;
        var samples = stackalloc float[Chunk];
        // Whole chunks are sent, so a request for 3000 bytes gets three of 1024, or 3072; the
        // stream holds the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixerHandle).Target.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
