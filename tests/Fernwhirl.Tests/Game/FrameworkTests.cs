using Fernwhirl.Platform;
using QuillonEngine;
using QuillonEngine.Extensions;

namespace Fernwhirl.Tests.Game;

[Collection("Game")]
public class FrameworkTests
{
    private static GameFixture Started() => new GameFixture().Step();

    [Fact]
    public void WhenWithATruePredicateRunsInTheNextFrame()
    {
        var game = Started();
        var runs = 0;
        Quillon.When(() => true, () => runs++);
        Assert.Equal(0, runs);
        game.Step();
        Assert.Equal(1, runs);
        game.Step(3);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ForRunsEveryFrameForItsDurationThenTheCallbackOnce()
    {
        var game = Started();
        var frames = 0;
        var done = 0;
        Quillon.For(0.5f, () => frames++, () => done++);
        Assert.Equal(1, frames);
        game.StepSeconds(0.45);
        Assert.Equal(0, done);
        game.StepSeconds(0.1);
        Assert.Equal(1, done);
        // At the call, then on each of the 29 frames of 1/60 s before half a second is up.
        Assert.Equal(30, frames);
        game.StepSeconds(0.5);
        Assert.Equal(1, done);
    }

    [Fact]
    public void AtTimeScaleZeroForNeverEndsButForRealTimeDoes()
    {
        var game = Started();
        var gameDone = false;
        var realDone = false;
        game.Engine.Time.TimeScale = 0f;
        Quillon.For(0.5f, () => { }, () => gameDone = true);
        Quillon.ForRealTime(0.5f, () => { }, () => realDone = true);
        game.StepSeconds(1);
        Assert.False(gameDone);
        Assert.True(realDone);
    }

    [Fact]
    public void AfterWaitsGameTimeAndClearCancelsIt()
    {
        var game = Started();
        var ran = 0;
        Quillon.After(0.3f, () => ran++);
        game.StepSeconds(0.25);
        Assert.Equal(0, ran);
        game.StepSeconds(0.1);
        Assert.Equal(1, ran);
        Quillon.After(0.3f, () => ran++);
        Quillon.Clear();
        game.StepSeconds(0.5);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void WhileTestsItsPredicateFirstAtTheNextFixedStepAndThenAtEveryOne()
    {
        var game = Started();
        var steps = 0;
        var ended = false;
        Quillon.While(() => steps < 100, () => steps++, () => ended = true);
        Assert.Equal(0, steps);
        // Nine more frames of 1/60 s bring the game to 10/60 s, in which eight fixed steps of 0.02 s fall due (none
        // before the call): eight runs, not one per frame.
        game.Step(9);
        Assert.Equal(8, steps);
        Assert.False(ended);

        var calls = 0;
        Quillon.While(() => { calls++; return false; }, null, () => ended = true);
        Assert.Equal(0, calls);
        Assert.False(ended);
        game.Step(2);
        Assert.Equal(1, calls);
        Assert.True(ended);
    }

    [Theory]
    [InlineData("FF8000")]
    [InlineData("#FF8000")]
    public void HexToColorReadsRedGreenBlue(string hex) =>
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 1f), Quillon.HexToColor(hex));

    [Theory]
    [InlineData("zz8000")]
    [InlineData("#12")]
    public void HexToColorGivesBlackAndALogLineForBadInput(string hex)
    {
        var game = Started();
        Assert.Equal(Color.Black, Quillon.HexToColor(hex));
        Assert.Equal(1, game.LogCount(" is not a hexadecimal color"));
    }

    [Fact]
    public void RandomNumbersAvoidTheProhibitedValues()
    {
        var game = Started();
        Assert.Equal(0, Quillon.RandomNumberLessValues(1, 3, new List<int> { 1, 2, 3 }));
        Assert.Equal(1, game.LogCount("The prohibed values list contains all number in the given range."));
        for (var i = 0; i < 200; i++)
        {
            Assert.Equal(2, Quillon.RandomNumberLessValues(1, 3, new List<int> { 1, 3 }));
            Assert.InRange(Quillon.RandomNumberLessValue(4, 6, 5), 4, 6);
            Assert.NotEqual(5, Quillon.RandomNumberLessValue(4, 6, 5));
        }
        Assert.Equal(0, Quillon.RandomNumberLessValue(7, 7, 7));
    }

