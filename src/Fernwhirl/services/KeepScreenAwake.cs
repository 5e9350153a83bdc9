using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Keeps the screen on while the game is in front and a level is in play, and gives the system its setting back
/// otherwise: on the menu or with the game in the background the screen may blank as the system likes.
/// </summary>
public sealed class KeepScreenAwake : Component
{
    private bool inFront = true;

    protected override void Awake() => Engine.KeepScreenAwake = false;

    protected override void Update() => Engine.KeepScreenAwake = inFront && (GameManager.instance?.isGaming ?? false);

    protected override void OnApplicationPause(bool paused)
    {
        Engine.Log.Info(paused ? "应用程序进入后台" : "应用程序切换回前台");
        inFront = !paused;
        Update();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        Engine.Log.Info(focused ? "应用程序获得焦点" : "应用程序失去焦点");
        inFront = focused;
        Update();
    }

    protected override void OnApplicationQuit()
    {
        inFront = false;
        Engine.KeepScreenAwake = false;
    }
}
