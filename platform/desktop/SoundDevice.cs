/*
 * Wraps an SDL audio stream whose callback pulls stereo float blocks out of an AudioMixer. Open
 * pins down the mixer's lifetime with a GCHandle and passes that handle to SDL as the callback's
 * user data; Feed turns it back into the mixer on every request. The handle must therefore live as
 * long as the stream does.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sambrola.Desktop;

/// <summary>Feeds the default sound output from the mixer, on the device's own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private SoundDevice(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Gives null where there is no sound output; the game then runs silent.</summary>
    public static SoundDevice? Open(AudioMixer mixer)
    {
        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            handle.Free();
            return null;
        }

        // SDL opens a device stream paused, so without this call Feed would get no requests.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, no callback can look up the freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (AudioMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[BlockFrames];
        // Whole blocks only: a block is 256 × 8 = 2048 bytes, so a request for 3000 gets 4096 and
        // the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            mixer.Render(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
