/*
 * Checks when reminders are scheduled and cancelled as the game is paused, resumed and quit.
 * WithScheduler starts a game whose commands are collected instead of run, and Scheduled and
 * StopAll give the exact argument lists to expect. The last two tests cover a game without a
 * scheduler, which logs its reminders, and a scheduler that fails to start.
 */
using System.Diagnostics;
using Fernwhirl.Platform;
using Fernwhirl.Tests.Game;
using Tallowkit.CommonToolComponents;

namespace Fernwhirl.Tests.Services;

/// <summary>
/// Classes in one xUnit collection run one after another; these tests reach the game through static
/// instances such as SettingManager.instance.
/// </summary>
[Collection("Game")]
public sealed class ReminderTests
{
    /// <summary>
    /// Seconds from the pause, indexed by reminder number minus one, and not in time order:
    /// reminder 3, at 4500 s, comes first.
    /// </summary>
    private static readonly long[] Delays = [259200, 604800, 4500, 86400, 150000, 300000, 40000, 20000];
    private static readonly string[] StopAll =
        ["systemctl", "--user", "stop", .. Enumerable.Range(1, 8).Select(i => $"fernwhirl-reminder-{i}.timer")];

    /// <summary>A game whose reminders go to a session scheduler; every command it would run is kept as its argument list.</summary>
    private static (GameFixture Game, List<string[]> Commands) WithScheduler(MemoryPreferenceStore? prefs = null)
    {
        var commands = new List<string[]>();
        var log = new PlatformLog(quiet: true);
        // Returning true reports that the command started, so no failure is logged.
        var reminders = new Reminders(log, start =>
        {
            commands.Add([start.FileName, .. start.ArgumentList]);
            return true;
        }, scheduler: true);
        var game = new GameFixture(prefs, reminders: reminders);
        game.Step(2);
        return (game, commands);
    }

    /// <summary>
    /// The "--" ends the options, so a title or text beginning with a dash is not read as one.
    /// </summary>
    private static string[] Scheduled(int number, long seconds, string text) =>
    [
        "systemd-run", "--user", "--quiet", "--collect", $"--unit=fernwhirl-reminder-{number}", $"--on-active={seconds}s",
        "--timer-property=AccuracySec=1s", "notify-send", "--app-name=Fernwhirl", "--", Text("NoticeTitle"), text,
    ];

    private static string Text(string key) => QuillonEngine.Localization.ZeliLocalization.GetValueOf(key)!;

    [Fact]
    public void GoingToTheBackgroundSchedulesTheEightRemindersAndComingBackCancelsThem()
    {
        var (game, commands) = WithScheduler();
        // Starting the game already cancels whatever an earlier session left.
        Assert.Equal([StopAll], commands);

        commands.Clear();
        game.Engine.NotifyPause(true);
        var texts = new[] { "Notice03", "Notice04", "Notice01", "Notice02", "Notice03", "Notice04", "Notice01", "Notice02" };
        var expected = new List<string[]> { StopAll };
        for (var i = 0; i < 8; i++) expected.Add(Scheduled(i + 1, Delays[i], Text(texts[i])));
        Assert.Equal(expected, commands);

        // Twice to the background without coming back: the second set replaces the first.
        game.Engine.NotifyPause(true);
        Assert.Equal(expected.Concat(expected), commands);

        commands.Clear();
        // Two hours is past reminder 3 (4500 s), yet coming back still stops all eight timers with
        // one command.
        game.Clock.Advance(2 * 3600);
        game.Engine.NotifyPause(false);
        Assert.Equal([StopAll], commands);

        commands.Clear();
        // Quitting schedules the same set as a pause, the stop command first.
        game.Engine.NotifyQuit();
        Assert.Equal(expected, commands);
    }

    [Fact]
    public void WithRemindersSwitchedOffPauseResumeAndQuitScheduleNothingAndSwitchingOffCancels()
    {
        var prefs = new MemoryPreferenceStore();
        // Stored before the game starts, so the switch is off from the first frame.
        prefs.SetInt("Notice", 0);
        var (game, commands) = WithScheduler(prefs);
        commands.Clear();
        game.Engine.NotifyPause(true);
        game.Engine.NotifyPause(false);
        game.Engine.NotifyQuit();
        Assert.Empty(commands);

        // The button toggles: switching on only saves 1 and waits for the next pause, while
        // switching off cancels at once.
        SettingManager.instance!.BtnNotice();
        Assert.Equal(1, prefs.GetInt("Notice"));
        Assert.Empty(commands);
        SettingManager.instance!.BtnNotice();
        Assert.Equal([StopAll], commands);
    }

    [Fact]
    public void WithoutASchedulerEachReminderIsLoggedWithItsDueTime()
    {
        var game = new GameFixture().Step(2);
        game.Engine.NotifyPause(true);
        var start = game.Clock.LocalNow;
        var lines = game.Log.Where(l => l.StartsWith("Reminder ", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, lines.Count);
        // Index 2 is reminder 3, due 4500 s after the pause.
        Assert.Equal($"Reminder 3 due {start.AddSeconds(4500):yyyy-MM-dd HH:mm:ss} (in 4500 s): {Text("NoticeTitle")}: {Text("Notice01")}", lines[2]);
        Assert.Contains("Reminders cancelled.", game.Log);
    }

    [Fact]
    public void ASchedulerThatCannotStartCostsOneLogLineAndNothingElse()
    {
        var lines = new List<string>();
        var log = new PlatformLog(quiet: true);
        log.LineWritten += lines.Add;
        // The launcher's exception must not escape Schedule.
        var reminders = new Reminders(log, _ => throw new System.ComponentModel.Win32Exception("no such program"), scheduler: true);
        reminders.Schedule(1, 60, new DateTime(2027, 1, 1), "t", "x");
        Assert.Single(lines, l => l.Contains("Could not schedule reminder 1", StringComparison.Ordinal));
    }
}
