/*
 * Opens the default playback device as an SDL stream of float stereo at the mixer's rate. SDL
 * calls Feed when the stream needs data, and Feed renders the mixer into it, outside the game
 * loop's own order of steps.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tamsel.Desktop;

/// <summary>Feeds the mixer's output to the sound card. Without one it warns once and the game is silent.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 256 * Channels;

    private readonly SDL_AudioStream* _stream;

    public AudioDevice()
    {
        SilenceDriverComplaints();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        // The stream opens paused and must be resumed. A failed start of the audio system leaves
        // it null and ends in the same warning.
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning("No sound card was found; the game plays without sound.");
    }

    public void Dispose()
    {
        // This also closes the device that was opened with the stream.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Linux's sound library prints a page of errors of its own when there is no card.
    private static void SilenceDriverComplaints()
    {
        // Must run before SDL looks for a device. Ignore takes none of the arguments it is called
        // with, which cdecl allows because the caller clears them.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int blockBytes = SamplesPerBlock * sizeof(float);
        float* block = stackalloc float[SamplesPerBlock];
        // Rounds up to whole blocks of 2048 bytes: for 3000 wanted it puts in 4096, and the
        // surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= blockBytes)
        {
            Mixer.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
