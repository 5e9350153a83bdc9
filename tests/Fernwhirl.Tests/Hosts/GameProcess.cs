/*
 * Finds the repository, the game binary and programs on the PATH, and runs a program to its end
 * for the tests. The program may be the game itself or a wrapper such as xvfb-run that starts it.
 */
using System.Diagnostics;

namespace Fernwhirl.Tests.Hosts;

/// <summary>Starts the built game executable the way a player would, and collects what it printed.</summary>
internal static class GameProcess
{
    public static string RepoRoot
    {
        get
        {
            // Parent is null at the file system root, which ends the climb and leads to the
            // exception.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Fernwhirl.sln"))) return dir.FullName;
            throw new InvalidOperationException("Cannot find the repository root above " + AppContext.BaseDirectory);
        }
    }

    /// <summary>The game's built binary, from the same configuration as these tests.</summary>
    public static string Executable
    {
        get
        {
            // tests/Fernwhirl.Tests/bin/<Configuration>/<tfm>/ → src/Fernwhirl/bin/<Configuration>/<tfm>/Fernwhirl
            var tfm = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var configuration = tfm.Parent!.Name;
            return Path.Combine(RepoRoot, "src", "Fernwhirl", "bin", configuration, tfm.Name, "Fernwhirl");
        }
    }

    /// <summary>
    /// Returns the first match in PATH order, or null when there is none, which callers use to skip
    /// a test.
    /// </summary>
    public static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
        {
            var candidate = Path.Combine(dir, program);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>
    /// The child inherits this process's environment; an entry in env replaces a variable, and one
    /// with a null value removes it.
    /// </summary>
    public static (int Status, string Output) Run(string file, IEnumerable<string> args, IDictionary<string, string?>? env = null, int timeoutSeconds = 120)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (env != null)
            foreach (var (k, v) in env)
                if (v == null) info.Environment.Remove(k);
                else info.Environment[k] = v;
        using var process = Process.Start(info)!;
        // Both streams are read while the process runs. A child that fills a pipe nobody empties
        // would block and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            // Killing only the wrapper could leave the game it started running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} did not finish within {timeoutSeconds} s");
        }
        // Standard error is appended after standard output, so the text does not show how lines of
        // the two were interleaved.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }
}
