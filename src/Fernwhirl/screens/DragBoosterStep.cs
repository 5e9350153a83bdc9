using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Script step "drag-booster N ROW COL [hold]": picks booster N (1 or 2) up from its button, drags it until it points
/// at the cell and releases (or, with "hold", keeps it there), through the pointer path a player's mouse takes. The finger ends where the booster's hit point,
/// up and beside it, lies on the cell's centre.
/// </summary>
public sealed class DragBoosterStep : ScriptStep
{
    private const int DragFrames = 10;
    private const int HoldFrames = 3;

    private readonly int tool;
    private readonly int row;
    private readonly int column;
    private readonly bool hold;
    private Vector2 from;
    private Vector2 to;
    private const int MaxPhases = 3;
    private int phases;
    private int phaseStart = 1;

    private DragBoosterStep(int tool, int row, int column, bool hold)
    {
        this.hold = hold;
        this.tool = tool;
        this.row = row;
        this.column = column;
    }

    public static ScriptStep? Parse(string[] args, int line)
    {
        if (args.Length is not (3 or 4) || !ScriptParser.TryInt(args[0], out var n) || !ScriptParser.TryInt(args[1], out var r) || !ScriptParser.TryInt(args[2], out var c))
            return null;
        var hold = args.Length == 4;
        if (hold && args[3] != "hold") return null;
        return n is 1 or 2 && r is >= 0 and <= 7 && c is >= 0 and <= 7 ? new DragBoosterStep(n, r, c, hold) { Line = line } : null;
    }

    public override bool Apply(ScriptContext context)
    {
        var input = context.Input;
        var frame = context.StepFrame;
        var camera = context.Engine.MainCamera;
        var anchor = tool == 1 ? ToolsManager.instance?.toolPoint1 : ToolsManager.instance?.toolPoint2;
        if (frame == 0)
        {
            var piece = MatchFunction.instance?.GetCellFromMap(row, column);
            if (piece == null || camera == null || anchor?.Rect is not { } rect || !anchor.ActiveInHierarchy)
            {
                context.Fail(this, $"drag-booster: no booster {tool} to pick up or no piece at ({row}, {column})");
                return true;
            }
            var up = Vector2.Transform(rect.LocalMin + rect.Size * 0.5f, anchor.WorldMatrix);
            from = new Vector2(up.X, context.Engine.CanvasSize.Y - up.Y);
            to = camera.WorldToCanvas(piece.Owner.Position - DragBooster.ColliderOffset);
            input.Position = from;
            input.Pressed = true;
            input.Held = true;
            return false;
        }
        if (frame < phaseStart + DragFrames)
        {
            input.Position = Vector2.Lerp(from, to, (frame - phaseStart + 1) / (float)DragFrames);
            input.Held = true;
            return false;
        }
        // Where the booster points depends on the side it was last turned to: once there, the finger makes up the
        // difference, which may turn it once more.
        if (phases < MaxPhases && anchor?.GetComponent<DragBooster>() is { } pointer && camera != null
            && MatchFunction.instance?.GetCellFromMap(row, column) is { } target)
        {
            var offset = pointer.liftSide ? DragBooster.ColliderOffset : new Vector2(-DragBooster.ColliderOffset.X, DragBooster.ColliderOffset.Y);
            var wanted = camera.WorldToCanvas(target.Owner.Position - offset);
            if (Vector2.Distance(wanted, to) > 0.5f)
            {
                phases++;
                phaseStart = frame;
                from = to;
                to = wanted;
                input.Position = from;
                input.Held = true;
                return false;
            }
        }
        if (frame < phaseStart + DragFrames + HoldFrames)
        {
            input.Position = to;
            input.Held = true;
            return false;
        }
        input.Position = to;
        if (hold)
        {
            // Still held: the booster stays lifted over its target until a later step lets go.
            input.Held = true;
            return true;
        }
        input.Held = false;
        input.Released = true;
        return true;
    }
}
