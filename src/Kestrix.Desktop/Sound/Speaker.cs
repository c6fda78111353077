/*
 * Opens a stereo float stream on the default playback device and feeds it from a Mixer. Follow
 * hands the mixer the engine's present state on the caller's thread, while SDL calls Feed whenever
 * the stream wants more samples. The two meet only in the mixer, whose lock keeps them apart.
 * While the stream is null, Follow does nothing.
 */
namespace Kestrix.Desktop.Sound;

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrix.Engine.Audio;
using SDL;
using static SDL.SDL3;

/// <summary>Plays the engine's sounds on the default sound device. Without one it does nothing.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerBatch = 512;

    private readonly Mixer mixer = new(new ClipCache().SamplesOf);
    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speaker()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card, trying ALSA only fills the terminal with its complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        // Feed is static and receives only a pointer-sized value, so this handle leads it back to
        // the mixer and keeps the mixer alive. It must exist before the stream opens, because its
        // value is passed along there.
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var feeder = GCHandle<Mixer>.ToIntPtr(mixerHandle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, feeder);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Info($"[Desktop] -> There is no sound device, so the game runs silently: {SDL_GetError()}");
        }
    }

    /// <summary>Takes up what has changed in the engine. Call it after each step.</summary>
    public void Follow()
    {
        if (stream is not null)
        {
            mixer.Follow();
        }
    }

    public void Dispose()
    {
        // The stream goes before the handle, since Feed reads the handle for as long as SDL may
        // call it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint feeder, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var batch = stackalloc Vector2[SamplesPerBatch];
        // One Vector2 is a stereo pair of 8 bytes, so 4800 bytes make 600 pairs, sent as batches
        // of 512 and 88.
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= SamplesPerBatch)
        {
            var count = Math.Min(left, SamplesPerBatch);
            GCHandle<Mixer>.FromIntPtr(feeder).Target.Mix(new Span<Vector2>(batch, count));
            SDL_PutAudioStreamData(stream, (nint)batch, count * sizeof(Vector2));
        }
    }
}
