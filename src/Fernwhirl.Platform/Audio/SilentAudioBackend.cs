namespace Fernwhirl.Platform;

/// <summary>
/// Backend for headless runs and machines without a sound device: nothing is ever audible, so IsPlaying and
/// IsMusicPlaying stay false, but every Play is recorded (the newest PlayLogCapacity) for tests to read.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>How many plays PlayLog keeps before dropping the oldest.</summary>
    public const int PlayLogCapacity = 256;

    private readonly List<PlayRecord> plays = new(PlayLogCapacity);
    private readonly Action<string> log;
    private int nextVoiceId = 1;

    /// <summary>Creates a silent backend; log receives one line per ignored bad call.</summary>
    public SilentAudioBackend(Action<string>? log = null)
    {
        this.log = log ?? (static _ => { });
    }

    /// <summary>Always false.</summary>
    public bool IsAvailable => false;

    /// <summary>Always false: nothing is heard. See Music for what would be looping.</summary>
    public bool IsMusicPlaying => false;

    /// <summary>The newest plays, oldest first.</summary>
    public IReadOnlyList<PlayRecord> PlayLog => plays;

    /// <summary>The loop StartMusic was last given, or null after StopMusic.</summary>
    public SoundClip? Music { get; private set; }

    /// <summary>The music volume last asked for, clamped.</summary>
    public float MusicVolume { get; private set; }

    /// <summary>Records the play and returns a fresh handle that never reports playing.</summary>
    public VoiceHandle Play(SoundClip clip, float volume, float pan = AudioLevel.CentrePan)
    {
        if (clip is null)
        {
            log("audio: Play ignored: no clip given");
            return VoiceHandle.None;
        }

        if (plays.Count == PlayLogCapacity)
            plays.RemoveAt(0);
        var voice = new VoiceHandle(nextVoiceId++);
        plays.Add(new PlayRecord(clip, AudioLevel.Clamp(volume, 1f), AudioLevel.Clamp(pan, AudioLevel.CentrePan), voice));
        return voice;
    }

    /// <summary>Empties PlayLog.</summary>
    public void ClearPlayLog() => plays.Clear();

    /// <summary>Does nothing.</summary>
    public void Stop(VoiceHandle voice)
    {
    }

    /// <summary>Always false.</summary>
    public bool IsPlaying(VoiceHandle voice) => false;

    /// <summary>Remembers the loop and volume so tests can see what would be playing.</summary>
    public void StartMusic(SoundClip loop, float volume)
    {
        if (loop is null)
        {
            log("audio: StartMusic ignored: no clip given");
            return;
        }

        Music = loop;
        MusicVolume = AudioLevel.Clamp(volume, 1f);
    }

    /// <summary>Forgets the loop.</summary>
    public void StopMusic() => Music = null;

    /// <summary>Remembers the volume.</summary>
    public void SetMusicVolume(float volume) => MusicVolume = AudioLevel.Clamp(volume, 1f);

    /// <summary>Does nothing.</summary>
    public void Update()
    {
    }

    /// <summary>Does nothing; the log stays readable.</summary>
    public void Dispose()
    {
    }
}
