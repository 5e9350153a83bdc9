using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Script step "swipe ROW COL DIR": presses the piece's collider at its centre, drags the pointer most of a cell
/// towards DIR over a few frames and releases, through the same pointer path a player's mouse takes.
/// </summary>
public sealed class SwipeStep : ScriptStep
{
    private const int DragFrames = 4;
    private const float Reach = 0.7f;

    private readonly int row;
    private readonly int column;
    private readonly int direction;
    private Vector2 from;
    private Vector2 to;

    public SwipeStep(int row, int column, int direction)
    {
        this.row = row;
        this.column = column;
        this.direction = direction;
    }

    public static ScriptStep? Parse(string[] args, int line)
    {
        if (args.Length != 3 || !ScriptParser.TryInt(args[0], out var r) || !ScriptParser.TryInt(args[1], out var c)) return null;
        if (r is < 0 or > 7 || c is < 0 or > 7) return null;
        var dir = args[2].ToLowerInvariant() switch { "up" => 0, "down" => 1, "left" => 2, "right" => 3, _ => -1 };
        return dir < 0 ? null : new SwipeStep(r, c, dir) { Line = line };
    }

    public override bool Apply(ScriptContext context)
    {
        var input = context.Input;
        if (context.StepFrame == 0)
        {
            var piece = MatchFunction.instance?.GetCellFromMap(row, column);
            var camera = context.Engine.MainCamera;
            if (piece == null || camera == null)
            {
                context.Fail(this, $"no piece at ({row}, {column}) to swipe");
                return true;
            }
            var cell = (MapFunction.instance?.CubeSize.X ?? 1f) * camera.PixelsPerUnit;
            from = camera.WorldToCanvas(piece.Owner.Position);
            // Canvas y grows downwards, so "up" on the board is a smaller canvas y.
            var offset = direction switch
            {
                SwipeDirections.Up => new Vector2(0, -cell),
                SwipeDirections.Down => new Vector2(0, cell),
                SwipeDirections.Left => new Vector2(-cell, 0),
                _ => new Vector2(cell, 0),
            };
            to = from + offset * Reach;
            input.Position = from;
            input.Pressed = true;
            input.Held = true;
            return false;
        }
        if (context.StepFrame <= DragFrames)
        {
            input.Position = Vector2.Lerp(from, to, context.StepFrame / (float)DragFrames);
            input.Held = true;
            return false;
        }
        input.Position = to;
        input.Held = false;
        input.Released = true;
        return true;
    }
}
