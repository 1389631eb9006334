using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Thandrel.Platform.Hosting;

/// <summary>Feeds the mixer to the default audio device. Without a device there is silence.</summary>
sealed unsafe class Speaker(Mixer mixer) : IDisposable
{
    GCHandle handle;
    SDL_AudioStream* stream;

    /// <summary>Opens the device the first time it is called.</summary>
    public void Open()
    {
        if (handle.IsAllocated)
            return;
        handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        // Without a sound card ALSA fills the console with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream == null)
            Log.Info("No audio device; the game is silent.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        if (handle.IsAllocated)
            handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint state, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Block = 512;
        var samples = stackalloc float[Block];
        for (; wantedBytes > 0; wantedBytes -= Block * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(state).Target!).Mix(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
