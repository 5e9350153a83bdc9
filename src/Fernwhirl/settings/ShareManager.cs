using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;
using QuillonEngine.Localization;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Sharing on a desktop, which has no share sheet: the share message goes to the clipboard, the picture to the
/// player's pictures folder, each with a toast saying so.
/// </summary>
public sealed class ShareManager : Component
{
    public const float ToastSeconds = 2.5f;

    public static ShareManager? instance => SceneInstance.Of<ShareManager>();

    /// <summary>The picture to share, as PNG bytes; null shares nothing.</summary>
    public byte[]? image;

    public string Gurl = GameLinks.AndroidStorePrefix, GAppID = GameLinks.AndroidAppId;
    public string Aurl = GameLinks.IosStorePrefix, AAppID = GameLinks.IosAppId;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void OnDestroy() => SceneInstance.Unregister(this);

    /// <summary>The share message, copied to the clipboard; the toast shows what was copied.</summary>
    public void ShareString()
    {
        var text = Message();
        Engine.Desktop.CopyText(text);
        TipsManager.instance?.ShowMessage(text, ToastSeconds);
    }

    /// <summary>The message the share button hands over: our text and the two store pages.</summary>
    public string Message() =>
        string.Concat((string?)R3.strings.ShareMsg ?? "", "  Google Play  ", Gurl, GAppID, "  App Store  ", Aurl, AAppID);

    /// <summary>Saves <see cref="image"/> in the pictures folder and names the file in a toast; nothing without one.</summary>
    public void ShareImg()
    {
        if (image == null) return;
        var path = Engine.Desktop.SavePicture(image, "Fernwhirl");
        if (path != null) TipsManager.instance?.ShowMessage(path, ToastSeconds);
    }
}
