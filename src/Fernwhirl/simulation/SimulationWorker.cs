using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// One worker thread of a simulation: its own table (and so its own engine), on which it plays the jobs it is
/// handed one after another.
/// </summary>
public sealed class SimulationWorker(IReadOnlyList<GameJob> jobs, LevelCatalogue catalogue, SimulationOptions options, IClock clock)
    : IJobWorker<GameResult>
{
    private SimulationTable table = NewTable(options, clock);

    public GameResult Play(int index)
    {
        var job = jobs[index];
        var result = table.Play(job, catalogue.Records[job.Level - 1], r => SimulationOptions.MakeBot(options.Bot, r));
        // A stopped game may have left the board half way through a move: the next game gets a fresh table.
        if (result.Violation != null) table = NewTable(options, clock);
        return result;
    }

    public GameResult Abandoned(int index, double seconds) => table.Abandoned(seconds);

    private static SimulationTable NewTable(SimulationOptions options, IClock clock) =>
        new() { KeepScripts = options.KeepScripts, WallClock = clock, BudgetSeconds = options.BudgetSeconds };
}
