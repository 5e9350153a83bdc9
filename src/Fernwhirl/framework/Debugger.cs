using Fernwhirl.Platform;

namespace QuillonEngine.Utils;

/// <summary>The framework's switchable logger: writes only while <see cref="Quillon.EnableLog"/> is true.</summary>
public static class Debugger
{
    public static void Log(string message, params object?[] args)
    {
        if (Quillon.EnableLog) Engine.Current?.Log.Info(Fill(message, args));
    }

    public static void LogError(string message, params object?[] args)
    {
        if (Quillon.EnableLog) Engine.Current?.Log.Error(Fill(message, args));
    }

    public static void LogError(string message, SceneObject? context, params object?[] args)
    {
        if (Quillon.EnableLog) Engine.Current?.Log.Error($"{Fill(message, args)} ({context?.Name ?? "no object"})");
    }

    private static string Fill(string message, object?[] args)
    {
        if (args.Length == 0) return message;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, message, args);
        }
        catch (FormatException)
        {
            // A bad placeholder must not lose the line: write it as it came.
            return message;
        }
    }
}
