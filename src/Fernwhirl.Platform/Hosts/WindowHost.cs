using System.Diagnostics;
using System.Numerics;
using System.Runtime;
using Raylib_cs;

namespace Fernwhirl.Platform;

/// <summary>
/// Runs the game in a resizable portrait window sized to fit the screen, with the picture letterboxed at the
/// reference aspect, mouse and touch input, and sound when there is a device. The game steps at the display's
/// refresh rate (60 where it is unknown), but a frame that would show nothing new is neither drawn nor presented.
/// </summary>
public static class WindowHost
{
    private const int FallbackFps = 60;

    internal static int Run(HostOptions options, IGame game, List<ScriptStep> steps)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("Fernwhirl: no display to open a window on; use --headless to run without one.");
            return 1;
        }
        // Fonts, drawing and the save store get compiled on a worker while the window opens.
        var warmup = StartupWarmup.Start(Path.Combine(AppContext.BaseDirectory, "content"));
        var preparing = Task.Run(game.Prepare);
        // The window takes a few hundred milliseconds to open; spare cores compile the game meanwhile.
        StartupWarmup.PrecompileIfUseful(typeof(WindowHost).Assembly, game.GetType().Assembly);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The art is drawn smooth-edged and filtered, so multisampling would only cost fill rate.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(450, 800, "Fernwhirl");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Fernwhirl: the window could not be opened; use --headless to run without one.");
            return 1;
        }
        SetIcon(game);
        FitToScreen();
        Raylib.SetWindowMinSize(270, 480);
        // Pacing is the loop's own: the swap cannot be relied on to wait (no vsync under Xvfb), and skipped frames
        // have no swap at all.
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);

        warmup.Wait();
        var clock = new SystemClock();
        int status;
        using (var renderer = new RaylibRenderer())
        {
            var pictureAfter = ShowLoadingPicture(game, renderer);
            WaitQuietly(preparing);
            using var session = HostSession.Open(options, game, clock, log => RaylibAudioBackend.Create(log.Warn), steps, desktop: true);
            WindowMemory.Restore(session.Engine.Prefs, session.Log);
            status = Loop(options, session, renderer, pictureAfter);
            WindowMemory.Remember(session.Engine.Prefs);
        }
        Raylib.CloseWindow();
        return status;
    }

    private static int Loop(HostOptions options, HostSession session, RaylibRenderer renderer, int? pictureAfter)
    {
        var engine = session.Engine;
        engine.Desktop.ClipboardSink = Raylib.SetClipboardText;
        var drawList = new DrawList();
        var changes = new FrameChangeDetector();
        using var screenSaver = new ScreenSaverInhibitor(session.Log);
        var frameSeconds = 1.0 / RefreshRate();
        var frames = 0;
        var focused = true;
        var minimised = false;
        var scriptDone = false;
        var perf = options.PerfReportPath != null ? new FramePerf() : null;
        var next = Raylib.GetTime();
        while (!Raylib.WindowShouldClose())
        {
            session.Input.BeginFrame();
            if (FitWindow(engine, renderer)) changes.Invalidate();
            // A running script owns the pointer, so a stray mouse cannot spoil a recorded game.
            if (!session.HasScript || session.ScriptFinished) ReadPointer(session.Input, renderer);
            ReadKeys(session.Input);
            if (Raylib.IsWindowResized()) changes.Invalidate();
            perf?.Begin();
            session.RunFrame();
            // F11 is the window's own, from the keyboard or a script alike.
            if (session.Input.KeysPressed.Contains("f11"))
            {
                WindowMemory.ToggleFullscreen();
                changes.Invalidate();
            }
            engine.Render.Build(drawList);
            // The first frame is always drawn; after that only frames that change the picture.
            var draw = changes.Changed(drawList, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) || frames == 0;
            if (draw) renderer.Submit(drawList);
            perf?.End();
            if (draw) renderer.Present();
            else Raylib.PollInputEvents();
            frames++;
            if (frames == 1)
            {
                if (pictureAfter != null) session.Log.Info($"first picture (the loading screen) after {pictureAfter} ms");
                session.Log.Info($"first frame after {SinceStart()} ms");
                // Start-up leaves its drawing garbage and the uploaded pages' pixels behind: one compacting
                // collection now, behind the loading screen, hands that memory back instead of carrying it all game.
                GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
                GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            }
            // A window that comes back to the front may have lost its contents behind another one.
            if (Raylib.IsWindowFocused() != focused) changes.Invalidate();
            focused = Notify(Raylib.IsWindowFocused(), focused, engine.NotifyFocus);
            minimised = Notify(Raylib.IsWindowMinimized(), minimised, engine.NotifyPause);
            screenSaver.Want(engine.KeepScreenAwake && focused && !minimised);
            if (session.HasScript && session.ScriptFinished && !scriptDone)
            {
                // With a script of one "settle", this is how long a player waits until the level takes input.
                scriptDone = true;
                session.Log.Info($"script done after {SinceStart()} ms");
            }
            if (session.ShouldStop(frames)) break;
            if (options.Frames == null && session.HasScript && session.ScriptFinished && options.ScreenshotPath != null) break;
            next = Pace(next, frameSeconds);
        }
        var ok = true;
        if (options.ScreenshotPath != null)
        {
            var path = Path.GetFullPath(options.ScreenshotPath);
            ok = TryCreateFolderOf(path, session.Log) && renderer.SaveScreenshot(path, drawList);
            if (ok) session.Log.Info($"screenshot saved to {path}");
            else session.Log.Error($"could not save the screenshot to {path}");
        }
        ok &= session.DumpState();
        if (perf != null) ok &= perf.Write(options.PerfReportPath!, session.Log);
        if (session.ScriptError != null)
        {
            session.Log.Error(session.ScriptError);
            return 1;
        }
        return ok ? 0 : 1;
    }

    /// <summary>
    /// Puts the game's loading screen in the window at once, drawn by a throwaway engine, so the player looks at the
    /// garden rather than an empty window while the game itself is built. Returns when it showed, in milliseconds
    /// since the process started.
    /// </summary>
    private static int? ShowLoadingPicture(IGame game, RaylibRenderer renderer)
    {
        var log = new PlatformLog(quiet: true);
        var contentDir = Path.Combine(AppContext.BaseDirectory, "content");
        var engine = new Engine(new EngineServices
        {
            Clock = new ManualClock(),
            Log = log,
            Prefs = new MemoryPreferenceStore(),
            Device = new DeviceInfo(null, log, _ => null),
            ContentDir = contentDir,
            Text = TextCache.TryCreate(Path.Combine(contentDir, "fonts"), log),
        });
        try
        {
            if (!game.BuildLoadingPicture(engine)) return null;
            engine.RunFrame(new InputFrame());
            var list = new DrawList();
            engine.Render.Build(list);
            renderer.Submit(list);
            renderer.Present();
            return SinceStart();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a courtesy: the game shows its own loading screen a moment later.
            log.Warn($"The loading picture could not be drawn: {e.Message}");
            return null;
        }
        finally
        {
            renderer.ForgetTextures();
            (engine.Text as IDisposable)?.Dispose();
        }
    }

    private static int SinceStart() => (int)(new SystemClock().LocalNow - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Waits until the next frame is due; a late frame starts the next one at once rather than catching up.</summary>
    private static double Pace(double due, double frameSeconds)
    {
        due += frameSeconds;
        var now = Raylib.GetTime();
        // The one place that blocks by design: raylib's own wait spins through the last part of each wait.
#pragma warning disable RS0030
        if (due > now) Thread.Sleep(TimeSpan.FromSeconds(due - now));
#pragma warning restore RS0030
        else due = now;
        return due;
    }

    private static int RefreshRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate is >= 30 and <= 360 ? rate : FallbackFps;
    }

    private static bool TryCreateFolderOf(string path, PlatformLog log)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"could not make the folder for the screenshot '{path}': {e.Message}");
            return false;
        }
    }

    private static void WaitQuietly(Task task)
    {
        // A failed preparation only loses the head start: the game draws what it needs when it builds the scene.
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
        }
    }

    private static bool Notify(bool now, bool before, Action<bool> tell)
    {
        if (now != before) tell(now);
        return now;
    }

    private static void SetIcon(IGame game)
    {
        var png = game.IconPng(128);
        if (png == null) return;
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = WindowMemory.FitSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0) return;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2), Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2));
    }

    /// <summary>
    /// Applies a window size a script asked for, then lays the game out at the window's shape: the canvas takes the
    /// window's aspect, so the picture fills it. True when the canvas changed, so the next frame is drawn anew.
    /// </summary>
    private static bool FitWindow(Engine engine, RaylibRenderer renderer)
    {
        if (engine.RequestedWindowSize is { } wanted)
        {
            engine.RequestedWindowSize = null;
            if (Raylib.IsWindowFullscreen() || Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) engine.Log.Warn("resize: the window is fullscreen; its size stays.");
            else Raylib.SetWindowSize((int)wanted.X, (int)wanted.Y);
        }
        var before = engine.CanvasSize;
        engine.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        renderer.Fit(engine.CanvasSize);
        return engine.CanvasSize != before;
    }

    private static void ReadPointer(InputFrame input, RaylibRenderer renderer)
    {
        var touching = Raylib.GetTouchPointCount() > 0;
        var window = touching ? Raylib.GetTouchPosition(0) : Raylib.GetMousePosition();
        input.Position = renderer.WindowToCanvas(window);
        var wasHeld = input.Held;
        input.Held = touching || Raylib.IsMouseButtonDown(MouseButton.Left);
        input.Pressed = input.Held && !wasHeld;
        input.Released = !input.Held && wasHeld;
    }

    private static void ReadKeys(InputFrame input)
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            var name = KeyNames.For((KeyboardKey)key);
            if (name != null) input.KeysPressed.Add(name);
        }
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x20 || c == 0x7f || c > 0x10ffff || c is >= 0xd800 and <= 0xdfff) continue;
            if (c < 0x10000) input.TypedText.Append((char)c);
            else input.TypedText.Append(char.ConvertFromUtf32(c));
        }
    }
}
