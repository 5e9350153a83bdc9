using System.Numerics;
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.TestSupport;

/// <summary>
/// A headless engine over a manual clock for step-style tests: build objects, <see cref="Step"/> frames, assert.
/// The scene is loaded at once unless loaded: false is passed, which lets a test build objects before they wake and
/// then call <see cref="FinishLoading"/>. Every log line lands in <see cref="LogLines"/>.
/// </summary>
public sealed class TestGame
{
    public const double SixtiethOfASecond = 1.0 / 60.0;

    public TestGame(bool loaded = true, int seed = 1)
    {
        Clock = new ManualClock();
        Engine = new Engine(EngineServices.ForTests(Clock, seed));
        Engine.Log.LineWritten += LogLines.Add;
        if (loaded) FinishLoading();
    }

    public Engine Engine { get; }

    public ManualClock Clock { get; }

    /// <summary>The pointer as the next frame will see it; its one-frame flags are cleared after each frame.</summary>
    public InputFrame Input { get; } = new();

    /// <summary>Real seconds one <see cref="Step"/> advances the clock by.</summary>
    public double FrameSeconds { get; set; } = SixtiethOfASecond;

    public List<string> LogLines { get; } = new();

    public SceneObject Create(string name, SceneObject? parent = null) => Engine.CreateObject(name, parent);

    /// <summary>Creates an object carrying one component and returns the component.</summary>
    public T Add<T>(string name, SceneObject? parent = null) where T : Component, new() => Create(name, parent).AddComponent<T>();

    public void FinishLoading() => Engine.FinishLoading();

    /// <summary>Runs frames, each FrameSeconds long.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Engine.RunFrame(Input);
            Input.BeginFrame();
        }
    }

    /// <summary>Runs as many whole frames as fit in the given seconds (rounded to the nearest frame).</summary>
    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Adds a camera at the origin, so canvas (360, 640) looks at world (0, 0) at 100 canvas units per world unit.</summary>
    public Camera2D AddCamera() => Add<Camera2D>("Camera");

    /// <summary>A root canvas to hang interface objects on.</summary>
    public Canvas AddCanvas(int sortOrder = 0)
    {
        var canvas = Add<Canvas>("Canvas");
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Presses the pointer at a canvas point (top-left origin) and runs one frame.</summary>
    public void Press(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        Input.Held = true;
        Input.Pressed = true;
        Step();
    }

    /// <summary>Moves the held pointer and runs one frame.</summary>
    public void Drag(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        Step();
    }

    /// <summary>Releases the pointer at a canvas point and runs one frame.</summary>
    public void Release(Vector2 canvasPoint)
    {
        Input.Position = canvasPoint;
        Input.Held = false;
        Input.Released = true;
        Step();
    }
}
