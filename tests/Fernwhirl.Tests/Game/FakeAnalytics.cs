using Fernwhirl.Platform;

namespace Fernwhirl.Tests.Game;

/// <summary>An analytics service that records what it is told and answers its readiness check only when asked.</summary>
public sealed class FakeAnalytics : IAnalyticsService
{
    private Action<DependencyStatus>? pendingCheck;

    public List<string> Events { get; } = new();

    public List<(string Name, string Parameter, int Value)> Calls { get; } = new();

    public string? UserId { get; private set; }

    public bool CollectionEnabled { get; private set; }

    public bool CheckRequested => pendingCheck != null;

    /// <summary>When set, the next LogEvent throws once.</summary>
    public bool FailNextEvent { get; set; }

    public void CheckAndFixDependencies(Action<DependencyStatus> onResult) => pendingCheck = onResult;

    /// <summary>Delivers the readiness answer, as the service would inside a frame.</summary>
    public void Answer(DependencyStatus status = DependencyStatus.Available)
    {
        var check = pendingCheck ?? throw new InvalidOperationException("Nobody asked the service to check.");
        pendingCheck = null;
        check(status);
    }

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) { }

    public void SetUserId(string id) => UserId = id;

    public void LogEvent(string name, string parameterName, int value)
    {
        if (FailNextEvent)
        {
            FailNextEvent = false;
            throw new InvalidOperationException("network down");
        }
        Events.Add(name);
        Calls.Add((name, parameterName, value));
    }
}
