/*
 * Drives JobThreads with three small workers: one counts its calls, one blocks and one throws. Run
 * takes a number of jobs, has workers from the given factory play the indexes from 0, and returns
 * the results in index order. Time comes from a ManualClock, so a job counts as stuck when the
 * test advances that clock, not after a real wait.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Jobs;

/// <summary>Jobs on worker threads: every job done once, a stuck one given up on the clock, a failure not swallowed.</summary>
public class JobThreadsTests
{
    /// <summary>
    /// The rows cover a single worker, many jobs for each worker, and more workers than jobs.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(4, 50)]
    [InlineData(9, 3)]
    public void EveryJobIsDoneOnceAndLandsInItsPlace(int workers, int jobs)
    {
        // Counts plays per job, since a job done twice would write the same square and not show in
        // the results.
        var played = new int[jobs];
        var threads = new JobThreads<int>(workers, () => new Squares(played), new ManualClock(), hangSeconds: 30);
        var finished = 0;
        threads.Finished += (_, _) => Interlocked.Increment(ref finished);

        var results = threads.Run(jobs);

        Assert.Equal(Enumerable.Range(0, jobs).Select(i => i * i), results);
        Assert.All(played, n => Assert.Equal(1, n));
        Assert.Equal(jobs, finished);
    }

    [Fact]
    public void AStuckJobIsGivenUpOnTheClockAndTheOthersGoOn()
    {
        var clock = new ManualClock();
        using var entered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var made = 0;
        // WatchInterval is null so that the test's own Watch calls decide when the stuck job is
        // found.
        var threads = new JobThreads<int>(1, () =>
        {
            Interlocked.Increment(ref made);
            return new Hanging(stuckJob: 1, entered, release);
        }, clock, hangSeconds: 30) { WatchInterval = null };
        try
        {
            int[]? results = null;
            // Run blocks until the jobs are done, so it needs its own thread; a background one
            // cannot keep the test process alive.
            var run = new Thread(() => results = threads.Run(4)) { IsBackground = true };
            run.Start();
            // The clock may move only once job 1 is being played, or the 29 and 31 seconds below
            // would not be its own.
            Assert.True(entered.Wait(TimeSpan.FromSeconds(30)), "job 1 never started");
            clock.Advance(29);
            Assert.Equal(0, threads.Watch());
            clock.Advance(2);
            Assert.Equal(1, threads.Watch());
            Assert.True(run.Join(TimeSpan.FromSeconds(30)), "the run did not go on without the stuck job");

            // The -31 is Abandoned's answer for job 1 after 29 + 2 seconds; the 100 that Play
            // returns on release must not take its place.
            Assert.Equal(new[] { 0, -31, 2, 3 }, results);
            Assert.Equal(1, threads.Abandoned);
            // The first worker is still blocked in job 1, so a second one had to be made for jobs
            // 2 and 3.
            Assert.Equal(2, made);
        }
        finally
        {
            // Frees the blocked thread even when an assertion fails, and before the events are
            // disposed.
            release.Set();
        }
    }

    [Fact]
    public void AWorkerThatThrowsFailsTheRun()
    {
        var threads = new JobThreads<int>(3, () => new Throwing(), new ManualClock(), hangSeconds: 30);
        var e = Assert.Throws<InvalidOperationException>(() => threads.Run(10));
        // The worker's own exception arrives as the inner one.
        Assert.Contains("job 5", e.InnerException!.Message);
    }

    private sealed class Squares(int[] played) : IJobWorker<int>
    {
        public int Play(int index)
        {
            Interlocked.Increment(ref played[index]);
            return index * index;
        }

        public int Abandoned(int index, double seconds) => throw new InvalidOperationException("nothing hangs here");
    }

    private sealed class Hanging(int stuckJob, ManualResetEventSlim entered, ManualResetEventSlim release) : IJobWorker<int>
    {
        public int Play(int index)
        {
            if (index != stuckJob) return index;
            entered.Set();
            release.Wait();
            return 100;
        }

        /// <summary>
        /// Negative, so that a job given up on cannot be mistaken for a played one, whose result is
        /// its index.
        /// </summary>
        public int Abandoned(int index, double seconds) => -(int)Math.Round(seconds);
    }

    private sealed class Throwing : IJobWorker<int>
    {
        public int Play(int index) => index == 5 ? throw new ArgumentException("job 5") : index;

        public int Abandoned(int index, double seconds) => 0;
    }
}
