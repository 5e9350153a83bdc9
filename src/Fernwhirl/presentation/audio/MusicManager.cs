using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays the background music on the music source, following "Music": with 0 at launch the track is never
/// started, and muting keeps the track's place. The track may still be rendering when the scene starts; it is
/// picked up from <see cref="PendingMusic"/> on the first frame it is ready.
/// </summary>
public sealed class MusicManager : Component
{
    public const string MusicKey = "Music";

    public static MusicManager? instance => SceneInstance.Of<MusicManager>();

    public MusicSource? audioSource;
    public SoundClip? music;
    public bool IsMuted;

    private bool playWhenReady;

    /// <summary>A track being rendered off the main thread; it becomes <see cref="music"/> once done.</summary>
    public Task<SoundClip>? PendingMusic { get; set; }

    protected override void Awake()
    {
        SceneInstance.Register(this);
        audioSource ??= GetComponent<MusicSource>();
    }

    protected override void Start()
    {
        int setting = Engine.Prefs.GetInt(MusicKey, 1);
        if (setting is not (0 or 1)) Engine.Log.Warn($"Preference \"{MusicKey}\" is {setting}; music stays on.");
        if (setting != 0)
        {
            if (music != null) PlayMusic(music);
            else playWhenReady = true;
        }
        if (setting == 0) Mute();
    }

    protected override void Update()
    {
        var pending = PendingMusic;
        if (pending == null || !pending.IsCompleted) return;
        PendingMusic = null;
        if (!pending.IsCompletedSuccessfully)
        {
            Engine.Log.Error($"The music could not be made; the game stays quiet. {pending.Exception?.GetBaseException().Message}");
            return;
        }

        music = pending.Result;
        if (playWhenReady) PlayMusicGame();
        playWhenReady = false;
    }

    protected override void OnDestroy()
    {
        SceneInstance.Unregister(this);
    }

    /// <summary>Replaces whatever the source plays with clip, from its start, looping.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        if (audioSource == null) return;
        if (audioSource.Clip != null) audioSource.Stop();
        audioSource.Clip = clip;
        audioSource.Play();
    }

    public void PlayMusicGame() => PlayMusic(music);

    public void StopMusic() => audioSource?.Stop();

    public void Mute() => SetMute(true);

    public void UnMute() => SetMute(false);

    private void SetMute(bool mute)
    {
        IsMuted = mute;
        if (audioSource != null) audioSource.Mute = mute;
    }
}
