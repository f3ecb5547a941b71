/*
 * Plays what a Mixer produces on the default audio device. TryOpen starts SDL's audio, opens a
 * stream and resumes it; from then on SDL calls Feed whenever it wants samples, and Feed finds the
 * Mixer through a handle passed as a pointer. Dispose takes all this down again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>The default audio device, which pulls its samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    /// <summary>
    /// Counted in frames of two floats, left and right: 512 frames are 4096 bytes.
    /// </summary>
    private const int Block = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the Mixer alive and findable while native code holds nothing but a number for it.
    /// </summary>
    private GCHandle<Mixer> handle;

    private Speaker()
    {
        handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.Rate,
        };
        // The stream opens paused, so TryOpen has to resume it.
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when the machine has no sound.</summary>
    public static Speaker? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes before the handle, or Feed could still run and look up a freed one.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var frames = stackalloc Vector2[Block];
        // Whole blocks are sent, so a request for 5000 bytes gets 8192, and the stream queues the
        // surplus.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, Block));
            // SDL copies the samples, so the same buffer can serve the next block.
            SDL_PutAudioStreamData(stream, (nint)frames, Block * sizeof(Vector2));
        }
    }
}
