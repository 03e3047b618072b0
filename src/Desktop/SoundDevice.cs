/*
 * Plays a Mixer on the default playback device through an SDL audio stream. Open makes the device
 * and starts it, or cleans up and answers null when no stream could be had. From then on SDL calls
 * Feed when the stream wants data, and Feed reaches the mixer through the handle given at opening.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace PrismDrift.Desktop;

/// <summary>The default sound device, fed from a mixer.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesPerChunk = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    SoundDevice()
    {
        // Native code cannot hold a managed reference; the handle stands in for it and keeps the
        // mixer from being collected.
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };

        // ALSA fills the log when it finds no card.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        // Audio starts without a device too; only the stream tells that there is none.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null when this computer has none.</summary>
    public static SoundDevice? Open()
    {
        var device = new SoundDevice();
        if (device.stream == null)
        {
            device.Dispose();
            return null;
        }

        // SDL opens the stream's device paused.
        device.SetPaused(false);
        return device;
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes before the handle, because Feed looks the mixer up through it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* chunk = stackalloc float[SamplesPerChunk];
        // Only whole chunks are mixed, so the stream may get more than it asked for and keeps the
        // rest queued. A request of zero bytes mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerChunk * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, SamplesPerChunk * sizeof(float));
        }
    }
}
