using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Script step "tours seen": from here on the game plays as a player who has seen every tour.</summary>
public sealed class ToursStep : ScriptStep
{
    public static ScriptStep? Parse(string[] args, int line) => args is ["seen"] ? new ToursStep { Line = line } : null;

    public override bool Apply(ScriptContext context)
    {
        TourManager.instance?.MarkAllSeen();
        return true;
    }
}
