namespace Fernwhirl.Platform;

/// <summary>Logs a problem the first time each kind of it happens, so a failure repeated every frame costs one line.</summary>
internal sealed class OnceLog
{
    private readonly PlatformLog? log;
    private readonly HashSet<string> seen = new(StringComparer.Ordinal);

    public OnceLog(PlatformLog? log)
    {
        this.log = log;
    }

    /// <summary>Warns with <paramref name="message"/> unless <paramref name="kind"/> was already reported; returns true if it logged.</summary>
    public bool Warn(string kind, string message)
    {
        if (!seen.Add(kind))
            return false;
        log?.Warn(message);
        return true;
    }

    /// <summary>Like <see cref="Warn"/>, for news that is good or merely informative.</summary>
    public bool Info(string kind, string message)
    {
        if (!seen.Add(kind))
            return false;
        log?.Info(message);
        return true;
    }
}
