using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Korvanta.Platform;

/// <summary>Plays a mixer on the system's default output, which draws samples on a thread of its own.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int Channels = 2;
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    AudioDevice(SDL_AudioStream* stream, GCHandle<AudioMixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Connects the current world's mixer. Without a device this gives null, and the game plays in silence.</summary>
    public static AudioDevice? Open()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        var mixer = new GCHandle<AudioMixer>(AudioMixer.Current);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer))
            : null;
        if (stream is null)
        {
            Log.Warning($"There will be no sound: {SDL_GetError()}");
            mixer.Dispose();
            return null;
        }
        mixer.Target.IsHeard = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream, mixer);
    }

    /// <summary>Holds everything that is playing where it is, or lets it go on.</summary>
    public void Pause(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        if (mixer.IsAllocated)
        {
            // This waits for a feed that is under way, so the handle is no longer in use afterwards.
            SDL_DestroyAudioStream(stream);
            mixer.Dispose();
        }
    }

    /// <summary>On Linux without a sound card, ALSA would print a screenful of its own complaints.</summary>
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
            _ = setHandler(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = BlockFrames * Channels * sizeof(float);
        var block = stackalloc float[BlockFrames * Channels];
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(handle).Target.Mix(new(block, BlockFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
