using System.Diagnostics;
using System.Globalization;

namespace Fernwhirl.Platform;

/// <summary>
/// Reminders while the game is closed: each one a transient timer of the user's session manager
/// (<c>systemd-run --user</c>) that shows it through <c>notify-send</c>, named so it can be stopped by its unit
/// name. Where the session has no such scheduler each reminder is only written to the log with its due time.
/// Programs are started with argument lists, never through a shell.
/// </summary>
public sealed class Reminders
{
    public const string UnitPrefix = "fernwhirl-reminder-";

    private readonly PlatformLog log;
    private readonly Func<ProcessStartInfo, bool>? startProcess;

    /// <summary><paramref name="startProcess"/> null or <paramref name="scheduler"/> false: reminders go to the log only.</summary>
    public Reminders(PlatformLog log, Func<ProcessStartInfo, bool>? startProcess, bool scheduler)
    {
        this.log = log;
        this.startProcess = startProcess;
        UsesScheduler = startProcess != null && scheduler;
    }

    /// <summary>True when reminders go to the session's timers and notifications, false when they are only logged.</summary>
    public bool UsesScheduler { get; }

    /// <summary>True when the session runs a user service manager to talk to and both programs are on the path.</summary>
    public static bool SessionHasScheduler(Func<string, string?> environment)
    {
        var runtime = environment("XDG_RUNTIME_DIR");
        var bus = environment("DBUS_SESSION_BUS_ADDRESS") != null || (runtime != null && File.Exists(Path.Combine(runtime, "bus")));
        return bus && OnPath("systemd-run", environment) && OnPath("notify-send", environment);
    }

    public static string UnitName(int number) => UnitPrefix + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Schedules reminder <paramref name="number"/> to show <paramref name="delaySeconds"/> from now (due at <paramref name="due"/>).</summary>
    public void Schedule(int number, double delaySeconds, DateTime due, string title, string text)
    {
        var seconds = Math.Max(1, (long)Math.Round(delaySeconds));
        if (!UsesScheduler)
        {
            log.Info($"Reminder {number} due {due.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)} (in {seconds} s): {title}: {text}");
            return;
        }
        var start = new ProcessStartInfo("systemd-run") { UseShellExecute = false };
        foreach (var arg in new[]
                 {
                     "--user", "--quiet", "--collect", "--unit=" + UnitName(number),
                     "--on-active=" + seconds.ToString(CultureInfo.InvariantCulture) + "s", "--timer-property=AccuracySec=1s",
                     "notify-send", "--app-name=Fernwhirl", "--", title, text,
                 })
            start.ArgumentList.Add(arg);
        Run(start, "schedule reminder " + number);
    }

    /// <summary>Stops the timers of reminders 1 to <paramref name="count"/>; a timer that is not there costs nothing.</summary>
    public void CancelAll(int count)
    {
        if (!UsesScheduler)
        {
            log.Info("Reminders cancelled.");
            return;
        }
        var start = new ProcessStartInfo("systemctl") { UseShellExecute = false };
        start.ArgumentList.Add("--user");
        start.ArgumentList.Add("stop");
        for (var i = 1; i <= count; i++) start.ArgumentList.Add(UnitName(i) + ".timer");
        Run(start, "cancel reminders");
    }

    private void Run(ProcessStartInfo start, string what)
    {
        try
        {
            if (!startProcess!(start)) log.Warn($"Could not {what}: {start.FileName} did not start.");
        }
        catch (Exception e)
        {
            log.Warn($"Could not {what}: {e.Message}");
        }
    }

    private static bool OnPath(string program, Func<string, string?> environment)
    {
        foreach (var dir in (environment("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
            if (File.Exists(Path.Combine(dir, program))) return true;
        return false;
    }
}
