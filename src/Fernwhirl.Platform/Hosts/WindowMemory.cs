using System.Globalization;
using Raylib_cs;

namespace Fernwhirl.Platform;

/// <summary>
/// The window's size, place and fullscreen state, kept in the save at quit and given back at the next start, and
/// the size a first start opens at: at least 450 x 800 where the screen allows, else the largest that fits.
/// </summary>
internal static class WindowMemory
{
    public const string WidthKey = "windowWidth";
    public const string HeightKey = "windowHeight";
    public const string XKey = "windowX";
    public const string YKey = "windowY";
    public const string FullscreenKey = "windowFullscreen";

    // Room for a title bar and a panel, which the monitor size includes.
    private const int Decorations = 64;
    private const int MinWidth = 270;
    private const int MinHeight = 480;

    /// <summary>The portrait size a window opens at on a screen of this size; (0, 0) when the size is unknown.</summary>
    public static (int Width, int Height) FitSize(int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return (0, 0);
        var aspect = Engine.ViewSize.X / Engine.ViewSize.Y;
        var room = Math.Max(MinHeight, screenHeight - Decorations);
        // 88% of the screen's height, but never below the reference 800 when the screen has room for it.
        var height = Math.Min(room, Math.Max(800, (int)(screenHeight * 0.88f)));
        var width = (int)(height * aspect);
        if (width > screenWidth * 0.95f)
        {
            width = (int)(screenWidth * 0.95f);
            height = (int)(width / aspect);
        }
        return (Math.Max(MinWidth, width), Math.Max(MinHeight, height));
    }

    /// <summary>Switches between the window and a borderless window that covers the screen.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Puts the window where it was at the last quit, if that still fits on the screen.</summary>
    public static void Restore(IPreferenceStore prefs, PlatformLog log)
    {
        if (!prefs.HasKey(WidthKey) || !prefs.HasKey(HeightKey)) return;
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var (width, height) = (prefs.GetInt(WidthKey), prefs.GetInt(HeightKey));
        var (x, y) = (prefs.GetInt(XKey, -1), prefs.GetInt(YKey, -1));
        // A save from a bigger screen (or a hand-edited one) must not put the window out of reach.
        if (width >= MinWidth && height >= MinHeight && (screenWidth <= 0 || (width <= screenWidth && height <= screenHeight)))
        {
            Raylib.SetWindowSize(width, height);
            if (x >= 0 && y >= 0 && (screenWidth <= 0 || (x + width / 2 < screenWidth && y + height / 2 < screenHeight)))
                Raylib.SetWindowPosition(x, y);
            log.Info(string.Create(CultureInfo.InvariantCulture, $"window restored at {width} x {height}"));
        }
        if (prefs.GetInt(FullscreenKey) == 1 && !IsFullscreen) ToggleFullscreen();
    }

    /// <summary>Keeps the window's state in the save; a fullscreen window keeps the size it had before.</summary>
    public static void Remember(IPreferenceStore prefs)
    {
        var fullscreen = IsFullscreen;
        prefs.SetInt(FullscreenKey, fullscreen ? 1 : 0);
        if (fullscreen || Raylib.IsWindowMinimized()) return;
        var position = Raylib.GetWindowPosition();
        prefs.SetInt(WidthKey, Raylib.GetScreenWidth());
        prefs.SetInt(HeightKey, Raylib.GetScreenHeight());
        prefs.SetInt(XKey, (int)position.X);
        prefs.SetInt(YKey, (int)position.Y);
    }
}
