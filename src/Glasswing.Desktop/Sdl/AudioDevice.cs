/*
 * Opens a stereo float stream on the default playback device; SDL then calls Supply when the
 * stream needs samples, and Supply pulls them from Mixer. If audio cannot start, the stream stays
 * null and the mixer is not started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glasswing.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without one the game runs silently.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        if (stream == null)
        {
            Log.Write("There is no audio device, so the game is silent.");
            return;
        }
        // The stream opens paused, so the mixer is started before Supply is first asked for sound.
        Mixer.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    /// <summary>Runs on SDL's audio thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = BlockFrames * Channels;
        float* block = stackalloc float[Samples];
        // Only whole blocks of 256 * 2 floats, 2048 bytes, are sent: a request for 3000 bytes gets
        // 4096, and the stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Read(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
