namespace Fernwhirl.Platform;

// Temporary stand-in until the real audio layer lands.
public interface IAudioBackend : IDisposable
{
    bool IsAvailable { get; }
    VoiceHandle Play(SoundClip clip, float volume, float pan = 0.5f);
    void Stop(VoiceHandle voice);
    bool IsPlaying(VoiceHandle voice);
    void StartMusic(SoundClip loop, float volume);
    void StopMusic();
    void SetMusicVolume(float volume);
    bool IsMusicPlaying { get; }
    void Update();
}
public readonly record struct VoiceHandle(int Id);
public sealed class SoundClip { public string Name { get; init; } = ""; }
public sealed class SilentAudioBackend : IAudioBackend
{
    public bool IsAvailable => false;
    public VoiceHandle Play(SoundClip clip, float volume, float pan = 0.5f) => default;
    public void Stop(VoiceHandle voice) { }
    public bool IsPlaying(VoiceHandle voice) => false;
    public void StartMusic(SoundClip loop, float volume) { }
    public void StopMusic() { }
    public void SetMusicVolume(float volume) { }
    public bool IsMusicPlaying => false;
    public void Update() { }
    public void Dispose() { }
}
