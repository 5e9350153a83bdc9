using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Fernwhirl.Platform;

namespace Fernwhirl.Bench;

/// <summary>
/// One headless frame of a busy scene: 500 sprites with an updating component, 200 looping tweens and 100 routines
/// waiting on game time. The frame loop must stay well under a millisecond and allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FrameLoopBench
{
    private const int ObjectCount = 500;
    private const int TweenCount = 200;
    private const int RoutineCount = 100;

    private HeadlessRun run = null!;

    [GlobalSetup]
    public void Setup()
    {
        run = new HeadlessRun();
        var engine = run.Engine;
        var objects = new SceneObject[ObjectCount];
        for (var i = 0; i < ObjectCount; i++)
        {
            var obj = engine.CreateObject("Piece");
            obj.Position = new Vector2(i % 25, i / 25);
            obj.AddComponent<Sprite>().Frame = SpriteFrame.White;
            obj.AddComponent<Bobber>();
            objects[i] = obj;
        }
        for (var i = 0; i < TweenCount; i++)
            Tweens.MoveYTo(objects[i], objects[i].Position.Y + 0.5f, 0.4f + i * 0.001f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        run.FinishLoading();
        for (var i = 0; i < RoutineCount; i++)
            objects[i].GetComponent<Bobber>()!.StartRoutine(Tick(0.05f + i * 0.002f));
        // Warm up: starts, first waits and the pools filled.
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark]
    public void Frame() => run.Step();

    private static IEnumerator Tick(float seconds)
    {
        while (true) yield return Wait.Seconds(seconds);
    }

    private sealed class Bobber : Component
    {
        private float phase;

        protected override void Update() => phase += Time.DeltaTime;
    }
}
