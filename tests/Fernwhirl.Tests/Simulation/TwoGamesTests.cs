using Fernwhirl.Platform;
using Fernwhirl.Tests.Board;
using Fernwhirl.Tests.Game;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine;
using QuillonEngine.Localization;

namespace Fernwhirl.Tests.Simulation;

/// <summary>Each game's managers live on its own engine: two games on two threads never see each other.</summary>
public class TwoGamesTests
{
    private static readonly (int Level, int Seed)[] Games = [(3, 11), (6, 22)];

    [Fact]
    public void TwoGamesSteppedSideBySideOnTwoThreadsPlayAsEachAlone()
    {
        var levels = SimulationFixture.Shipped();
        var alone = Games.Select(g => PlayRecorded(levels, g.Level, g.Seed, lockstep: null)).ToArray();
        Assert.NotEqual(alone[0], alone[1]);

        using var lockstep = new Barrier(Games.Length);
        var together = new string?[Games.Length];
        var failures = new Exception?[Games.Length];
        var threads = Games.Select((g, i) => new Thread(() =>
        {
            try
            {
                together[i] = PlayRecorded(levels, g.Level, g.Seed, lockstep);
            }
            catch (Exception e)
            {
                failures[i] = e;
            }
            finally
            {
                lockstep.RemoveParticipant();
            }
        })).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) Assert.True(t.Join(TimeSpan.FromMinutes(2)), "a game thread did not finish");
        Assert.All(failures, Assert.Null);
        Assert.Equal(alone, together);
    }

    [Fact]
    public void ASecondGameInTheProcessNeverReachesTheFirstOnesManagers()
    {
        var first = new GameFixture().Step(2);
        var firstQuillon = Quillon.Instance;
        Assert.NotNull(SoundManager.instance);
        Assert.NotNull(GameManager.windowBlocksTap);
        Assert.NotEmpty(LocalizedString.LocalizedStrings!);

        // A board alone: no sound, no windows, no localized texts. Nothing of the whole game may answer for it.
        var second = new BoardRig();
        Assert.Same(second.Engine, Engine.Current);
        Assert.Same(second.Engine, GameManager.instance!.Engine);
        Assert.Same(second.Engine, MatchFunction.instance!.Engine);
        Assert.Null(SoundManager.instance);
        Assert.Null(GameUI.instance);
        Assert.Null(GameManager.windowBlocksTap);
        Assert.Null(LocalizedString.LocalizedStrings);
        Assert.Null(ZeliLocalization.InstanceReference);
        Assert.NotSame(firstQuillon, Quillon.Instance);
        Assert.Same(second.Engine, Quillon.Instance.Engine);

        // Running a frame of the first game makes it the current one again, with all its own managers.
        first.Step();
        Assert.Same(first.Engine, GameManager.instance!.Engine);
        Assert.Same(first.Engine, SoundManager.instance!.Engine);
        Assert.Same(firstQuillon, Quillon.Instance);
        Assert.False(firstQuillon.IsDestroyed);
    }

    /// <summary>Plays one level with the greedy bot; its result with the whole script, and the board it ended on.</summary>
    private static string PlayRecorded(LevelCatalogue levels, int level, int seed, Barrier? lockstep)
    {
        var table = new SimulationTable { KeepScripts = true };
        var engine = table.Run.Engine;
        Assert.Same(engine, Engine.Current);
        Assert.Same(engine, GameManager.instance!.Engine);
        if (lockstep != null) engine.CreateObject("Lockstep").AddComponent<Lockstep>().Barrier = lockstep;
        var result = SimulationFixture.Play(table, levels, level, 1, "greedy", seed);
        Assert.Same(engine, MatchFunction.instance!.Engine);
        Assert.Null(result.Violation);
        return result.ToJsonLine() + "\n" + SimulationFixture.Board();
    }

    /// <summary>Holds its engine's every frame until the other game has reached the same frame.</summary>
    private sealed class Lockstep : Component
    {
        public Barrier? Barrier { get; set; }

        protected internal override void Update() => Assert.True(Barrier!.SignalAndWait(TimeSpan.FromSeconds(30)), "the other game stopped stepping");
    }
}
