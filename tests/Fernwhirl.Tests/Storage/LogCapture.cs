using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Storage;

/// <summary>A quiet log with a fixed clock that remembers every line it was given.</summary>
public sealed class LogCapture : IDisposable
{
    public static readonly DateTime FixedTime = new(2025, 3, 14, 9, 26, 53, 589, DateTimeKind.Local);

    public LogCapture()
    {
        Log = new PlatformLog(() => FixedTime, quiet: true);
        Log.LineWritten += Lines.Add;
    }

    public PlatformLog Log { get; }

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.Dispose();
}
