/*
 * Stands in for a sound device by logging effect calls as text and keeping each play's clip,
 * volume and pan. Music calls are ignored.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Sound;

/// <summary>A backend that writes down every play ("play basePopFX #3") and every stop ("stop #3") in order.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>
    /// Clear does not reset this, so a handle from before a Clear never shares its number with a
    /// later one.
    /// </summary>
    private int nextVoice = 1;

    public List<string> Calls { get; } = [];

    public List<PlayRecord> Plays { get; } = [];

    public bool IsAvailable => true;

    public bool IsMusicPlaying => false;

    public VoiceHandle Play(SoundClip clip, float volume, float pan = 0.5f)
    {
        var voice = new VoiceHandle(nextVoice++);
        Calls.Add($"play {clip.Name} #{voice.Id}");
        Plays.Add(new PlayRecord(clip, volume, pan, voice));
        return voice;
    }

    public void Stop(VoiceHandle voice) => Calls.Add($"stop #{voice.Id}");

    /// <summary>
    /// True even for a stopped voice: the log of calls, not this answer, shows what was stopped.
    /// </summary>
    public bool IsPlaying(VoiceHandle voice) => true;

    public void StartMusic(SoundClip loop, float volume) { }

    public void StopMusic() { }

    public void SetMusicVolume(float volume) { }

    public void Update() { }

    public void Dispose() { }

    public void Clear()
    {
        Calls.Clear();
        Plays.Clear();
    }
}
