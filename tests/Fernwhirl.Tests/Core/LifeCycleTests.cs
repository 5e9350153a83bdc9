/*
 * Pins down the order in which the engine wakes, starts, updates, disables and destroys
 * components. Recorder logs each callback under its object's name, and the tests compare that log
 * as a whole, so an extra or missing call fails too. While loading, callbacks are held back until
 * FinishLoading; afterwards a new component wakes at once. Start waits for the next frame in both
 * cases.
 */
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Core;

public sealed class LifeCycleTests
{
    [Fact]
    public void ObjectsBuiltDuringLoadingWakeInOrderAndStartBeforeTheirFirstUpdate()
    {
        var game = new TestGame(loaded: false);
        var log = new List<string>();
        // The log can be swapped in after the component is added only because nothing wakes before
        // loading ends.
        game.Create("A").AddComponent<Recorder>().Log = log;
        game.Create("B").AddComponent<Recorder>().Log = log;
        Assert.Empty(log);

        game.FinishLoading();
        Assert.Equal(new[] { "A:Awake", "A:OnEnable", "B:Awake", "B:OnEnable" }, log);

        game.Step();
        // Both components start before either updates, so an Update can rely on what another
        // component set up in Start.
        Assert.Equal(new[] { "A:Awake", "A:OnEnable", "B:Awake", "B:OnEnable", "A:Start", "B:Start", "A:Update", "B:Update" }, log);
    }

    [Fact]
    public void ChildOfAnInactiveParentWakesOnlyWhenTheParentIsSwitchedOn()
    {
        var game = new TestGame(loaded: false);
        var parent = game.Create("Parent");
        var child = game.Add<Recorder>("Child", parent);
        parent.SetActive(false);
        game.FinishLoading();
        game.Step();
        // The child is itself switched on, but the inactive parent holds back even Awake.
        Assert.Empty(child.Log);

        parent.SetActive(true);
        game.Step();
        Assert.Equal(new[] { "Child:Awake", "Child:OnEnable", "Child:Start", "Child:Update" }, child.Log);
    }

    [Fact]
    public void DeactivatingDisablesAndReactivatingEnablesWithoutWakingOrStartingAgain()
    {
        var game = new TestGame();
        var recorder = game.Add<Recorder>("A");
        game.Step();
        // Drops the wake and start entries, so that a repeat of either would show up in the final
        // log.
        recorder.Log.Clear();

        recorder.Owner.SetActive(false);
        var updatesWhileOff = recorder.Updates;
        game.Step(3);
        Assert.Equal(updatesWhileOff, recorder.Updates);
        recorder.Owner.SetActive(true);
        game.Step();

        Assert.Equal(new[] { "A:OnDisable", "A:OnEnable" }, recorder.Log);
        Assert.Equal(updatesWhileOff + 1, recorder.Updates);
    }

    [Fact]
    public void ComponentAddedAfterLoadingWakesAtOnceAndStartsOnTheNextFrame()
    {
        var game = new TestGame();
        game.Step();
        var recorder = game.Add<Recorder>("Late");
        Assert.Equal(new[] { "Late:Awake", "Late:OnEnable" }, recorder.Log);

        game.Step();
        Assert.Equal(new[] { "Late:Awake", "Late:OnEnable", "Late:Start", "Late:Update" }, recorder.Log);
    }

    [Fact]
    public void DestroyDisablesThenDestroysAndStopsUpdates()
    {
        var game = new TestGame();
        var recorder = game.Add<Recorder>("A");
        game.Step();
        recorder.Owner.Destroy();
        game.Step(2);

        // The log ends with OnDisable before OnDestroy, and the two extra frames add no Update.
        Assert.Equal(new[] { "A:Awake", "A:OnEnable", "A:Start", "A:Update", "A:OnDisable", "A:OnDestroy" }, recorder.Log);
        Assert.Equal(1, recorder.Updates);
        Assert.Equal(0, game.Engine.ComponentCount);
    }
    [Theory]
    [InlineData("C", "A B C | A B C")]
    [InlineData("A", "B C | A B C")]
    [InlineData("B", "A B C | A B C")]
    public void ASwitchDuringTheUpdatePassReachesOnlyTheComponentsStillAhead(string switchedBackOn, string expected)
    {
        // One of the three is off; during the update pass B (or, for B itself, A) switches it back on. Ahead of the
        // pass it is reached in the same frame, behind it it waits for the next.
        var game = new TestGame();
        var order = new List<string>();
        var parts = new[] { "A", "B", "C" }.Select(n => game.Add<Switcher>(n)).ToArray();
        foreach (var p in parts) p.Order = order;
        // Gets every first Start and Update out of the way, so that the switch alone decides who
        // is reached next.
        game.Step();
        var target = parts.Single(p => p.Name == switchedBackOn);
        if (switchedBackOn != "B")
        {
            target.Owner.SetActive(false);
            // B runs second, so C is still ahead and joins this frame, while A has been passed:
            // the frame reads B C, and A returns in the next.
            parts[1].OnUpdate = () => target.Owner.SetActive(true);
        }
        else
        {
            // This case switches the component's own Enabled flag instead of its object, so both
            // ways of switching are covered.
            parts[1].Enabled = false;
            parts[0].OnUpdate = () => parts[1].Enabled = true;
        }
        order.Clear();

        game.Step();
        // The second frame runs without the switches, which shows the plain order once all three
        // are on.
        parts[0].OnUpdate = parts[1].OnUpdate = null;
        order.Add("|");
        game.Step();

        Assert.Equal(expected, string.Join(" ", order));
    }

    private sealed class Switcher : Component
    {
        public List<string> Order { get; set; } = new();

        public Action? OnUpdate { get; set; }

        protected internal override void Update()
        {
            // The name is noted before the callback runs, so a component switched on by it can
            // only appear later in the order.
            Order.Add(Name);
            OnUpdate?.Invoke();
        }
    }
}
