using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using WarmPaws.Engine.Audio;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Audio;

/// <summary>Feeds a mixer to the system's default playback device, from that device's own thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);
    private const int BlockFrames = 256;

    private GCHandle<Mixer> mixerHandle;
    private SDL_AudioStream* stream;

    private AudioOutput()
    {
        mixerHandle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Sound.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
    }

    /// <summary>Give this to the app as its audio.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Answers null when there is no device. The game then runs silently.</summary>
    public static AudioOutput? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var output = new AudioOutput();
        if (output.stream is not null && SDL_ResumeAudioStreamDevice(output.stream))
        {
            return output;
        }

        output.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!mixerHandle.IsAllocated)
        {
            return;
        }

        // This waits for a running callback, so the handle is safe to free afterwards.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[BlockFrames];
        for (var owed = bytesNeeded; owed > 0; owed -= BlockFrames * BytesPerFrame)
        {
            mixer.Fill(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * BytesPerFrame);
        }
    }
}
