using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>The small pop-up that shows an app's icon and opens one web address in the browser.</summary>
public sealed class LinkManager : Component
{
    public static LinkManager? instance => SceneInstance.Of<LinkManager>();

    public UIImage? iconimg;
    public UILabel? nameTxt;
    public SceneObject? UIObj;
    public string Address = "";

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    public void SetLink(string address) => Address = address;

    /// <summary>Shows the picture of <paramref name="image"/> in the pop-up.</summary>
    public void SetImg(UIImage? image)
    {
        if (iconimg != null) iconimg.Frame = image?.Frame;
    }

    public void UIShow() => UIObj?.SetActive(true);

    public void OpenLink()
    {
        Engine.Desktop.OpenLink(Address);
        SoundHooks.Button();
    }

    public void UIHide()
    {
        UIObj?.SetActive(false);
        SoundHooks.Button();
    }
}
