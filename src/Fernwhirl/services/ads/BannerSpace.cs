using System.Numerics;
using Fernwhirl.Platform;
using Orvane.MatchThree_Fernwhirl;

namespace Tallowkit.CommonToolComponents;

/// <summary>
/// Keeps the level screen clear of the banner strip: while a banner shows, the bottom bar rises by the strip's height
/// and the board's camera moves so the board sits centred between the two bars. Nothing of the level is drawn under
/// the banner, and everything goes back when the banner goes.
/// </summary>
public sealed class BannerSpace : Component
{
    /// <summary>How far the bottom bar has moved up, in canvas units; the board's centre moves half as far.</summary>
    public float Shift { get; private set; }

    private SceneObject? rig;
    private Vector2 barHome;
    private bool barKnown;
    private Action? follow;

    protected override void Start()
    {
        if (Engine.MainCamera is { } camera)
        {
            // The shake moves the camera itself, so the banner's shift goes on a parent of its own.
            rig = Engine.CreateObject("CameraRig");
            camera.Owner.SetParent(rig);
        }
        follow = Follow;
        if (BAD.BADs is { } bad) bad.ReservedHeightChanged += follow;
        // A resized window fits camera and bars anew; the banner's room is kept on top of that.
        if (UIManager.instance is { } fit) fit.Fitted += follow;
        Follow();
    }

    protected override void OnDestroy()
    {
        if (BAD.BADs is { } bad && follow != null) bad.ReservedHeightChanged -= follow;
        if (UIManager.instance is { } fit && follow != null) fit.Fitted -= follow;
    }

    private void Follow()
    {
        var reserved = BAD.BADs?.ReservedHeight ?? 0f;
        var bar = GameUI.instance?.commonButtom;
        if (UIManager.instance is { } fit)
        {
            fit.bannerShift = reserved;
            fit.PlaceBars();
            bar = null;
        }
        if (bar != null && !barKnown)
        {
            barHome = bar.LocalPosition;
            barKnown = true;
        }
        if (bar != null) bar.LocalPosition = barHome + new Vector2(0, reserved);
        Shift = reserved;
        // The board sits between the bars, so its centre moves by half of what the bottom bar moved.
        if (rig != null && Engine.MainCamera is { } camera)
            rig.LocalPosition = new Vector2(0, -reserved / 2f / camera.PixelsPerUnit);
    }
}
