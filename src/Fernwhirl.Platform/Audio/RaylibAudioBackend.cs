using System.Diagnostics.CodeAnalysis;

namespace Fernwhirl.Platform;

/// <summary>
/// Plays clips and music on raylib's audio device. raylib's audio API is not thread-safe: create, call and dispose
/// this backend on the main thread only. Each clip is loaded on its first play and kept until Dispose.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend
{
    /// <summary>How many voices of one clip can overlap before the oldest is cut off.</summary>
    public const int VoicesPerClip = 4;

    /// <summary>The single line logged when there is no device and sound is off.</summary>
    public const string NoDeviceMessage = "no audio device: sound is off";

    private readonly IRaylibAudio device;
    private readonly Action<string> log;
    private readonly Dictionary<SoundClip, ClipVoices> clips = [];
    private readonly Dictionary<int, ClipVoices> voices = [];
    private readonly MusicLoop music;
    private int nextVoiceId = 1;
    private long playCount;
    private bool disposed;

    private RaylibAudioBackend(IRaylibAudio device, Action<string> log)
    {
        this.device = device;
        this.log = log;
        music = new MusicLoop(device);
    }

    /// <summary>True until Dispose.</summary>
    public bool IsAvailable => !disposed;

    /// <summary>True from StartMusic until StopMusic, also while muted.</summary>
    public bool IsMusicPlaying => music.Clip is not null;

    /// <summary>
    /// Opens the default audio device. Without one, logs NoDeviceMessage once and returns a SilentAudioBackend,
    /// which never touches raylib again.
    /// </summary>
    public static IAudioBackend Create(Action<string> log) => Create(new RaylibAudio(), log);

    internal static IAudioBackend Create(IRaylibAudio device, Action<string> log)
    {
        // A second InitAudioDevice would reopen the device under the first backend's sounds.
        if (device.IsDeviceReady)
        {
            log("audio device already in use by another backend: sound is off");
            return new SilentAudioBackend(log);
        }

        if (!device.InitDevice())
        {
            log(NoDeviceMessage);
            return new SilentAudioBackend(log);
        }

        return new RaylibAudioBackend(device, log);
    }

    /// <summary>Starts the clip on a free voice of its pool, or cuts off its oldest voice when all are busy.</summary>
    public VoiceHandle Play(SoundClip clip, float volume, float pan = AudioLevel.CentrePan)
    {
        if (disposed)
            return VoiceHandle.None;
        var pool = VoicesFor(clip);
        if (pool is null)
            return VoiceHandle.None;

        int id = nextVoiceId++;
        int replaced = pool.Start(id, ++playCount, AudioLevel.Clamp(volume, 1f), ToRaylibPan(pan));
        if (replaced != 0)
            voices.Remove(replaced);
        voices[id] = pool;
        return new VoiceHandle(id);
    }

    /// <summary>Stops the voice if this handle still owns it.</summary>
    public void Stop(VoiceHandle voice)
    {
        if (voices.Remove(voice.Id, out var pool))
            pool.Stop(voice.Id);
    }

    /// <summary>True while the voice sounds and has not been cut off by a newer play.</summary>
    public bool IsPlaying(VoiceHandle voice) => voices.TryGetValue(voice.Id, out var pool) && pool.IsPlaying(voice.Id);

    /// <summary>Replaces the music with this loop from its start; the loop already playing only changes volume.</summary>
    public void StartMusic(SoundClip loop, float volume)
    {
        if (disposed)
            return;
        if (!IsPlayable(loop, "StartMusic"))
            return;
        float level = AudioLevel.Clamp(volume, 1f);
        if (ReferenceEquals(loop, music.Clip))
        {
            music.SetVolume(level);
            return;
        }

        if (!music.Start(loop, level))
            log($"audio: could not open a music stream for '{loop.Name}'");
    }

    /// <summary>Stops and releases the music stream.</summary>
    public void StopMusic() => music.Stop();

    /// <summary>Sets the music volume; the loop keeps its place when muted.</summary>
    public void SetMusicVolume(float volume) => music.SetVolume(AudioLevel.Clamp(volume, 1f));

    /// <summary>Tops up the music stream and forgets voices that have ended. Allocates nothing.</summary>
    public void Update()
    {
        if (disposed)
            return;
        music.Feed();
        foreach (var (id, pool) in voices)
        {
            if (!pool.IsPlaying(id))
            {
                voices.Remove(id);
                pool.Release(id);
            }
        }
    }

    /// <summary>Stops everything, unloads every sound and the stream, and closes the device. Safe to call twice.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        music.Stop();
        foreach (var pool in clips.Values)
            pool.Unload();
        clips.Clear();
        voices.Clear();
        device.CloseDevice();
    }

    // raylib 5.5 weighs the left channel by pan itself (1 is full left), the reverse of our 0 = left.
    private static float ToRaylibPan(float pan) => 1f - AudioLevel.Clamp(pan, AudioLevel.CentrePan);

    // A clip that cannot play is remembered too, so it is logged once rather than on every play.
    private ClipVoices? VoicesFor(SoundClip clip)
    {
        if (clip is null)
        {
            log("audio: Play ignored: no clip given");
            return null;
        }

        if (clips.TryGetValue(clip, out var known))
            return known.IsLoaded ? known : null;

        bool empty = !IsPlayable(clip, "Play");
        var pool = new ClipVoices(device, empty ? 0 : device.LoadSound(clip), VoicesPerClip);
        clips.Add(clip, pool);
        if (!pool.IsLoaded && !empty)
            log($"audio: could not load '{clip.Name}'; it will stay silent");
        return pool.IsLoaded ? pool : null;
    }

    private bool IsPlayable([NotNullWhen(true)] SoundClip? clip, string call)
    {
        if (clip is null)
        {
            log($"audio: {call} ignored: no clip given");
            return false;
        }

        if (clip.Samples.Length == 0)
        {
            log($"audio: {call} ignored: '{clip.Name}' has no samples");
            return false;
        }

        return true;
    }
}
