/*
 * Plays the mixer's output through an SDL audio stream that pulls its data. The constructor opens
 * the stream with Feed as its callback and a GCHandle to the mixer as its user data. SDL then
 * calls Feed when it wants bytes, and Feed mixes and queues whole chunks. If the stream cannot be
 * opened, the pointer stays null and only a log line tells of it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

/// <summary>Feeds the system's default output from the mixer. Without one the game plays silently.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens a device stream paused, so Feed gets no regular calls until the stream is
        // resumed.
        if (stream is null)
            Log.Info($"There is no sound device, so the game plays silently. {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed resolves the handle on each call and must not run
        // after it is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks are queued, so even a request for one byte adds 512 samples per
        // channel; the stream keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
