using System.Numerics;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.TestSupport;

/// <summary>
/// An empty headless engine (the one harness, <see cref="HeadlessRun"/>) for step-style tests of the platform: build
/// objects, <see cref="Step"/> frames, assert. The scene is loaded at once unless loaded: false is passed, which lets
/// a test build objects before they wake and then call <see cref="FinishLoading"/>. Every log line lands in
/// <see cref="LogLines"/>.
/// </summary>
public sealed class TestGame
{
    public const double SixtiethOfASecond = HeadlessRun.DefaultFrameSeconds;

    public TestGame(bool loaded = true, int seed = 1)
    {
        Run = new HeadlessRun(new HeadlessSetup { Seed = seed });
        Run.Log.LineWritten += LogLines.Add;
        if (loaded) FinishLoading();
    }

    public HeadlessRun Run { get; }

    public Engine Engine => Run.Engine;

    public ManualClock Clock => Run.Clock;

    /// <summary>The pointer as the next frame will see it; its one-frame flags are cleared after each frame.</summary>
    public InputFrame Input => Run.Input;

    /// <summary>Real seconds one <see cref="Step"/> advances the clock by.</summary>
    public double FrameSeconds
    {
        get => Run.FrameSeconds;
        init => Run.FrameSeconds = value;
    }

    public List<string> LogLines { get; } = new();

    public SceneObject Create(string name, SceneObject? parent = null) => Engine.CreateObject(name, parent);

    /// <summary>Creates an object carrying one component and returns the component.</summary>
    public T Add<T>(string name, SceneObject? parent = null) where T : Component, new() => Create(name, parent).AddComponent<T>();

    public void FinishLoading() => Run.FinishLoading();

    /// <summary>Runs frames, each FrameSeconds long.</summary>
    public void Step(int frames = 1) => Run.Step(frames);

    /// <summary>Runs the fewest whole frames that cover the seconds.</summary>
    public void StepSeconds(double seconds) => Run.StepSeconds(seconds);

    /// <summary>Adds a camera at the origin, so canvas (360, 640) looks at world (0, 0) at 100 canvas units per world unit.</summary>
    public Camera2D AddCamera() => Add<Camera2D>("Camera");

    /// <summary>A root canvas to hang interface objects on.</summary>
    public Canvas AddCanvas(int sortOrder = 0)
    {
        var canvas = Add<Canvas>("Canvas");
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public void Press(Vector2 canvasPoint) => Run.Press(canvasPoint);

    public void Drag(Vector2 canvasPoint) => Run.Drag(canvasPoint);

    public void Release(Vector2 canvasPoint) => Run.Release(canvasPoint);
}
