namespace Fernwhirl.Platform;

/// <summary>
/// The analytics service of the desktop game: nothing leaves the machine. Every event is written, with its time,
/// to a local event log in the data folder. Its readiness check answers on the next frame, on the main thread.
/// </summary>
public sealed class LocalAnalyticsService : IAnalyticsService, IDisposable
{
    private readonly Engine engine;
    private readonly AnalyticsLog log;

    public LocalAnalyticsService(Engine engine, string? dataDir)
    {
        this.engine = engine;
        log = new AnalyticsLog(dataDir, engine.Log);
    }

    /// <summary>Everything recorded in this run, oldest first.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => log.Events;

    public void CheckAndFixDependencies(Action<DependencyStatus> onResult) =>
        engine.Delays.Schedule(null, () => onResult(DependencyStatus.Available), 0f, realTime: true);

    public void SetCollectionEnabled(bool enabled) => log.SetCollectionEnabled(enabled);

    public void SetUserProperty(string name, string value) => log.SetUserProperty(name, value);

    public void SetUserId(string id) => log.SetUserId(id);

    public void LogEvent(string name, string parameterName, int value) =>
        log.LogEvent(engine.Time.Time, engine.Clock.LocalNow, name, parameterName, value);

    public void Dispose() => log.Dispose();
}
