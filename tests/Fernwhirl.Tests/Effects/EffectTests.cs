using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Screens;
using Orvane.MatchThree_Fernwhirl;

namespace Fernwhirl.Tests.Effects;

public sealed class EffectTests
{
    [Fact]
    public void GoalIconFlightEndsAtItsCellAndReturnsToItsPool()
    {
        var game = LevelScreenRig.InLevel();
        var ani = AniManager.instance!;
        var pool = ani.pools!.TagIcons;
        var waiting = pool.Waiting;
        var piece = MatchFunction.instance!.GetCellFromMap(3, 3)!;
        ani.SetTagAni(piece, piece.Owner.Position);
        Assert.Equal(waiting - 1, pool.Waiting);
        var icon = ani.TextAniParent!.Children[^1];
        var target = ani.tagTargets[GoalIcons.CellOf(piece.Kind)].Position;
        game.StepSeconds(TagIconAnime.ArriveSeconds + 0.05);
        Assert.True(Vector2.Distance(target, icon.Position) < 1f, $"icon at {icon.Position}, cell at {target}");
        game.StepSeconds(TagIconAnime.GoneSeconds - TagIconAnime.ArriveSeconds);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(pool.Holder, icon.Parent);
        Assert.Equal(waiting, pool.Waiting);
    }

    [Fact]
    public void ScoreTextsRiseAwayAndRecycleWithoutBuildingMore()
    {
        var game = LevelScreenRig.InLevel();
        var ani = AniManager.instance!;
        var pool = ani.pools!.Texts[2];
        var built = ani.pools.BuiltCount;
        for (var round = 0; round < 3; round++)
        {
            for (var i = 0; i < 10; i++) ani.SetTextAni(2, new Vector2(0, -2), 25 + i);
            Assert.Contains(ani.TextAniParent!.Children, c => c.GetComponent<BlastTextAnime>()?.scoreText?.Text == "25");
            game.StepSeconds(3.2);
            Assert.DoesNotContain(ani.TextAniParent.Children, c => c.GetComponent<BlastTextAnime>() != null);
        }
        Assert.Equal(built, ani.pools.BuiltCount);
        Assert.Equal(16, pool.Waiting);
    }

    [Theory]
    [InlineData(1, false, 0f)]
    [InlineData(7, true, 316f)]
    [InlineData(12, true, 376f)]
    [InlineData(123, true, 436f)]
    public void ComboShowsFromTwoWithItsDigits(int count, bool shown, float width)
    {
        var game = LevelScreenRig.InLevel();
        var combo = AniManager.instance!.ComboAnimeObj!;
        AniManager.instance.ShowCombo(count);
        Assert.Equal(shown, combo.ComboObj!.ActiveSelf);
        if (!shown) return;
        Assert.Equal(width, combo.ComboObj.Rect!.Size.X);
        Assert.Equal(count >= 100, combo.NumObj1!.ActiveSelf);
        Assert.Equal(count > 9, combo.NumObj2!.ActiveSelf);
        Assert.True(combo.Nums3[count % 10].ActiveSelf);
        Assert.Single(combo.Nums3, d => d.ActiveSelf);
        game.StepSeconds(3.7);
        Assert.False(combo.ComboObj.ActiveSelf);
    }

    [Fact]
    public void FirstBannerEndingHidesTheSecond()
    {
        var game = LevelScreenRig.InLevel();
        var ani = AniManager.instance!;
        ani.ShowUIAni(ani.noMatchAni);
        game.StepSeconds(0.2);
        ani.ShowUIAni(ani.shuffleAni);
        Assert.True(ani.noMatchAni!.Owner.ActiveSelf && ani.shuffleAni!.Owner.ActiveSelf);
        game.StepSeconds(0.5);
        Assert.False(ani.noMatchAni.Owner.ActiveSelf);
        Assert.False(ani.shuffleAni.Owner.ActiveSelf);
    }

    [Fact]
    public void WindowOpenedTwiceRestartsItsSlideFromTheLeft()
    {
        var game = LevelScreenRig.InLevel();
        var anime = TargetTipsUI.instance!.windowAnime!;
        anime.ShowWindowAnime();
        game.StepSeconds(0.2);
        anime.ShowWindowAnime();
        Assert.Equal(-WindowAnimeManager.SlideDistance, anime.WindowUI!.AnchoredPosition.X);
        game.StepSeconds(0.4);
        Assert.Equal(0f, anime.WindowUI.AnchoredPosition.X, 2);
        Assert.Equal(0.5f, anime.MainUI!.Color.A, 2);
    }

    [Fact]
    public void ParticlesGoBackToTheirPoolOnceTheyHaveDied()
    {
        var game = LevelScreenRig.InLevel();
        var ani = AniManager.instance!;
        var pool = ani.pools!.BombBlasts[7];
        var waiting = pool.Waiting;
        ani.ShowBombPS(4, 4, 30);
        Assert.Equal(waiting - 1, pool.Waiting);
        Assert.Contains(ani.CakePSParent!.Children, h => h.GetComponentInChildren<ParticleSystem>()?.ParticleCount > 0);
        game.StepSeconds(1.2);
        Assert.Equal(waiting, pool.Waiting);
        Assert.Empty(ani.CakePSParent.Children);
    }

    [Fact]
    public void ShakeMovesTheCameraThenPutsItBack()
    {
        var game = LevelScreenRig.InLevel();
        var camera = game.Engine.MainCamera!.Owner;
        AniManager.instance!.StartShake();
        game.StepSeconds(0.1);
        Assert.NotEqual(Vector2.Zero, camera.LocalPosition);
        game.StepSeconds(0.3);
        Assert.Equal(Vector2.Zero, camera.LocalPosition);
        Assert.False(AniManager.instance.shakeCamera!.Owner.ActiveSelf);
    }
}
