namespace Fernwhirl.Platform;

/// <summary>One line of an input script. The runner calls Apply once per frame, before the frame runs, until it returns true.</summary>
public abstract class ScriptStep
{
    /// <summary>Line number in the script file, for error messages.</summary>
    public int Line { get; init; }

    /// <summary>Acts on this frame's input; true when the step is done and the next may begin.</summary>
    public abstract bool Apply(ScriptContext context);
}
