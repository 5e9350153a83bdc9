namespace Fernwhirl.Platform;

/// <summary>
/// The raylib audio calls the backend needs, with sounds named by small integer ids so the voice and music logic
/// can be driven by a fake in tests. Values keep raylib's own meaning (pan 1 is left in raylib 5.5).
/// </summary>
internal interface IRaylibAudio
{
    bool IsDeviceReady { get; }

    /// <summary>Opens the default device; true when it is ready.</summary>
    bool InitDevice();

    void CloseDevice();

    /// <summary>Copies the clip into a device sound; 0 when raylib could not load it.</summary>
    int LoadSound(SoundClip clip);

    /// <summary>A second voice sharing the sound's samples; 0 on failure. Must be unloaded before its source.</summary>
    int LoadAlias(int sound);

    void UnloadAlias(int alias);

    void UnloadSound(int sound);

    void PlaySound(int sound, float volume, float raylibPan);

    void StopSound(int sound);

    bool IsSoundPlaying(int sound);

    /// <summary>Opens the single 16-bit music stream with sub-buffers of exactly blockFrames frames.</summary>
    bool OpenStream(int sampleRate, int channels, int blockFrames);

    /// <summary>True when a sub-buffer has been played and can take the next block.</summary>
    bool IsStreamProcessed();

    /// <summary>Queues one block of interleaved samples (a whole sub-buffer).</summary>
    void WriteStream(ReadOnlySpan<short> block, int frames);

    void PlayStream();

    void SetStreamVolume(float volume);

    void CloseStream();
}
