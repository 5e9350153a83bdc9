namespace Fernwhirl.Platform;

/// <summary>
/// Runs the very same frame loop with no window and no sound, on a manual clock that moves 1/60 s per frame,
/// as fast as the machine allows. Tests, benchmarks and bots use it.
/// </summary>
public static class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Frames run when neither --frames nor a script says when to stop (ten seconds of play).</summary>
    public const int DefaultFrames = 600;

    internal static int Run(HostOptions options, IGame game, List<ScriptStep> steps)
    {
        var clock = new ManualClock(new SystemClock().LocalNow);
        using var session = HostSession.Open(options, game, clock, _ => new SilentAudioBackend(), steps);
        var frames = 0;
        while (true)
        {
            clock.Advance(FrameSeconds);
            session.Input.BeginFrame();
            session.RunFrame();
            frames++;
            if (session.ShouldStop(frames)) break;
            if (options.Frames == null && (session.HasScript ? session.ScriptFinished : frames >= DefaultFrames)) break;
        }
        var ok = session.DumpState();
        if (session.ScriptError != null)
        {
            session.Log.Error(session.ScriptError);
            return 1;
        }
        return ok ? 0 : 1;
    }
}
