using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>A press on one frame and the release on the next, at a canvas point (top-left origin).</summary>
public sealed class ClickStep(Vector2 at) : ScriptStep
{
    public override bool Apply(ScriptContext context) => PressAndRelease(context, at, pressFrame: 0);

    /// <summary>Presses at the point on the step's frame pressFrame and releases there on the frame after.</summary>
    internal static bool PressAndRelease(ScriptContext context, Vector2 at, int pressFrame)
    {
        var input = context.Input;
        input.Position = at;
        if (context.StepFrame == pressFrame)
        {
            input.Pressed = true;
            input.Held = true;
            return false;
        }
        input.Held = false;
        input.Released = true;
        return true;
    }
}
