using System.Numerics;
using Fernwhirl.Platform;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>Shows one of the garden backgrounds: a new one every 5 levels, cycling.</summary>
public sealed class BGManager : Component
{
    public static BGManager? instance => SceneInstance.Of<BGManager>();

    /// <summary>Background size at which the pictures exactly fill a 9:16 screen.</summary>
    public const float BackgroundUnit = 2.3f;

    /// <summary>World size of a background picture at scale 1.</summary>
    public static readonly Vector2 PictureSize = new(7.2f, 12.8f);

    public List<SceneObject> BGImgs = new();

    /// <summary>The root of the background pictures; its scale is the background size.</summary>
    public SceneObject? BGObj;

    protected override void Awake() => SceneInstance.Register(this);

    protected override void Start() => ChangeBG();

    /// <summary>
    /// Scales the background by the fitting table's size, and further where the window is wider or taller than the
    /// pictures, so that they always cover it: a wide window shows more garden beside the board, never a border.
    /// </summary>
    public void SetBGSize(float BGSize)
    {
        var root = BGObj ?? Owner;
        var scale = BGSize / BackgroundUnit;
        if (Engine.MainCamera is { } camera && camera.PixelsPerUnit > 0)
        {
            var visible = Engine.CanvasSize / camera.PixelsPerUnit;
            scale = MathF.Max(scale, MathF.Max(visible.X / PictureSize.X, visible.Y / PictureSize.Y));
        }
        root.LocalScale = new Vector2(scale);
    }

    public void ChangeBG()
    {
        var n = BGImgs.Count;
        if (n == 0) return;
        var levelID = GameDataManager.instance?.levelID ?? 0;
        var shown = (Math.Max(0, levelID) / 5) % n;
        for (var i = 0; i < n; i++) BGImgs[i].SetActive(i == shown);
    }
}
