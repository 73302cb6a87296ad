using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brixolo.Engine.Audio;
using Microsoft.Extensions.Logging;

namespace Brixolo.Desktop.Loop;

/// <summary>Plays the mixer. The device pulls samples on its own thread, so a slow frame causes no gap.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    // Long enough for the device to play out the tail that it has already taken.
    const float SilenceBeforeRest = 1;

    readonly Mixer mixer;
    readonly float[] buffer = new float[1024];
    readonly SDL_AudioStream* stream;
    GCHandle<SoundDevice> self;
    float silentFor;
    bool isRunning;

    public SoundDevice(Mixer mixer, ILogger log)
    {
        this.mixer = mixer;
        self = new(this);

        // Without a sound card, ALSA fills the terminal with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &OnSamplesWanted,
                GCHandle<SoundDevice>.ToIntPtr(self)
            );
        if (stream is null)
            log.LogInformation("Playing without sound: {Reason}", SDL_GetError());
    }

    /// <summary>Seconds until a silent device may be paused, which a still loop wakes for.</summary>
    public double UntilRest => isRunning ? SilenceBeforeRest - silentFor : double.PositiveInfinity;

    public void Update(float seconds)
    {
        if (stream is null)
        {
            // Unheard sounds must still come to an end, or they would pile up in the mixer.
            if (!mixer.IsSilent)
                Mix((int)(Math.Min(seconds, 1) * Mixer.SampleRate));
            return;
        }

        silentFor = mixer.IsSilent ? silentFor + seconds : 0;
        var shouldRun = silentFor < SilenceBeforeRest;
        if (shouldRun != isRunning)
            _ = shouldRun ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        isRunning = shouldRun;
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnSamplesWanted(nint device, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        GCHandle<SoundDevice>.FromIntPtr(device).Target.Mix(missingBytes / sizeof(float));

    void Mix(int samples)
    {
        for (; samples > 0; samples -= buffer.Length)
        {
            var chunk = buffer.AsSpan(0, Math.Min(samples, buffer.Length));
            mixer.Fill(chunk);
            if (stream is null)
                continue;
            fixed (float* start = chunk)
                SDL_PutAudioStreamData(stream, (nint)start, chunk.Length * sizeof(float));
        }
    }
}
