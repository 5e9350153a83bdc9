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

    private const int BoardRows = 8;
    private const string BannerPicture = "BtnBanner";

    /// <summary>Canvas units the board's wooden frame adds above and below its cells, together.</summary>
    private const float BoardFrameRoom = 32f;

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
        if (BAD.BADs?.bannerImg is { } strip)
        {
            // The strip runs from edge to edge of any window; the ad on it keeps its width instead of stretching.
            strip.Size = new Vector2(Engine.CanvasSize.X, strip.Size.Y);
            if (strip.Owner.FindDeep(BannerPicture)?.Rect is { } ad) ad.SizeDelta = new Vector2(Engine.ViewSize.X - Engine.CanvasSize.X, 0);
        }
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
        if (rig == null || Engine.MainCamera is not { } camera) return;
        if (UIManager.instance is { } fitted && GameUI.instance is { levelTop: { Rect: not null } top, commonButtom: { Rect: not null } bottom })
        {
            // The board is centred in the room the bars leave, and shown smaller where that room (a 9:16 window with
            // the banner's strip) is lower than the board with its frame.
            var height = Engine.CanvasSize.Y;
            var above = height - Vector2.Transform(top.Rect!.LocalMin, top.WorldMatrix).Y;
            var below = height - Vector2.Transform(bottom.Rect!.LocalMin + bottom.Rect.Size, bottom.WorldMatrix).Y;
            camera.OrthographicSize = fitted.FittedOrthographicSize;
            var room = below - above - BoardFrameRoom;
            var board = BoardRows * BoardScene.CubeSize.Y * camera.PixelsPerUnit;
            if (room > 0 && board > room)
            {
                camera.OrthographicSize = fitted.FittedOrthographicSize * board / room;
                BGManager.instance?.SetBGSize(fitted.bgSize);
            }
            rig.LocalPosition = new Vector2(0, ((above + below) / 2f - height / 2f) / camera.PixelsPerUnit);
            return;
        }
        // The board sits between the bars, so its centre moves by half of what the bottom bar moved.
        rig.LocalPosition = new Vector2(0, -reserved / 2f / camera.PixelsPerUnit);
    }
}
