/*
 * Opens a stereo float stream on the default playback device, which SDL keeps filled by calling
 * Feed, and Feed pulls blocks from the shared mixer. Whether that worked is kept in
 * AudioMixer.Main.HasOutput, which Dispose clears before it tears the stream down.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Qelvora.Desktop;

/// <summary>Feeds the mixer to the default playback device. Without one the game runs silently.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = AudioMixer.SampleRate,
        };
        // Without a sound card ALSA fills the terminal with complaints, so only the sound servers are tried.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        // If this fails the stream stays null, which the next step takes as having no output.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens such a device paused, so nothing is heard until it is resumed.
        AudioMixer.Main.HasOutput = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!AudioMixer.Main.HasOutput)
            Log.Info($"There is no sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        AudioMixer.Main.HasOutput = false;
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// SDL calls this through a native pointer, so it is static, reaches the mixer through Main,
    /// and must not let an exception out.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Count = FramesAtOnce * Channels;
        var samples = stackalloc float[Count];
        // Whole blocks of 4096 bytes are written, so a wish for 5000 gives 8192; the stream keeps
        // the surplus for later. Nothing is mixed for zero.
        for (; wantedBytes > 0; wantedBytes -= Count * sizeof(float))
        {
            AudioMixer.Main.Mix(new(samples, Count));
            SDL_PutAudioStreamData(stream, (nint)samples, Count * sizeof(float));
        }
    }
}
