namespace Fernwhirl.Platform;

/// <summary>The analytics service as the game uses it. On the desktop it is a local event log in the data folder.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; the answer arrives later, on the main thread, inside a frame.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onResult);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    /// <summary>Records one event with one named integer parameter.</summary>
    void LogEvent(string name, string parameterName, int value);
}
