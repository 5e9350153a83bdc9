using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Script step "resize W H": asks the window host for a window of W by H pixels; a headless run takes the size as
/// its screen size at once, so the layout for that shape can be checked without a display.
/// </summary>
public sealed class ResizeStep(Vector2 size) : ScriptStep
{
    public const int Smallest = 100;
    public const int Largest = 8192;

    public static ScriptStep? Parse(string[] args, int line)
    {
        if (args.Length != 2 || !ScriptParser.TryInt(args[0], out var w) || !ScriptParser.TryInt(args[1], out var h)) return null;
        if (w is < Smallest or > Largest || h is < Smallest or > Largest) return null;
        return new ResizeStep(new Vector2(w, h)) { Line = line };
    }

    public override bool Apply(ScriptContext context)
    {
        if (context.StepFrame == 0)
        {
            context.Engine.RequestedWindowSize = size;
            context.Engine.ScreenSize = size;
            return false;
        }
        // One frame later the window has its new size and the game has laid itself out for it.
        return true;
    }
}
