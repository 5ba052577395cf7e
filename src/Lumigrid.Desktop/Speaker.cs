using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lumigrid.Desktop;

/// <summary>Feeds the mixer's output to the audio device, on SDL's audio thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    private Speaker(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixerHandle));
    }

    /// <summary>Nothing when there is no audio device; the game is then silent.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        // Probing for a sound card that is not there makes ALSA fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);
        }

        var speaker = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new Speaker(mixer) : null;
        if (speaker is not null && speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
        {
            return speaker;
        }

        speaker?.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0 && GCHandle.FromIntPtr(mixerHandle).Target is Mixer { IsSilent: false } mixer; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkSamples * sizeof(float));
        }
    }
}
