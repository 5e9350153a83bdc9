using Tmds.DBus.Protocol;

namespace Fernwhirl.Platform;

/// <summary>
/// Asks the desktop not to blank the screen while the game wants it awake, through the freedesktop screen-saver
/// interface on the session bus, and releases the request otherwise. The bus is talked to off the frame loop; a desktop
/// without a session bus or without the interface costs one log line and the screen follows the system setting.
/// </summary>
internal sealed class ScreenSaverInhibitor : IDisposable
{
    private const string Service = "org.freedesktop.ScreenSaver";
    private const string ObjectPath = "/org/freedesktop/ScreenSaver";

    private readonly PlatformLog log;
    private readonly object gate = new();
    private Task chain = Task.CompletedTask;
    private DBusConnection? connection;
    private uint? cookie;
    private bool wanted;
    private bool unavailable;

    public ScreenSaverInhibitor(PlatformLog log) => this.log = log;

    /// <summary>Called every frame with what the game wants; only a change reaches the bus.</summary>
    public void Want(bool awake)
    {
        if (awake == wanted || unavailable) return;
        wanted = awake;
        lock (gate) chain = chain.ContinueWith(_ => Apply(awake), TaskScheduler.Default).Unwrap();
    }

    /// <summary>Releases a held request and waits a moment for it to reach the bus.</summary>
    public void Dispose()
    {
        Want(false);
        Task last;
        lock (gate) last = chain;
        try
        {
            last.Wait(TimeSpan.FromSeconds(1));
        }
        catch (AggregateException)
        {
        }
        connection?.Dispose();
    }

    private async Task Apply(bool awake)
    {
        if (unavailable) return;
        try
        {
            if (awake && cookie == null)
            {
                var bus = await Connect().ConfigureAwait(false);
                if (bus == null) return;
                cookie = await bus.CallMethodAsync(Inhibit(bus), static (Message m, object? _) => m.GetBodyReader().ReadUInt32()).ConfigureAwait(false);
            }
            else if (!awake && cookie is { } held && connection != null)
            {
                cookie = null;
                await connection.CallMethodAsync(UnInhibit(connection, held)).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            unavailable = true;
            log.Info($"The desktop cannot be asked to keep the screen on ({e.Message}); it follows the system setting.");
        }
    }

    private async Task<DBusConnection?> Connect()
    {
        if (connection != null) return connection;
        var address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address))
        {
            unavailable = true;
            log.Info("No desktop session bus: the screen follows the system setting during play.");
            return null;
        }
        var bus = new DBusConnection(address);
        await bus.ConnectAsync().ConfigureAwait(false);
        connection = bus;
        return bus;
    }

    private static MessageBuffer Inhibit(DBusConnection bus)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, signature: "ss", member: "Inhibit");
        writer.WriteString("Fernwhirl");
        writer.WriteString("A level is in play");
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibit(DBusConnection bus, uint held)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, signature: "u", member: "UnInhibit");
        writer.WriteUInt32(held);
        return writer.CreateMessage();
    }
}
