using System.Diagnostics;
using System.Globalization;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Plays a job list on worker processes of this same program, one game at a time per worker: each worker gets its
/// next job when it reports the last, so slow levels do not hold the others up. A worker that dies costs the job it
/// held (reported as stopped) and is replaced.
/// </summary>
public sealed class WorkerPool(SimulationOptions options, PlatformLog log)
{
    private int next = -1;
    private int done;
    private int stopped;

    /// <summary>Raised after each finished game with (games done, games stopped).</summary>
    public event Action<int, int>? Progress;

    public GameResult[] Play(IReadOnlyList<GameJob> jobs)
    {
        var results = new GameResult[jobs.Count];
        var count = Math.Max(1, Math.Min(options.Workers, jobs.Count));
        var threads = new Thread[count];
        for (var i = 0; i < count; i++)
        {
            threads[i] = new Thread(() => Drive(jobs, results)) { IsBackground = true, Name = $"simulation worker {i}" };
            threads[i].Start();
        }
        foreach (var t in threads) t.Join();
        return results;
    }

    private void Drive(IReadOnlyList<GameJob> jobs, GameResult[] results)
    {
        Process? worker = null;
        try
        {
            while (true)
            {
                var index = Interlocked.Increment(ref next);
                if (index >= jobs.Count) return;
                var job = jobs[index];
                worker ??= Start();
                var result = worker == null ? null : Ask(worker, job);
                if (result == null)
                {
                    Stop(worker);
                    worker = null;
                    result = new GameResult { Level = job.Level, Run = job.Run, Seed = job.Seed, Violation = $"level {job.Level}, run {job.Run}, seed {job.Seed}: the worker process failed" };
                }
                results[index] = result;
                if (result.Violation != null) Interlocked.Increment(ref stopped);
                Progress?.Invoke(Interlocked.Increment(ref done), Volatile.Read(ref stopped));
            }
        }
        finally
        {
            Stop(worker);
        }
    }

    private GameResult? Ask(Process worker, GameJob job)
    {
        try
        {
            worker.StandardInput.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{job.Level} {job.Run} {job.Seed}"));
            worker.StandardInput.Flush();
            var line = worker.StandardOutput.ReadLine();
            if (line == null)
            {
                log.Error($"A simulation worker exited during level {job.Level}, run {job.Run}.");
                return null;
            }
            var result = GameResult.Parse(line, out var error);
            if (result == null) log.Error($"A simulation worker answered '{line}' ({error}).");
            return result;
        }
        catch (IOException e)
        {
            log.Error($"Lost a simulation worker during level {job.Level}, run {job.Run}: {e.Message}");
            return null;
        }
    }

    private Process? Start()
    {
        var info = WorkerStartInfo();
        info.ArgumentList.Add(SimulationWorker.Command);
        info.ArgumentList.Add("--levels");
        info.ArgumentList.Add(options.LevelsFile);
        info.ArgumentList.Add("--bot");
        info.ArgumentList.Add(options.Bot);
        if (options.KeepScripts) info.ArgumentList.Add("--scripts");
        info.RedirectStandardInput = true;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.UseShellExecute = false;
        try
        {
            var process = Process.Start(info);
            if (process == null) return null;
            // Worker log lines are kept out of the progress bar; errors come back inside the results.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            return process;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error($"Cannot start a simulation worker: {e.Message}");
            return null;
        }
    }

    /// <summary>This program again: the app host itself, or the runtime with this assembly when started through `dotnet`.</summary>
    private static ProcessStartInfo WorkerStartInfo()
    {
        var host = Environment.ProcessPath ?? "dotnet";
        var info = new ProcessStartInfo(host);
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            info.ArgumentList.Add(typeof(WorkerPool).Assembly.Location);
        return info;
    }

    private static void Stop(Process? worker)
    {
        if (worker == null) return;
        try
        {
            worker.StandardInput.Close();
            if (!worker.WaitForExit(5000)) worker.Kill();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            // Already gone.
        }
        worker.Dispose();
    }
}
