using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Clicks the centre of the named button through the real pointer path, so a window covering it blocks the press
/// just as it would block a player. Waits up to 10 seconds for the button to show up.
/// </summary>
public sealed class PressStep(string name) : ScriptStep
{
    private const double Patience = 10;
    private readonly List<UIButton> buttons = new();
    private Vector2? target;
    private int pressFrame;

    public override bool Apply(ScriptContext context)
    {
        if (target == null)
        {
            var button = Find(context.Engine);
            if (button == null)
            {
                if (context.StepSeconds > Patience) context.Fail(this, $"no active button named '{name}'");
                return false;
            }
            target = CentreOf(button);
            pressFrame = context.StepFrame;
        }
        return ClickStep.PressAndRelease(context, target.Value, pressFrame);
    }

    private UIButton? Find(Engine engine)
    {
        buttons.Clear();
        engine.Scene.FindObjectsOfType(buttons);
        foreach (var b in buttons)
            if (b.IsActiveAndEnabled && b.Interactable && b.Name == name) return b;
        return null;
    }

    private static Vector2 CentreOf(UIButton button)
    {
        var rect = button.Owner.Rect;
        var local = rect == null ? Vector2.Zero : rect.LocalMin + rect.Size * 0.5f;
        var up = Vector2.Transform(local, button.Owner.WorldMatrix);
        return new Vector2(up.X, button.Engine.CanvasSize.Y - up.Y);
    }
}
