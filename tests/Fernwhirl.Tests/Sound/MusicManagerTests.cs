using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

public sealed class MusicManagerTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public async Task TheTrackStartsAtLaunchOnlyWhenMusicIsOn(int? setting, bool starts)
    {
        var prefs = new MemoryPreferenceStore();
        if (setting is int value) prefs.SetInt(MusicManager.MusicKey, value);
        var game = new GameFixture(prefs);
        var audio = (SilentAudioBackend)game.Engine.Audio;

        var track = await SoundLibrary.Music.WaitAsync(SoundSceneFixture.RenderTimeout);
        game.Step(2);

        var manager = MusicManager.instance!;
        Assert.Same(track, manager.music);
        Assert.Equal(starts ? manager.music : null, audio.Music);
        Assert.Equal(!starts, manager.IsMuted);
    }

    [Fact]
    public async Task MutingKeepsTheTrackRunningAndUnMutingBringsItBack()
    {
        var game = new GameFixture();
        var audio = (SilentAudioBackend)game.Engine.Audio;
        await SoundLibrary.Music.WaitAsync(SoundSceneFixture.RenderTimeout);
        game.Step(2);
        var manager = MusicManager.instance!;

        manager.Mute();
        Assert.Equal(0f, audio.MusicVolume);
        Assert.True(manager.audioSource!.IsPlaying);

        manager.UnMute();
        Assert.Equal(manager.audioSource.Volume, audio.MusicVolume);
        Assert.Same(manager.music, audio.Music);
    }

    [Fact]
    public async Task SwitchingMusicOnAfterALaunchWithItOffOnlyUnmutes()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(MusicManager.MusicKey, 0);
        var game = new GameFixture(prefs);
        var audio = (SilentAudioBackend)game.Engine.Audio;
        await SoundLibrary.Music.WaitAsync(SoundSceneFixture.RenderTimeout);
        game.Step(2);

        MusicManager.instance!.UnMute();
        game.Step();

        Assert.Null(audio.Music);
    }
}
