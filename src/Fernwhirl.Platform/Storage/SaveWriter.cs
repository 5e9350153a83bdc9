using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Fernwhirl.Platform;

/// <summary>
/// The thread that writes the save. The game thread hands it changes and goes on at once; it writes whatever is
/// queued in one transaction, and a change counts as acknowledged only once that transaction is committed. A batch
/// that fails stays queued, whole and in order, and is tried again when asked (the store's timer on the game
/// clock), whenever a new change arrives, and at close, until it lands.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    // A session that cannot write for a long time keeps only the newest value of each key.
    private const int CompactAbove = 4096;

    private readonly object gate = new();
    private readonly List<SaveChange> pending = new();
    private readonly List<SaveChange> batch = new();
    private readonly Func<PreferenceDatabase>? reopen;
    private readonly string path;
    private readonly PlatformLog log;
    private readonly SaveStoreOptions options;
    private readonly Thread? thread;
    private PreferenceDatabase? database;
    private long issued;
    private long acknowledged;
    private long attempts;
    private volatile bool failing;
    private bool stopping;
    private bool retryNow;
    private long quitDeadline;

    /// <summary>
    /// Starts the writer on an open database, or with none (then <paramref name="reopen"/> is tried at each
    /// attempt and the writer starts out failing). With neither, changes are only ever kept in memory.
    /// </summary>
    public SaveWriter(string path, PreferenceDatabase? database, Func<PreferenceDatabase>? reopen, SaveStoreOptions options, PlatformLog log)
    {
        this.path = path;
        this.database = database;
        this.reopen = reopen;
        this.options = options;
        this.log = log;
        failing = database == null;
        if (database == null && reopen == null)
            return;
        thread = new Thread(Run) { IsBackground = true, Name = "save writer" };
        thread.Start();
    }

    /// <summary>Raised on the writer thread with the number of the last change a committed transaction holds.</summary>
    public event Action<long>? Acknowledged;

    /// <summary>False when this writer was started with no way to reach the file: changes then stay in memory.</summary>
    public bool CanEverWrite => thread != null;

    /// <summary>True from a failed write (or an open that could not write) until a write lands again.</summary>
    public bool Failing => failing;

    /// <summary>Number of the last change handed over.</summary>
    public long Issued
    {
        get { lock (gate) return issued; }
    }

    /// <summary>Number of the last change on disk.</summary>
    public long AcknowledgedSeq
    {
        get { lock (gate) return acknowledged; }
    }

    /// <summary>Write attempts that failed so far.</summary>
    public long FailedAttempts
    {
        get { lock (gate) return attempts; }
    }

    /// <summary>Changes handed over and not yet on disk.</summary>
    public int PendingCount
    {
        get { lock (gate) return pending.Count; }
    }

    /// <summary>Queues one change and returns its number; never waits on the disk.</summary>
    public long Enqueue(SaveOp op, string? key, PreferenceValue value)
    {
        lock (gate)
        {
            var seq = ++issued;
            pending.Add(new SaveChange(seq, op, key, value));
            Monitor.PulseAll(gate);
            return seq;
        }
    }

    /// <summary>Asks a failing writer to try again now instead of at its next timer tick.</summary>
    public void RetryNow()
    {
        lock (gate)
        {
            retryNow = true;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits up to <paramref name="timeout"/> for every change handed over so far to be on disk.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var end = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (gate)
        {
            var target = issued;
            while (acknowledged < target)
            {
                if (thread == null)
                    return false;
                var left = end - Environment.TickCount64;
                if (left <= 0)
                    return false;
                Monitor.Wait(gate, (int)Math.Min(left, int.MaxValue));
            }

            return true;
        }
    }

    /// <summary>Writes what is still pending, trying for up to the quit time, then stops the thread.</summary>
    public void Dispose()
    {
        if (thread == null)
        {
            lock (gate)
            {
                if (pending.Count > 0)
                    log.Error($"{pending.Count.ToString(CultureInfo.InvariantCulture)} change(s) to '{path}' were never saved: the save could not be reached this session.");
                pending.Clear();
            }

            return;
        }

        lock (gate)
        {
            if (stopping)
                return;
            stopping = true;
            quitDeadline = Environment.TickCount64 + (long)(options.QuitSeconds * 1000);
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        while (true)
        {
            long seen;
            bool wasStopping;
            lock (gate)
            {
                while (pending.Count == 0 && !stopping)
                    Monitor.Wait(gate);
                if (pending.Count == 0)
                    break;
                if (pending.Count > CompactAbove)
                    Compact();
                batch.Clear();
                batch.AddRange(pending);
                // A change or a close that comes while this batch is written ends the wait after a failure at once.
                seen = issued;
                wasStopping = stopping;
            }

            var error = TryWrite();
            if (error == null)
            {
                // Said before the changes count as written, so whoever waits for them finds the line already there.
                if (failing)
                    log.Info($"Saving to '{path}' works again; every kept change is written.");
                long done;
                lock (gate)
                {
                    pending.RemoveRange(0, batch.Count);
                    done = acknowledged = batch[^1].Seq;
                    failing = false;
                    Monitor.PulseAll(gate);
                }

                Acknowledged?.Invoke(done);
                continue;
            }

            bool giveUp;
            int kept;
            long attempt;
            lock (gate)
            {
                attempt = ++attempts;
                kept = pending.Count;
                giveUp = stopping && Environment.TickCount64 >= quitDeadline;
            }

            // Logged outside the lock, since the log may sit on the same failing disk and the game thread must never
            // wait for it to hand over a change; and logged before the failure shows, so a reader finds the line.
            if (giveUp)
                log.Error($"{kept.ToString(CultureInfo.InvariantCulture)} change(s) to '{path}' could not be saved before closing ({error}).");
            else if (!failing || attempt == 1)
                log.Warn($"Saving to '{path}' failed ({error}); {kept.ToString(CultureInfo.InvariantCulture)} change(s) are kept and tried again every {options.RetrySeconds.ToString(CultureInfo.InvariantCulture)} s of play, with the next change and at quit.");

            lock (gate)
            {
                failing = true;
                if (giveUp)
                    pending.Clear();
                Monitor.PulseAll(gate);
            }

            if (giveUp)
                break;

            lock (gate)
            {
                // The game's clock asks for the timed retries (RetryNow); a new change or the close also end the
                // wait. Only closing counts real time, for its last tries before the deadline.
                while (!retryNow && issued == seen && stopping == wasStopping)
                {
                    if (stopping)
                    {
                        Monitor.Wait(gate, (int)Math.Clamp(quitDeadline - Environment.TickCount64, 1, 250));
                        break;
                    }

                    Monitor.Wait(gate);
                }

                retryNow = false;
            }
        }

        database?.Dispose();
        database = null;
    }

    private string? TryWrite()
    {
        try
        {
            if (database == null)
            {
                if (reopen == null)
                    return "the save cannot be reached";
                database = reopen();
            }

            database.Apply(batch, batch.Count);
            return null;
        }
        catch (Exception ex) when (ex is SqliteException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Open afresh next time: a new connection sees a released lock, freed space or a mended folder.
            if (reopen != null)
            {
                database?.Dispose();
                database = null;
            }

            return ex.Message;
        }
    }

    /// <summary>Replaces the queue by the changes that decide the end state: the last clear and each key's last change.</summary>
    private void Compact()
    {
        var start = pending.FindLastIndex(c => c.Op == SaveOp.DeleteAll);
        var last = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = Math.Max(start, 0); i < pending.Count; i++)
        {
            if (pending[i].Key is { } key)
                last[key] = i;
        }

        var kept = new List<SaveChange>();
        if (start >= 0)
            kept.Add(pending[start]);
        for (var i = Math.Max(start + 1, 0); i < pending.Count; i++)
        {
            if (pending[i].Key is { } key && last[key] == i)
                kept.Add(pending[i]);
        }

        // The newest change is always kept, so acknowledging the compacted batch acknowledges everything before it.
        pending.Clear();
        pending.AddRange(kept);
    }
}
