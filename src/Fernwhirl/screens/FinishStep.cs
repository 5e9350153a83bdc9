using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Script step "finish won|lost": ends the level in play as if its last goal had been met or its last move spent,
/// once the board has settled, so scripts and reviews reach the win and fail windows without playing the level out.
/// </summary>
public sealed class FinishStep : ScriptStep
{
    private readonly bool won;

    private FinishStep(bool won) => this.won = won;

    public static ScriptStep? Parse(string[] args, int line) => args.Length == 1 && args[0] is "won" or "lost"
        ? new FinishStep(args[0] == "won") { Line = line }
        : null;

    public override bool Apply(ScriptContext context)
    {
        var game = GameManager.instance;
        var data = MatchDataManager.instance;
        // A window over the board (a tour, the goal tips) does not keep the level from ending; a moving board does.
        if (game == null || data == null || !game.isGaming || !game.canTap || MatchFunction.instance?.IsBusy != false)
        {
            if (context.StepSeconds > SettleStep.Patience) context.Fail(this, "finish: no level in play came to rest");
            return context.StepSeconds > SettleStep.Patience;
        }
        if (won)
        {
            Array.Clear(data.goalCounters);
            data.gamingTagAll = data.gamingTagScore = 0;
        }
        else data.restMoves = 0;
        MatchFunction.instance?.events.OnGoalsChanged();
        game.OnGameOverHandler();
        return true;
    }
}
