/*
 * Checks which clip each sound effect plays and whether it cuts off what is already sounding. Each
 * test builds a SoundSceneFixture, calls the manager, and compares the backend's recorded "play"
 * and "stop" calls, numbered in play order. The fixture clears the recording once setup is done,
 * so expected numbers start at 1. Effects are called by method name through Invoke, which lets a
 * single theory and one name list drive them.
 */
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Sound;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Holds the same 31 names as the theory rows below. A new effect belongs in both: the rows
    /// check its clip and stop behaviour, this list its silence while muted.
    /// </summary>
    private static readonly string[] Operations =
    [
        "PlayButtonSound", "PlayStartSound", "PlayMoveSound", "PlayUndoSound", "PlayBombShowSound", "PlayBombMergeSound",
        "PlayMergeSound", "PlayBomb1Sound", "PlayBomb3Sound", "PlayBomb4Sound", "PlayBomb5Sound", "PlayBomb7Sound",
        "PlayPopSound", "PlayBreakSound", "PlayDecorationSound", "PlayGrowSound", "PlayGraveSound", "PlayTileSound",
        "PlayDropItemSound", "PlayFindHideStarSound", "PlayGoDownSound", "PlayTool1Sound", "PlayTool2Sound",
        "PlayTool3Sound", "PlayTool4Sound", "PlayComboSound", "PlayGetCoinSound", "PlayCoinSpendSound",
        "PlaySoundSuccess", "PlaySoundFail", "PlaySoundBeep",
    ];

    /// <summary>
    /// The last value is true for effects that layer over a sound still playing: pop, go down,
    /// combo and coin spend. PlayPopSound and PlaySoundBeep share basePopFX but differ here, so the
    /// behaviour belongs to the method and not to the clip.
    /// </summary>
    [Theory]
    [InlineData("PlayButtonSound", "btnFX", false)]
    [InlineData("PlayStartSound", "startFX", false)]
    [InlineData("PlayMoveSound", "moveFx", false)]
    [InlineData("PlayUndoSound", "undoFx", false)]
    [InlineData("PlayBombShowSound", "bombShowFx", false)]
    [InlineData("PlayBombMergeSound", "bombMergeFx", false)]
    [InlineData("PlayMergeSound", "mergeFx", false)]
    [InlineData("PlayBomb1Sound", "bomb1Fx", false)]
    [InlineData("PlayBomb3Sound", "bomb3Fx", false)]
    [InlineData("PlayBomb4Sound", "bomb4Fx", false)]
    [InlineData("PlayBomb5Sound", "bomb5Fx", false)]
    [InlineData("PlayBomb7Sound", "bomb7Fx", false)]
    [InlineData("PlayPopSound", "basePopFX", true)]
    [InlineData("PlayBreakSound", "iceBreakFx", false)]
    [InlineData("PlayDecorationSound", "hitOnceFx", false)]
    [InlineData("PlayGrowSound", "growFx", false)]
    [InlineData("PlayGraveSound", "graveFx", false)]
    [InlineData("PlayTileSound", "tileFx", false)]
    [InlineData("PlayDropItemSound", "dropItemFX", false)]
    [InlineData("PlayFindHideStarSound", "findStarFX", false)]
    [InlineData("PlayGoDownSound", "goDownFx", true)]
    [InlineData("PlayTool1Sound", "tool1Fx", false)]
    [InlineData("PlayTool2Sound", "tool2Fx", false)]
    [InlineData("PlayTool3Sound", "tool3Fx", false)]
    [InlineData("PlayTool4Sound", "tool4Fx", false)]
    [InlineData("PlayComboSound", "comboFx", true)]
    [InlineData("PlayGetCoinSound", "coinGetFx", false)]
    [InlineData("PlayCoinSpendSound", "coinSpendFx", true)]
    [InlineData("PlaySoundSuccess", "successFX", false)]
    [InlineData("PlaySoundFail", "failFX", false)]
    [InlineData("PlaySoundBeep", "basePopFX", false)]
    public void EachEffectPlaysItsClipEitherStoppingTheSourceFirstOrLayered(string operation, string clip, bool overlap)
    {
        var scene = new SoundSceneFixture();
        // Something must already be playing, or a stop-first effect would have nothing to stop and
        // both kinds would record the same calls.
        scene.Sound.PlayButtonSound();

        Invoke(scene.Sound, operation);

        var expected = overlap ? new[] { "play btnFX #1", $"play {clip} #2" } : new[] { "play btnFX #1", "stop #1", $"play {clip} #2" };
        Assert.Equal(expected, scene.Audio.Calls);
    }

    [Fact]
    public void PopsInOneFrameAllSoundTogetherWhileStopFirstEffectsCutEachOther()
    {
        var scene = new SoundSceneFixture();

        scene.Sound.PlayPopSound();
        scene.Sound.PlayPopSound();
        scene.Sound.PlayPopSound();
        scene.Sound.PlayBreakSound();
        scene.Sound.PlayBreakSound();

        // The first break records no stop, so the three layered pops keep sounding. The second
        // break stops only play #4, the earlier break.
        Assert.Equal(
            ["play basePopFX #1", "play basePopFX #2", "play basePopFX #3", "play iceBreakFx #4", "stop #4", "play iceBreakFx #5"],
            scene.Audio.Calls);
    }

    [Fact]
    public void WithSoundOffEveryEffectStillRunsButNothingSoundsUntilUnMuted()
    {
        // A stored sound setting of 0 makes the manager start muted.
        var scene = new SoundSceneFixture(sound: 0);
        Assert.True(scene.Sound.IsMuted);

        foreach (var operation in Operations) Invoke(scene.Sound, operation);
        // The two general play methods are called directly as well, since muting has to hold for
        // them too.
        scene.Sound.playFX(scene.Sound.btnFX);
        scene.Sound.playFXSub(scene.Sound.coinGetFx);
        Assert.Empty(scene.Audio.Calls);

        scene.Sound.UnMute();
        scene.Sound.PlayPopSound();
        Assert.False(scene.Sound.IsMuted);
        // The pop gets number 1, so the muted calls were neither recorded nor counted, and none is
        // replayed after UnMute.
        Assert.Equal(["play basePopFX #1"], scene.Audio.Calls);
    }

    [Fact]
    public void PreparingThePoolPlaysTheFirstUsedClipsSilently()
    {
        var scene = new SoundSceneFixture();

        scene.Sound.PreparePoolSounds();

        // Order matters here as well as content, and the zero volume checked next keeps this
        // warm-up inaudible.
        Assert.Equal(["basePopFX", "failFX", "successFX"], scene.Audio.Plays.Select(p => p.Clip.Name));
        Assert.All(scene.Audio.Plays, p => Assert.Equal(0f, p.Volume));
    }

    [Fact]
    public void AMissingClipIsReportedOnceAndNothingPlays()
    {
        var scene = new SoundSceneFixture();
        scene.Sound.btnFX = null;

        scene.Sound.PlayButtonSound();
        scene.Sound.PlayButtonSound();

        Assert.Empty(scene.Audio.Calls);
        // Two calls with the clip missing leave one log line, so a repeated effect does not flood
        // the log.
        Assert.Single(scene.Log, l => l.Contains("missing clip", StringComparison.Ordinal));
    }

    private static void Invoke(SoundManager sound, string operation)
    {
        // A misspelt or renamed effect fails with its name instead of a null reference. GetMethod
        // finds public methods only, and the null argument list below means that effects must take
        // no parameters.
        var method = typeof(SoundManager).GetMethod(operation) ?? throw new InvalidOperationException($"No {operation}.");
        method.Invoke(sound, null);
    }
}
