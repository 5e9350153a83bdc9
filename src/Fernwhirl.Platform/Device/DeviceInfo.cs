namespace Fernwhirl.Platform;

// Temporary stand-in until the real device facts land.
public sealed class DeviceInfo
{
    public DeviceInfo(string? dataDir, PlatformLog log, Func<string, string?> getEnv) { }
    public string LanguageName => "English";
    public string UniqueIdentifier { get; } = Guid.NewGuid().ToString();
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
}
