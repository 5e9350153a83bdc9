namespace Fernwhirl.Platform;

/// <summary>
/// Does a numbered list of jobs on worker threads in this process, each thread with its own worker, taking the next
/// job when it finishes the last so that slow jobs hold nobody up. A job that has not come back after
/// <see cref="HangSeconds"/> of the clock is reported through <see cref="IJobWorker{TResult}.Abandoned"/>, its thread
/// is left behind (a background thread, so it never keeps the process alive) and a fresh worker takes its place.
/// </summary>
public sealed class JobThreads<TResult>(int workers, Func<IJobWorker<TResult>> makeWorker, IClock clock, double hangSeconds)
{
    private readonly object gate = new();
    private readonly List<Slot> slots = new();
    private TResult[] results = Array.Empty<TResult>();
    private int count;
    private int next;
    private int done;
    private Exception? failure;

    /// <summary>Seconds a job may run before its thread is given up.</summary>
    public double HangSeconds { get; } = hangSeconds;

    /// <summary>
    /// How often <see cref="Run"/> looks for jobs past <see cref="HangSeconds"/>; null when something else calls
    /// <see cref="Watch"/> (a test moving a manual clock).
    /// </summary>
    public TimeSpan? WatchInterval { get; init; } = TimeSpan.FromMilliseconds(250);

    /// <summary>Raised with the job's number and result after each result is stored, on the thread that stored it.</summary>
    public event Action<int, TResult>? Finished;

    /// <summary>Threads given up so far.</summary>
    public int Abandoned { get; private set; }

    /// <summary>Does jobs 0 to <paramref name="jobs"/> - 1 and returns their results by number; rethrows a worker's exception.</summary>
    public TResult[] Run(int jobs)
    {
        List<Thread> threads;
        lock (gate)
        {
            count = jobs;
            next = 0;
            done = 0;
            results = new TResult[jobs];
            for (var i = 0; i < Math.Max(1, Math.Min(workers, jobs)); i++) StartSlot();
        }
        while (true)
        {
            lock (gate)
            {
                if (failure != null || done >= count) break;
                if (WatchInterval is { } interval) Monitor.Wait(gate, interval);
                else Monitor.Wait(gate);
                if (failure != null || done >= count) break;
            }
            if (WatchInterval != null) Watch();
        }
        lock (gate) threads = slots.Where(s => !s.Abandoned).Select(s => s.Thread!).ToList();
        foreach (var t in threads) t.Join();
        if (failure != null) throw new InvalidOperationException("A worker thread failed: " + failure.Message, failure);
        return results;
    }

    /// <summary>Gives up every job that has run longer than <see cref="HangSeconds"/>; returns how many it gave up.</summary>
    public int Watch()
    {
        var late = new List<(Slot Slot, int Job, double Seconds)>();
        lock (gate)
        {
            var now = clock.RealSeconds;
            foreach (var slot in slots)
            {
                if (slot.Abandoned || slot.Job < 0 || slot.Worker == null || now - slot.Started <= HangSeconds) continue;
                slot.Abandoned = true;
                late.Add((slot, slot.Job, now - slot.Started));
            }
        }
        foreach (var (slot, job, seconds) in late)
        {
            var result = slot.Worker!.Abandoned(job, seconds);
            lock (gate)
            {
                results[job] = result;
                done++;
                Abandoned++;
                if (next < count) StartSlot();
                Monitor.PulseAll(gate);
            }
            Finished?.Invoke(job, result);
        }
        return late.Count;
    }

    // Called with the gate held.
    private void StartSlot()
    {
        var slot = new Slot();
        slot.Thread = new Thread(() => Drive(slot)) { IsBackground = true, Name = $"worker {slots.Count}" };
        slots.Add(slot);
        slot.Thread.Start();
    }

    private void Drive(Slot slot)
    {
        try
        {
            var worker = makeWorker();
            lock (gate) slot.Worker = worker;
            while (true)
            {
                int index;
                lock (gate)
                {
                    if (slot.Abandoned || failure != null || next >= count) return;
                    index = next++;
                    slot.Job = index;
                    slot.Started = clock.RealSeconds;
                }
                var result = worker.Play(index);
                lock (gate)
                {
                    // The watcher has reported this job already and another thread carries on.
                    if (slot.Abandoned) return;
                    results[index] = result;
                    slot.Job = -1;
                    done++;
                    Monitor.PulseAll(gate);
                }
                Finished?.Invoke(index, result);
            }
        }
        catch (Exception e)
        {
            lock (gate)
            {
                failure ??= e;
                Monitor.PulseAll(gate);
            }
        }
    }

    private sealed class Slot
    {
        public Thread? Thread;
        public IJobWorker<TResult>? Worker;
        public int Job = -1;
        public double Started;
        public bool Abandoned;
    }
}
