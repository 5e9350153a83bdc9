using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Script step "settle": waits until the board has settled and takes taps; fails the run after 60 s of game time.</summary>
public sealed class SettleStep : ScriptStep
{
    public const double Patience = 60;

    public static ScriptStep? Parse(string[] args, int line) => args.Length == 0 ? new SettleStep { Line = line } : null;

    public override bool Apply(ScriptContext context)
    {
        // The frame a swipe released on has not run yet when this step first looks, so it waits one frame first.
        if (context.StepFrame > 0 && BoardState.IsSettled()) return true;
        if (context.StepSeconds > Patience)
        {
            context.Fail(this, $"settle: the board did not settle within {Patience} s");
            return true;
        }
        return false;
    }
}
