/*
 * Plays a ParticleSystem inside a stepped TestGame and checks how many particles live, when
 * Stopped is raised and what is drawn. Setup builds the game, camera and emitter with short
 * lifetimes, and the tests then set what they need before calling Play. Step times are chosen
 * around the lifetime limits of 0.2 and 0.5 seconds, so changing those limits means changing the
 * steps too.
 */
using System.Numerics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.TestSupport;

namespace Fernwhirl.Tests.Tweens;

public sealed class ParticleSystemTests
{
    private static (TestGame Game, ParticleSystem Sparks) Setup(int burst)
    {
        var game = new TestGame();
        game.AddCamera();
        var sparks = game.Add<ParticleSystem>("Sparks");
        sparks.BurstCount = burst;
        sparks.LifetimeMin = 0.2f;
        sparks.LifetimeMax = 0.5f;
        game.Step();
        return (game, sparks);
    }

    [Fact]
    public void BurstDiesOutWithinTheLongestLifetimeAndReportsStoppedOnce()
    {
        var (game, sparks) = Setup(burst: 20);
        var stopped = 0;
        sparks.Stopped += () => stopped++;

        sparks.Play();
        Assert.Equal(20, sparks.ParticleCount);
        // At 0.15 s no particle has reached the shortest lifetime of 0.2 s. The next step ends at
        // 0.55 s, past the longest of 0.5 s.
        game.StepSeconds(0.15);
        Assert.True(sparks.IsAlive);
        Assert.Equal(0, stopped);

        game.StepSeconds(0.4);
        Assert.False(sparks.IsAlive);
        Assert.Equal(1, stopped);
        game.StepSeconds(1);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void StreamKeepsEmittingUntilStoppedThenDrains()
    {
        var (game, sparks) = Setup(burst: 0);
        sparks.EmissionRate = 40f;
        var stopped = 0;
        sparks.Stopped += () => stopped++;

        sparks.Play();
        game.StepSeconds(1);
        // At 40 particles per second, lifetimes of 0.2 to 0.5 s keep between 40 * 0.2 = 8 and 40 *
        // 0.5 = 20 alive, whatever the random draws.
        Assert.InRange(sparks.ParticleCount, 8, 20);
        Assert.Equal(0, stopped);

        sparks.Stop();
        // Stop ends the emission but leaves live particles to age out, which takes at most 0.5 s.
        game.StepSeconds(0.6);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.Equal(1, stopped);
    }

    [Fact]
    public void ParticlesBeyondCapacityAreDroppedAndEachLiveOneIsDrawn()
    {
        var (game, sparks) = Setup(burst: 50);
        sparks.Capacity = 16;

        sparks.Play();
        var list = new DrawList();
        game.Engine.Render.Build(list);

        Assert.Equal(16, sparks.ParticleCount);
        Assert.Equal(16, list.Count);
    }

    [Fact]
    public void ParticlesKeepTheirWorldPositionWhenTheEmitterMoves()
    {
        var (game, sparks) = Setup(burst: 1);
        // With no speed of its own, the particle could move only by following the emitter.
        sparks.SpeedMin = sparks.SpeedMax = 0f;
        sparks.Owner.Position = new Vector2(2, 3);
        sparks.Play();
        sparks.Owner.Position = new Vector2(-5, 0);
        game.Step();

        var list = new DrawList();
        game.Engine.Render.Build(list);
        var camera = game.Engine.MainCamera!;
        // The centre of the unit quad, sent through the item's transform, gives the particle's
        // place on the canvas. It must match the emitter's position at Play, (2, 3), and not the
        // later (-5, 0).
        var centre = Vector2.Transform(new Vector2(0.5f, 0.5f), list.Items[0].Transform);
        var expected = Vector2.Transform(new Vector2(2, 3), camera.WorldToCanvasUp);
        Assert.Equal(expected.X, centre.X, 3);
        Assert.Equal(expected.Y, centre.Y, 3);
    }
}
