using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>Keeps the screen on while the game is in front, and gives the system its setting back otherwise.</summary>
public sealed class KeepScreenAwake : Component
{
    protected override void Awake() => Engine.KeepScreenAwake = true;

    protected override void OnApplicationPause(bool paused)
    {
        Engine.Log.Info(paused ? "应用程序进入后台" : "应用程序切换回前台");
        Engine.KeepScreenAwake = !paused;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        Engine.Log.Info(focused ? "应用程序获得焦点" : "应用程序失去焦点");
        Engine.KeepScreenAwake = focused;
    }

    protected override void OnApplicationQuit() => Engine.KeepScreenAwake = false;
}
