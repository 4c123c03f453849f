/*
 * Opens the default playback device through SDL as stereo 32-bit floats at the mixer's rate, and
 * SDL then calls Supply for samples on a thread of its own. The constructor and Dispose set
 * Mixer.HasOutput, which tells whether a device is playing.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Peripherals;

/// <summary>Feeds the engine's mix to the default sound device. Without one the game runs silently.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int FramesPerMix = 256;

    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);

        // SDL opens the device paused, so a stream alone is not enough: output counts only once
        // the resume succeeds too.
        Mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasOutput)
            Log.Warning($"There is no sound device: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device and ends the callbacks, so it comes before
        // the subsystem quits.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.HasOutput = false;
    }

    /// <summary>Called on the device's own thread, so the music goes on through a slow frame.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        Vector2* frames = stackalloc Vector2[FramesPerMix];
        // Mixes whole blocks of 256 frames at 8 bytes each: a request for 3000 bytes gets two
        // blocks, 4096 bytes, and the stream queues the surplus.
        for (int bytes = FramesPerMix * sizeof(Vector2); wantedBytes > 0; wantedBytes -= bytes)
        {
            Mixer.Mix(new Span<Vector2>(frames, FramesPerMix));
            SDL_PutAudioStreamData(stream, (nint)frames, bytes);
        }
    }
}
