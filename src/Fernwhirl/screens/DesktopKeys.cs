using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// The keys a desktop player reaches for: Escape puts down a piece picked with the keyboard, else closes the window
/// on top (through its close button, so it closes exactly as a click would), and in a level with no window open it
/// pauses; P pauses and resumes.
/// </summary>
public sealed class DesktopKeys : Component
{
    public const string CloseButton = "BtnClose";
    public const string TourCloseButton = "BtnTourClose";
    public const string AdCloseButton = "BtnAdClose";

    protected override void Update()
    {
        var keys = Engine.KeysPressed;
        for (var i = 0; i < keys.Count; i++)
        {
            switch (keys[i])
            {
                case "escape":
                    if (FullWindowAd() is { } ad)
                    {
                        // A full-window ad covers the windows under it: only the card's own close button, once shown, answers.
                        if (ad.FindDeep(AdCloseButton)?.GetComponent<UIButton>() is { IsActiveAndEnabled: true, Interactable: true } adClose) adClose.Click();
                    }
                    // A piece picked with the keyboard is put down first, as a player backing out of a move expects.
                    else if (KeyboardCursor.instance is { picked: true } cursor) cursor.picked = false;
                    else if (TopCloseButton() is { } close) close.Click();
                    else OpenPause();
                    break;
                case "p":
                    if (PauseUI.instance?.UIObj is { ActiveInHierarchy: true }) PauseUI.instance.BtnClose();
                    else OpenPause();
                    break;
            }
        }
    }

    /// <summary>The close button of the window shown last of those open, if it has one.</summary>
    private static UIButton? TopCloseButton()
    {
        var roots = UIManager.instance?.windowRoots;
        if (roots == null) return null;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (!roots[i].ActiveInHierarchy) continue;
            var close = roots[i].FindDeep(CloseButton) ?? roots[i].FindDeep(TourCloseButton);
            if (close?.GetComponent<UIButton>() is { IsActiveAndEnabled: true, Interactable: true } button) return button;
        }
        return null;
    }

    /// <summary>The open screen on the full-window ads' canvas (an interstitial card, a video or the consent form), if any.</summary>
    private static SceneObject? FullWindowAd()
    {
        var roots = UIManager.instance?.windowRoots;
        if (roots == null) return null;
        for (var i = 0; i < roots.Count; i++)
        {
            if (roots[i].ActiveInHierarchy && roots[i].Parent?.GetComponent<Canvas>() is { SortOrder: >= Tallowkit.CommonToolComponents.AdsScene.AdScreenOrder })
                return roots[i];
        }
        return null;
    }

    /// <summary>Pauses a level in play, as the pause button does; anywhere else the key does nothing.</summary>
    private static void OpenPause()
    {
        if (GameManager.instance is not { isGaming: true } || GameUI.instance?.levelUI is not { ActiveInHierarchy: true }) return;
        if (GameManager.BlockTap()) return;
        GameUI.instance.BtnPause();
    }
}
