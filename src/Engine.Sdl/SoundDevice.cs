/*
 * Plays WAV clips through SDL, with one audio stream for each sound bound to a shared device. Play
 * decodes a clip the first time it is heard, wraps a new stream in a Voice and feeds it the
 * samples. After that Tend has to be called regularly: it refills loops, and it destroys and
 * forgets the streams that have run dry. A stream belongs to its Voice, whose IsOver guards
 * against use after it is destroyed.
 */
using System.Runtime.CompilerServices;
using SDL;
using static SDL.SDL3;

namespace Brackenhold.Engine.Sdl;

/// <summary>The default sound device, opened when the first sound is played. Each sound is a stream, and the device mixes them.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    readonly List<Voice> voices = [];

    // Weak, since every battle loads its clips anew.
    readonly ConditionalWeakTable<SoundClip, Sound?> decoded = [];

    /// <summary>
    /// Null until the first sound; 0 once opening has failed, so that later sounds return at once
    /// instead of trying again.
    /// </summary>
    SDL_AudioDeviceID? device;

    public IVoice? Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        device ??= SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        // A clip that cannot be decoded is remembered as null, so its warning is not repeated with
        // each play.
        if (device == 0 || decoded.GetValue(clip, Decode) is not var (format, samples))
            return null;

        var stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, 0.01f, 100));
        // Setting IsPaused to false is what binds the stream to the device; the volume is set
        // before that, so no sound is heard at the wrong level.
        voices.Add(new Voice(stream, device.Value, samples, loop) { Volume = volume, IsPaused = false });
        voices[^1].Feed();
        return voices[^1];
    }

    /// <summary>Keeps loops supplied and lets go of sounds that have ended.</summary>
    public void Tend()
    {
        foreach (var voice in voices)
            voice.Tend();
        voices.RemoveAll(static voice => voice.IsOver);
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        if (device is { } open and not 0)
            SDL_CloseAudioDevice(open);
    }

    static Sound? Decode(SoundClip clip)
    {
        SDL_AudioSpec format;
        byte* samples;
        uint length;
        fixed (byte* file = clip.Wave.Span)
        {
            if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)file, (nuint)clip.Wave.Length), true, &format, &samples, &length))
            {
                EngineLog.Warning($"Cannot play {clip.Name}: {SDL_GetError()}");
                return null;
            }
        }
        // The managed copy lets SDL's buffer be freed here, and goes when the clip is collected.
        var copy = new ReadOnlySpan<byte>(samples, (int)length).ToArray();
        SDL_free(samples);
        return new(format, copy);
    }

    sealed record Sound(SDL_AudioSpec Format, byte[] Samples);

    sealed class Voice(SDL_AudioStream* stream, SDL_AudioDeviceID device, byte[] samples, bool loop) : IVoice
    {
        public bool IsOver { get; private set; }

        public float Volume
        {
            set
            {
                if (!IsOver)
                    SDL_SetAudioStreamGain(stream, value);
            }
        }

        public bool IsPaused
        {
            get;
            set
            {
                field = value;
                if (IsOver)
                    return;
                // Unbinding keeps the queued samples, so a paused sound resumes where it was. It
                // also comes before binding because SDL refuses a stream that is already bound.
                SDL_UnbindAudioStream(stream);
                if (!value)
                    SDL_BindAudioStream(device, stream);
            }
        }

        public void Feed()
        {
            fixed (byte* bytes = samples)
                SDL_PutAudioStreamData(stream, (nint)bytes, samples.Length);
            // Flushing tells the stream that no more is coming, so that it gives out the last
            // samples it holds back for resampling.
            if (!loop)
                SDL_FlushAudioStream(stream);
        }

        public void Tend()
        {
            if (IsOver)
                return;
            // A loop is topped up as soon as less than one full pass is queued: with 1000 bytes of
            // samples, 999 left become 1999. It stays free of gaps while calls come more often
            // than the clip's length.
            if (loop && SDL_GetAudioStreamQueued(stream) < samples.Length)
                Feed();
            else if (!loop && SDL_GetAudioStreamQueued(stream) <= 0)
                Stop();
        }

        public void Stop()
        {
            if (!IsOver)
                SDL_DestroyAudioStream(stream);
            IsOver = true;
        }
    }
}
