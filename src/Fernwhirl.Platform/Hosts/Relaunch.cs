using System.Diagnostics;

namespace Fernwhirl.Platform;

/// <summary>
/// Starts this same program once more with settings the .NET runtime reads only as it starts (environment
/// variables such as DOTNET_TieredCompilation), sharing this process's standard streams, and waits for it.
/// </summary>
public static class Relaunch
{
    /// <summary>Set in the second process so that it never starts a third.</summary>
    public const string Marker = "FERNWHIRL_RELAUNCHED";

    /// <summary>True in a process that <see cref="Run"/> started.</summary>
    public static bool IsRelaunched => Environment.GetEnvironmentVariable(Marker) == "1";

    /// <summary>The value of a runtime setting in this process's environment, or null when it is not set.</summary>
    public static string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    /// <summary>True when the program compiles code as it runs (false for a native build, which no setting changes).</summary>
    public static bool CompilesAsItRuns => System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeCompiled;

    /// <summary>True when the assembly's file beside the program carries code compiled ahead of time (a ReadyToRun publish).</summary>
    public static bool IsReadyToRun(System.Reflection.Assembly assembly)
    {
        try
        {
            var path = Path.Combine(AppContext.BaseDirectory, assembly.GetName().Name + ".dll");
            if (!File.Exists(path)) return false;
            using var file = File.OpenRead(path);
            using var pe = new System.Reflection.PortableExecutable.PEReader(file);
            return pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// The program's own assembly file, for starting it again through `dotnet`; null when it has none. Found beside
    /// the program rather than by asking the assembly for its location, which a native build cannot answer.
    /// </summary>
    public static string? EntryAssemblyFile()
    {
        var name = System.Reflection.Assembly.GetEntryAssembly()?.GetName().Name;
        return string.IsNullOrEmpty(name) ? null : Path.Combine(AppContext.BaseDirectory, name + ".dll");
    }

    /// <summary>
    /// Runs the program again with <paramref name="args"/> and the given variables (a variable already set in the
    /// environment keeps its value) and returns its exit status; null, with one log line, when it cannot start.
    /// </summary>
    public static int? Run(IReadOnlyList<string> args, IReadOnlyDictionary<string, string> environment, PlatformLog log)
    {
        var host = Environment.ProcessPath;
        if (host == null) return null;
        var info = new ProcessStartInfo(host) { UseShellExecute = false };
        // Started through `dotnet Fernwhirl.dll`: the runtime needs the assembly named again.
        if (Path.GetFileNameWithoutExtension(host).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            var entry = EntryAssemblyFile();
            if (entry == null) return null;
            info.ArgumentList.Add(entry);
        }
        foreach (var arg in args) info.ArgumentList.Add(arg);
        foreach (var (name, value) in environment)
            if (Environment.GetEnvironmentVariable(name) == null) info.Environment[name] = value;
        info.Environment[Marker] = "1";
        try
        {
            using var process = Process.Start(info);
            if (process == null) return null;
            process.WaitForExit();
            return process.ExitCode;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Warn($"Cannot start the program again ({e.Message}); carrying on in this process.");
            return null;
        }
    }
}
