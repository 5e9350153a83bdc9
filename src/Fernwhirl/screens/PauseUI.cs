using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>The pause window. Game time runs on; the board refuses taps while it is open.</summary>
public sealed class PauseUI : Component
{
    public static PauseUI? instance => SceneInstance.Of<PauseUI>();

    public SceneObject? UIObj;

    protected override void Awake() => SceneInstance.Register(this);

    public void ShowPauseUI() => UIObj?.SetActive(true);

    public void HidePauseUI() => UIObj?.SetActive(false);

    public void BtnClose()
    {
        HidePauseUI();
        SoundHooks.Button();
    }

    public void BtnHelp()
    {
        HidePauseUI();
        SoundHooks.Button();
    }

    /// <summary>Leaves the level without losing a life: every board object back in its pool, the menu shown.</summary>
    public void BtnHome()
    {
        LevelExit.ToMenu();
        HidePauseUI();
        SoundHooks.Button();
    }
}
