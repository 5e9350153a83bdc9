namespace Fernwhirl.Platform;

/// <summary>
/// Sound effects and one looping music track. No member throws on bad arguments: a missing or empty clip is logged
/// and ignored, volume and pan are clamped to [0, 1] (NaN falls back to the default).
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>False when sound is off: every call is then a silent no-op.</summary>
    bool IsAvailable { get; }

    /// <summary>True while a music loop is started, even at volume 0.</summary>
    bool IsMusicPlaying { get; }

    /// <summary>Starts a new voice layered over any others; pan 0 is left, 0.5 centre, 1 right.</summary>
    VoiceHandle Play(SoundClip clip, float volume, float pan = 0.5f);

    /// <summary>Stops that voice if it is still sounding; a stale or empty handle is ignored.</summary>
    void Stop(VoiceHandle voice);

    /// <summary>True while the voice is audible; false once it ended, was stopped or its slot was reused.</summary>
    bool IsPlaying(VoiceHandle voice);

    /// <summary>Loops the whole clip without gaps, replacing other music; the loop already playing only changes volume.</summary>
    void StartMusic(SoundClip loop, float volume);

    /// <summary>Stops the music and forgets its position.</summary>
    void StopMusic();

    /// <summary>Changes the music volume; 0 mutes while the loop keeps running.</summary>
    void SetMusicVolume(float volume);

    /// <summary>Call once per frame: feeds the music stream and releases voices that ended.</summary>
    void Update();
}
