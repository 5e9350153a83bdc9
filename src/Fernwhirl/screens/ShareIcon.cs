using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Gives a round share button the settings window's share picture, which is drawn after the screens are built.</summary>
public static class ShareIcon
{
    public static void Use(SceneObject? button)
    {
        if (button?.Find("Icon")?.GetComponent<UIImage>() is { } icon && button.Engine.Atlas.Get("settings/share") is { } frame) icon.Frame = frame;
    }
}
