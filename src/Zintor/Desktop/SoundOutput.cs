/*
 * Feeds the engine's mixer to the default playback device through an SDL audio stream. Open makes
 * the stream and starts it; from then on SDL calls Fill on its audio thread whenever the stream
 * runs low. A null stream stands for silence, which SetPaused passes over.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zintor;

/// <summary>Lets the default sound device pull from the engine's mixer. Without a device the game is silent, and no more.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames: 512 frames of one float for each channel.
    /// </summary>
    private const int BlockSamples = 512 * Mixer.Channels;

    private SDL_AudioStream* stream;

    public void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (MayHaveDevice && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        }

        if (stream is null)
        {
            Log.Info("There is no sound device: playing in silence.");
        }

        // SDL opens a device stream paused, so without this nothing would be heard.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // With neither a card nor a sound server, Linux's sound library would fill the console with complaints.
    private static bool MayHaveDevice =>
        !OperatingSystem.IsLinux()
        || Directory.Exists("/dev/snd")
        || SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is not null
        || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
        || Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Puts whole blocks only, rounding the request up. With two channels a block is 4096
        // bytes, so a request for 5000 goes 5000, 904, -3192 and gets two blocks; the surplus
        // waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Audio.Mixer.Read(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
