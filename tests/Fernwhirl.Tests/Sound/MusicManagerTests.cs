/*
 * Starts whole games on a silent audio backend and checks when the music starts and what muting
 * does to it. Each test sets the stored preference if it needs one, waits for the rendered track,
 * and only then steps frames, so that the result does not depend on how fast rendering goes.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

public sealed class MusicManagerTests
{
    /// <summary>
    /// Null leaves the key unset, and a missing setting counts as music on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheTrackStartsAtLaunchOnlyWhenMusicIsOn(int? setting, bool starts)
    {
        var prefs = new MemoryPreferenceStore();
        if (setting is int value) prefs.SetInt(MusicManager.MusicKey, value);
        var game = new GameFixture(prefs, drawsNothing: false);
        var audio = (SilentAudioBackend)game.Engine.Audio;

        var track = MusicReady();
        game.Step(2);

        var manager = MusicManager.instance!;
        Assert.Same(track, manager.music);
        Assert.Equal(starts ? manager.music : null, audio.Music);
        Assert.Equal(!starts, manager.IsMuted);
    }

    [Fact]
    public void MutingKeepsTheTrackRunningAndUnMutingBringsItBack()
    {
        var game = new GameFixture(drawsNothing: false);
        var audio = (SilentAudioBackend)game.Engine.Audio;
        MusicReady();
        game.Step(2);
        var manager = MusicManager.instance!;

        manager.Mute();
        Assert.Equal(0f, audio.MusicVolume);
        // Muting only takes the volume to zero; the source goes on playing, so unmuting has
        // nothing to restart.
        Assert.True(manager.audioSource!.IsPlaying);

        manager.UnMute();
        Assert.Equal(manager.audioSource.Volume, audio.MusicVolume);
        Assert.Same(manager.music, audio.Music);
    }

    [Fact]
    public void SwitchingMusicOnAfterALaunchWithItOffOnlyUnmutes()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(MusicManager.MusicKey, 0);
        var game = new GameFixture(prefs, drawsNothing: false);
        var audio = (SilentAudioBackend)game.Engine.Audio;
        MusicReady();
        game.Step(2);

        MusicManager.instance!.UnMute();
        // A frame is stepped after unmuting, so a start put off until the next update would be
        // caught too.
        game.Step();

        Assert.Null(audio.Music);
    }

    // Waited for on the test's own thread: the game's managers are found through the engine that runs there.
    private static SoundClip MusicReady()
    {
        Assert.True(SoundLibrary.Music.Wait(SoundSceneFixture.RenderTimeout), "The music did not finish rendering.");
        return SoundLibrary.Music.Result;
    }
}
