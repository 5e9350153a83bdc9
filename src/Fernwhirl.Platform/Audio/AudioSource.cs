namespace Fernwhirl.Platform;

/// <summary>
/// An effects source. <see cref="Play"/> stops what this source is playing and starts its clip (stop-first);
/// <see cref="PlayOneShot"/> starts a clip on top of whatever is sounding (layered). A muted source plays nothing.
/// </summary>
public sealed class AudioSource : Component
{
    private VoiceHandle voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>True while the clip started by <see cref="Play"/> is still sounding.</summary>
    public bool IsPlaying => !voice.IsNone && Engine.Audio.IsPlaying(voice);

    public void Play()
    {
        Stop();
        if (Clip == null || Mute) return;
        voice = Engine.Audio.Play(Clip, Volume);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        if (clip == null || Mute) return;
        Engine.Audio.Play(clip, Volume * volumeScale);
    }

    public void Stop()
    {
        if (voice.IsNone) return;
        Engine.Audio.Stop(voice);
        voice = VoiceHandle.None;
    }

    protected internal override void OnDisable() => Stop();
}