    [Fact]
    public void TwoButtonPauseListenerPausesAndResumes()
    {
        var game = Started();
        var canvas = game.Engine.Scene.FindRoot("Overlay")!;
        var pause = game.Engine.CreateObject("Pause", canvas).AddComponent<UIButton>();
        var resume = game.Engine.CreateObject("Resume", canvas).AddComponent<UIButton>();
        var log = new List<string>();
        Quillon.AddPauseListener(pause, resume, () => log.Add("in"), () => log.Add("out"));
        pause.Click();
        Assert.True(Quillon.IsOnPause());
        Assert.False(pause.Owner.ActiveSelf);
        resume.Click();
        Assert.False(Quillon.IsOnPause());
        Assert.True(pause.Owner.ActiveSelf);
        Assert.Equal(new[] { "in", "out" }, log);
    }

    [Fact]
    public void SingletonIsTheSceneObjectAndNamesItself()
    {
        var game = Started();
        var q = Quillon.Instance;
        Assert.Same(game.Engine, q.Engine);
        Assert.Equal("<---[Quillon Engine] version 1.2.0---> (Singleton)", q.Owner.Name);
        Assert.False(Quillon.IsMissingInScene);
    }

    [Fact]
    public void ALaterSingletonIsDestroyedAndTheRegisteredOneStays()
    {
        var game = Started();
        var q = Quillon.Instance;
        // An active duplicate goes as it is enabled.
        var active = game.Engine.CreateObject("Active").AddComponent<Quillon>();
        Assert.True(active.IsDestroyed);
        Assert.Same(q, Quillon.Instance);
        // An inactive one never enables: it goes at the next look-up.
        var holder = game.Engine.CreateObject("Inactive");
        holder.SetActive(false);
        var inactive = holder.AddComponent<Quillon>();
        Assert.False(inactive.IsDestroyed);
        Assert.Same(q, Quillon.Instance);
        Assert.True(inactive.IsDestroyed);
        Assert.False(q.IsDestroyed);
    }

    [Fact]
    public void ShuffleKeepsEveryElementAndFollowsTheSeed()
    {
        var a = Enumerable.Range(0, 20).ToList().Shuffle(new GameRandom(7));
        var b = Enumerable.Range(0, 20).ToList().Shuffle(new GameRandom(7));
        Assert.Equal(a, b);
        Assert.Equal(Enumerable.Range(0, 20), a.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), a);
    }

    [Fact]
    public void CollectionHelpersKeepOrder()
    {
        int[] numbers = [5, 2, 8, 2, 9];
        Assert.Equal(8, ArrayExtensions.First(numbers, n => n > 5));
        Assert.Equal(new[] { 8, 9 }, ArrayExtensions.Where(numbers, n => n > 5));
        Assert.Equal(new[] { 10, 4, 16, 4, 18 }, ArrayExtensions.Select(numbers, n => n * 2));
        Assert.Equal(new[] { 5, 2, 8, 9 }, Extensions.DistinctBy(numbers, n => n));
        Assert.True(Extensions.Not<int>(n => n > 5)(3));
        var list = numbers.ToList();
        Assert.True(list.TrueForAny(n => n == 9));
        Assert.Equal(new[] { 2, 2 }, ListExtensions.Where(list, n => n < 5));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DebugLinesOfTheDayAndLanguageChecksReachOnlyADevelopmentBuildsLog(bool developmentBuild)
    {
        var run = new HeadlessRun(new HeadlessSetup { DevelopmentBuild = developmentBuild });
        var lines = new List<string>();
        run.Log.LineWritten += lines.Add;
        Orvane.MatchThree_Fernwhirl.GameScene.Build(run.Engine, new Orvane.MatchThree_Fernwhirl.GameOptions());
        run.Step(3);

        string[] debugLines = ["!!!!!DetermineNewDay", "tmpDay", "!!!!!newDay", "userlanguagenull"];
        foreach (var debug in debugLines)
            Assert.True(developmentBuild == lines.Any(l => l.Contains(debug, StringComparison.Ordinal)), $"'{debug}' in the log: {!developmentBuild}");
    }
}
