using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>One promotion button: the app's icon and name; pressing it opens the link pop-up at the app's page.</summary>
public sealed class AppButton : Component
{
    public const string MORE_GAMES = "MoreGames";

    public UIImage? img;
    public UILabel? text;
    public UIButton? btn;
    public AppInfo? _info;

    /// <summary>The app's icon, drawn when the list was read; null shows the button's own picture.</summary>
    public SpriteFrame? icon;

    public void SetInfo(AppInfo info)
    {
        _info = info;
        if (text != null) text.Text = info.name;
        if (img != null && icon != null) img.Frame = icon;
    }

    public void OpenLinkNotice()
    {
        if (_info == null || LinkManager.instance is not { } link) return;
        link.UIShow();
        link.SetLink(_info.aaddres);
        if (link.nameTxt != null) link.nameTxt.Text = _info.name;
        link.SetImg(img);
    }
}
