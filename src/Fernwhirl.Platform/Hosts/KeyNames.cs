using Raylib_cs;

namespace Fernwhirl.Platform;

/// <summary>The names scripts and the game use for keys.</summary>
internal static class KeyNames
{
    /// <summary>Every name <see cref="For"/> gives; a script's key step takes only these.</summary>
    public static readonly string[] All = ["escape", "space", "enter", "backspace", "left", "right", "up", "down", "p", "m", "f11", "f12"];

    public static string? For(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => "escape",
        KeyboardKey.Space => "space",
        KeyboardKey.Enter => "enter",
        KeyboardKey.Backspace => "backspace",
        KeyboardKey.Left => "left",
        KeyboardKey.Right => "right",
        KeyboardKey.Up => "up",
        KeyboardKey.Down => "down",
        KeyboardKey.P => "p",
        KeyboardKey.M => "m",
        KeyboardKey.F11 => "f11",
        KeyboardKey.F12 => "f12",
        _ => null,
    };
}
