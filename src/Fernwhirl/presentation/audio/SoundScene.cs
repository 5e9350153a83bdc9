using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Adds the sound and music managers to the scene with their sources, as a scene file would. The clips are
/// still rendering on worker threads; each manager picks them up on the first frame they are ready.
/// </summary>
public static class SoundScene
{
    public static void Build(Engine engine)
    {
        var soundObject = engine.CreateObject("SoundManager");
        var sound = soundObject.AddComponent<SoundManager>();
        sound.audioSource = soundObject.AddComponent<AudioSource>();
        // A run nobody hears keeps the managers and their calls but renders no clips.
        if (!engine.DrawsNothing) sound.PendingClips = SoundLibrary.Effects;

        var musicObject = engine.CreateObject("MusicManager");
        var music = musicObject.AddComponent<MusicManager>();
        music.audioSource = musicObject.AddComponent<MusicSource>();
        music.audioSource.Volume = 0.6f;
        if (!engine.DrawsNothing) music.PendingMusic = SoundLibrary.Music;
    }
}
