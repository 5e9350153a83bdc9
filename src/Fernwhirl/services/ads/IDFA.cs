using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>The tracking-authorization prompt of phone systems; the desktop has none, so it only says so.</summary>
public sealed class IDFA : Component
{
    protected override void OnEnable() =>
        Engine.Log.Info("Tracking transparency status was not asked for: this platform has no tracking prompt.");

    public void RequestAuthorizationTracking() =>
        Engine.Log.Warn("The native tracking-authorization prompt was not shown: this platform has none.");
}
