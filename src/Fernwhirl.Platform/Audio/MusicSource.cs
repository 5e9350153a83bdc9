namespace Fernwhirl.Platform;

/// <summary>The music source: one looping clip, gapless. Muting silences it but keeps its place in the tune.</summary>
public sealed class MusicSource : Component
{
    private bool mute;
    private float volume = 0.7f;

    public SoundClip? Clip { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (IsPlaying) Engine.Audio.SetMusicVolume(mute ? 0f : volume);
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (IsPlaying) Engine.Audio.SetMusicVolume(mute ? 0f : volume);
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, looping.</summary>
    public void Play()
    {
        if (Clip == null) return;
        Engine.Audio.StartMusic(Clip, mute ? 0f : volume);
        IsPlaying = true;
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        Engine.Audio.StopMusic();
        IsPlaying = false;
    }

    protected internal override void OnDestroy() => Stop();
}
