/*
 * Start asks the service to check its dependencies and OnDependencies receives the outcome. Only
 * an available service gets collection switched on and the user details set; otherwise the problem
 * is logged and DataManager.isReady is left alone, so events keep waiting in its list.
 */
using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>Starts the analytics service at scene start and, once it is available, releases the event queue.</summary>
public sealed class AnalyticsManager : Component
{
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    public bool analyticsInitialized;

    protected override void Start()
    {
        var service = Engine.Analytics;
        if (service == null)
        {
            Engine.Log.Warn("No analytics service; events stay queued for this run.");
            return;
        }
        service.CheckAndFixDependencies(OnDependencies);
    }

    public string GetDeviceID() => Engine.Device.UniqueIdentifier;

    private void OnDependencies(DependencyStatus status)
    {
        dependencyStatus = status;
        var service = Engine.Analytics;
        if (status != DependencyStatus.Available || service == null)
        {
            Engine.Log.Error("Could not resolve all analytics dependencies: " + status);
            return;
        }
        service.SetCollectionEnabled(true);
        service.SetUserProperty("sign_up_method", "Google");
        service.SetUserId(GetDeviceID());
        analyticsInitialized = true;
        // Comes last because DataManager's waiting uploads poll this flag every 0.15 s and start
        // sending once it is true, by which time the user id is set.
        if (DataManager.instance != null) DataManager.instance.isReady = true;
    }
}
