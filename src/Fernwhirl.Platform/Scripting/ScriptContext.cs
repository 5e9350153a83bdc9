namespace Fernwhirl.Platform;

/// <summary>What a script step can reach: the engine, the frame's input, and a way to stop the run with an error.</summary>
public sealed class ScriptContext
{
    internal ScriptContext(Engine engine, InputFrame input)
    {
        Engine = engine;
        Input = input;
    }

    public Engine Engine { get; }

    public InputFrame Input { get; }

    /// <summary>Set when a step failed; the host stops the run and exits with an error.</summary>
    public string? Error { get; private set; }

    /// <summary>Frames the current step has been running, starting at 0.</summary>
    public int StepFrame { get; internal set; }

    /// <summary>Unscaled game seconds since the current step began.</summary>
    public double StepSeconds { get; internal set; }

    public void Fail(ScriptStep step, string message) => Error ??= $"script line {step.Line}: {message}";
}
