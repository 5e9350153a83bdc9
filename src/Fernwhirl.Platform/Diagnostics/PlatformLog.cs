namespace Fernwhirl.Platform;

// Temporary stand-in until the real log lands.
public sealed class PlatformLog : IDisposable
{
    public PlatformLog(bool quiet = false) => Quiet = quiet;
    public bool Quiet { get; }
    public event Action<string>? LineWritten;
    public void Info(string m) => Write("INFO", m);
    public void Warn(string m) => Write("WARN", m);
    public void Error(string m) => Write("ERROR", m);
    public void AttachFile(string path) { }
    public void Dispose() { }
    private void Write(string level, string m) { if (!Quiet) Console.Error.WriteLine($"{level} {m}"); LineWritten?.Invoke(m); }
}
