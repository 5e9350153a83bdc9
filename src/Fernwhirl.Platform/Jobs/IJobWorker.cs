namespace Fernwhirl.Platform;

/// <summary>One worker of a <see cref="JobThreads{TResult}"/>: made on its own thread and used only there.</summary>
public interface IJobWorker<out TResult>
{
    /// <summary>Does job <paramref name="index"/> and returns its result; called on the worker's own thread only.</summary>
    TResult Play(int index);

    /// <summary>
    /// The result to report for job <paramref name="index"/> when this worker did not come back from it in time;
    /// called on the watching thread while the worker is still stuck, so it reads only what the worker keeps for it.
    /// </summary>
    TResult Abandoned(int index, double seconds);
}
