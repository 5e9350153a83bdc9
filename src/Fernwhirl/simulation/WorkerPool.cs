using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays a job list on worker threads of this process, one engine each. A game past its wall-time budget is
/// stopped at its next frame; one whose frame never comes back is reported at the budget plus
/// <see cref="HangGraceSeconds"/>, and the run goes on without its thread.
/// </summary>
public sealed class WorkerPool(SimulationOptions options, LevelCatalogue catalogue, IClock clock)
{
    public const double HangGraceSeconds = 5;

    private int done;
    private int stopped;

    /// <summary>Raised after each finished game with (games done, games stopped), on the thread that finished it.</summary>
    public event Action<int, int>? Progress;

    /// <summary>How often the run looks for a stuck game; null when the caller calls <see cref="JobThreads{T}.Watch"/> itself.</summary>
    public TimeSpan? WatchInterval { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>The threads of the latest <see cref="Play"/>, for a caller that watches them itself.</summary>
    public JobThreads<GameResult>? Threads { get; private set; }

    public GameResult[] Play(IReadOnlyList<GameJob> jobs)
    {
        var threads = new JobThreads<GameResult>(options.Workers, () => new SimulationWorker(jobs, catalogue, options, clock), clock,
            options.BudgetSeconds + HangGraceSeconds) { WatchInterval = WatchInterval };
        threads.Finished += (_, result) =>
        {
            if (result.Violation != null) Interlocked.Increment(ref stopped);
            Progress?.Invoke(Interlocked.Increment(ref done), Volatile.Read(ref stopped));
        };
        Threads = threads;
        return threads.Run(jobs.Count);
    }
}
