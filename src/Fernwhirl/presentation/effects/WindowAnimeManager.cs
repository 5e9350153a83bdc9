using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Slides a window in from the left and out to the right while its backdrop darkens to half black and clears.
/// The backdrop is the window's root, so hiding it at the end takes the whole window away.
/// </summary>
public sealed class WindowAnimeManager : Component
{
    public const float SlideDistance = 720f;

    public UIImage? MainUI;
    public UIRect? WindowUI;
    public float AnimeDuration = 0.35f;

    private Action? hideMainUI;

    public void ShowWindowAnime()
    {
        hideMainUI ??= HideMainUI;
        MainUI?.Owner.SetActive(true);
        if (WindowUI != null)
        {
            Tweens.Kill(WindowUI.Owner);
            WindowUI.AnchoredPosition = new Vector2(-SlideDistance, WindowUI.AnchoredPosition.Y);
            Tweens.AnchorPosTo(WindowUI, new Vector2(0, WindowUI.AnchoredPosition.Y), AnimeDuration);
        }
        if (MainUI != null)
        {
            Tweens.Kill(MainUI.Owner);
            MainUI.Color = new Color(0, 0, 0, 0);
            Tweens.ColorTo(MainUI, new Color(0, 0, 0, 0.5f), AnimeDuration);
        }
    }

    public void HideWindowAnime()
    {
        hideMainUI ??= HideMainUI;
        if (WindowUI != null)
        {
            Tweens.Kill(WindowUI.Owner);
            Tweens.AnchorPosTo(WindowUI, new Vector2(SlideDistance, WindowUI.AnchoredPosition.Y), AnimeDuration);
        }
        if (MainUI != null)
        {
            Tweens.Kill(MainUI.Owner);
            Tweens.ColorTo(MainUI, new Color(0, 0, 0, 0), AnimeDuration).OnComplete(hideMainUI);
        }
    }

    public void HideMainUI() => MainUI?.Owner.SetActive(false);
}
