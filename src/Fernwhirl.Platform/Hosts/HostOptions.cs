/*
 * Turns the command line into one HostOptions object, which HostRunner.Run uses to choose between
 * help, sound export and the two hosts. Parse walks the words once from left to right, taking an
 * option's value from the word after it, and stops at the first mistake. Path values go through
 * Check and numbers through int.TryParse, with Fail building the message for a bad number. The
 * setters are private, so the options stay fixed once Parse returns. An option given twice keeps
 * its last value.
 */
using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>The command line, the same for the window and the headless host.</summary>
public sealed class HostOptions
{
    public const string Usage = """
        usage: Fernwhirl [options]
               Fernwhirl COMMAND [command options]   (the game's commands: simulate, levels; e.g. levels --help)
               Fernwhirl fault kill [--kills N]       (kills a saving process N times and checks the save each time)
          --data-dir DIR       keep saves and logs in DIR (default: $XDG_DATA_HOME/fernwhirl or ~/.local/share/fernwhirl)
          --seed N             seed the random source with N (default: from the clock)
          --levels FILE        play the levels of FILE instead of the shipped level file
          --headless           run without a window or sound, on a manual clock, as fast as possible
          --frames N           quit after N frames
          --screenshot PATH    window host: save a PNG of the last frame before quitting
          --dump-state PATH    at quit, write a JSON snapshot of the game's state to PATH
          --script FILE        play input steps from FILE, one per line (wait, click, press, key, ...)
          --perf-report PATH   window host: at quit, write per-frame CPU times (50th, 99th percentile, max) and GC counts as JSON
          --export-sounds DIR  write every sound effect and the music as 16-bit WAV files into DIR, then quit
          --help               show this text
        """;

    public string? DataDir { get; private set; }

    /// <summary>
    /// Null when --seed is absent; zero and negative numbers are accepted.
    /// </summary>
    public int? Seed { get; private set; }

    /// <summary>
    /// Absolute once parsed, or null when --levels is absent.
    /// </summary>
    public string? LevelsPath { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>
    /// At least 1 when set; null lets a headless run end with its script, or at
    /// HeadlessHost.DefaultFrames without one.
    /// </summary>
    public int? Frames { get; private set; }

    public string? ScreenshotPath { get; private set; }

    public string? DumpStatePath { get; private set; }

    public string? ScriptPath { get; private set; }

    public bool ShowHelp { get; private set; }

    public string? PerfReportPath { get; private set; }

    /// <summary>
    /// When set, HostRunner exports and returns before it reads a script or starts a host.
    /// </summary>
    public string? ExportSoundsDir { get; private set; }

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var o = new HostOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string? Value()
            {
                // Advancing i keeps the loop from reading the value as an option. A next word
                // starting with "--" stays unread and the value counts as missing, while a single
                // dash passes, so "--seed -5" gives -5.
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--headless": o.Headless = true; break;
                // Parsing goes on after this, so "--help --bogus" still returns null with an
                // error.
                case "--help" or "-h": o.ShowHelp = true; break;
                case "--data-dir": o.DataDir = Value(); if (Check(arg, o.DataDir, "a folder", p => PathCheck.Folder(p, create: false), out error)) return null; break;
                // Made absolute only after Check has ruled out null, against the folder that is
                // current now, so a later change of folder cannot redirect it.
                case "--levels": o.LevelsPath = Value(); if (Check(arg, o.LevelsPath, "a file", PathCheck.InputFile, out error)) return null; o.LevelsPath = Path.GetFullPath(o.LevelsPath!); break;
                case "--screenshot": o.ScreenshotPath = Value(); if (Check(arg, o.ScreenshotPath, "a path", PathCheck.OutputFile, out error)) return null; break;
                case "--dump-state": o.DumpStatePath = Value(); if (Check(arg, o.DumpStatePath, "a path", PathCheck.OutputFile, out error)) return null; break;
                case "--export-sounds": o.ExportSoundsDir = Value(); if (Check(arg, o.ExportSoundsDir, "a folder", p => PathCheck.Folder(p, create: false), out error)) return null; break;
                case "--perf-report": o.PerfReportPath = Value(); if (Check(arg, o.PerfReportPath, "a path", PathCheck.OutputFile, out error)) return null; break;
                case "--script": o.ScriptPath = Value(); if (Check(arg, o.ScriptPath, "a file", PathCheck.InputFile, out error)) return null; break;
                case "--seed":
                    // TryParse returns false for null too, so a missing value, a non-number and an
                    // int overflow share this message.
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) return Fail(arg, "needs a whole number", out error);
                    o.Seed = seed;
                    break;
                case "--frames":
                    if (!int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) || frames < 1) return Fail(arg, "needs a number of frames above 0", out error);
                    o.Frames = frames;
                    break;
                default:
                    // Stray words land here as well: "--frames 10 20" fails on '20'.
                    error = $"unknown option '{arg}'";
                    return null;
            }
        }
        return o;
    }

    /// <summary>True (and the reason in <paramref name="error"/>) when the option's value is missing or unusable.</summary>
    private static bool Check(string option, string? value, string what, Func<string, string?> check, out string? error)
    {
        // A missing value is reported without calling check, which therefore never sees null:
        // "--script" alone gives "--script needs a file". Otherwise a non-null result from check
        // is the reason, and null means the value is usable.
        error = value == null ? $"{option} needs {what}" : check(value) is { } reason ? $"{option} {reason}" : null;
        return error != null;
    }

    /// <summary>
    /// Returns null in every case, so Parse can set the error and leave in one statement.
    /// </summary>
    private static HostOptions? Fail(string option, string what, out string error)
    {
        error = $"{option} {what}";
        return null;
    }
}
