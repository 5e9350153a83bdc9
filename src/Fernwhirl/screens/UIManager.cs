using System.Numerics;
using Fernwhirl.Platform;
using Tallowkit.CommonToolComponents;

namespace Orvane.MatchThree_Fernwhirl;

/// <summary>
/// Fits the camera, the background and the level screen's two bars to the window's shape, again whenever the window
/// is resized, and answers whether any window is open, so that the board refuses taps while one is.
/// </summary>
public sealed class UIManager : Component
{
    /// <summary>Our world is drawn at 100 canvas units per world unit on a 9:16 screen, where the fitting table's camera is 10.</summary>
    public const float CameraScale = 0.64f;

    /// <summary>Canvas units per world unit on a 9:16 screen.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    /// <summary>Threshold (height / width), bottom bar y, camera size, background size; every row at or below the ratio applies in turn.</summary>
    private static readonly (float Threshold, float BottomY, float Camera, float Background)[] fitRows =
    [
        (1.3f, -510, 8, 2.5f), (1.4f, -520, 8.3f, 2.4f), (1.5f, -530, 8.5f, 2.3f), (1.6f, -490, 9, 2.3f),
        (1.7f, -480, 10, 2.3f), (1.8f, -470, 10.5f, 2.3f), (1.9f, -470, 11, 2.3f), (2.0f, -470, 11.5f, 2.3f),
        (2.1f, -470, 12, 2.5f), (2.2f, -470, 13, 2.6f), (2.3f, -470, 13.5f, 2.7f), (2.4f, -470, 14, 2.8f),
        (2.5f, -470, 15, 3.0f),
    ];

    public static UIManager? instance => SceneInstance.Of<UIManager>();

    public Camera2D? mainCamera;

    /// <summary>Screen height divided by screen width, measured at start and at every resize.</summary>
    public float SystemNum;

    /// <summary>What the fitting chose: the table's camera size, the bottom bar's y and the background size.</summary>
    public float cameraSize, bottomBarY, bgSize;

    /// <summary>How far a banner strip lifts the bottom bar, in canvas units (the banner's own space keeper sets it).</summary>
    public float bannerShift;

    /// <summary>The camera's size as the fitting chose it, before the banner's room may show the world a little smaller.</summary>
    public float FittedOrthographicSize { get; private set; } = 6.4f;

    /// <summary>Raised after every fitting, once camera and bars have their places.</summary>
    public event Action? Fitted;

    private Action? refit;
    private float topBarY = 530, bottomBarHomeY = -530;

    /// <summary>The roots of every window that blocks the board while shown; windows add themselves as they are built.</summary>
    public List<SceneObject> windowRoots = new();

    protected override void Awake()
    {
        SceneInstance.Register(this);
        GameManager.windowBlocksTap = static () => instance?.blockTap() ?? false;
    }

    /// <summary>The screens built before this one (the main menu, the loading screen) block the board too.</summary>
    protected override void Start()
    {
        if (MainUI.instance?.UIObj is { } menu && !windowRoots.Contains(menu)) windowRoots.Add(menu);
        if (LoadingManager.instance?.UIObj is { } loading && !windowRoots.Contains(loading)) windowRoots.Add(loading);
        mainCamera ??= Engine.MainCamera;
        refit = Refit;
        Engine.ScreenChanged += refit;
        Refit();
    }

    protected override void OnDestroy()
    {
        if (refit != null) Engine.ScreenChanged -= refit;
    }

    private void Refit()
    {
        var screen = Engine.ScreenSize;
        SystemNum = screen.Y / screen.X;
        SetUIAndCamera();
        MainUI.instance?.FitBackground();
        Fitted?.Invoke();
    }

    /// <summary>Puts both bars at their fitted places, the bottom one lifted by <see cref="bannerShift"/>.</summary>
    public void PlaceBars()
    {
        var ui = GameUI.instance;
        PinToEdge(ui?.levelTop, top: true, topBarY);
        PinToEdge(ui?.commonButtom, top: false, bottomBarHomeY + bannerShift);
    }

    /// <summary>The defaults, then every row of the fitting table in order.</summary>
    public void SetUIAndCamera()
    {
        Apply(new Vector3(0, 530, 0), new Vector3(0, -530, 0), 8.5f, 2.3f);
        for (var i = 0; i < fitRows.Length; i++)
        {
            var row = fitRows[i];
            SetUIPosition(row.Threshold, new Vector3(0, 530, 0), new Vector3(0, row.BottomY, 0), row.Camera, row.Background);
        }
    }

    public void SetUIPosition(float threshold, Vector3 levelTopPos, Vector3 bottomBtnsPos, float cameraSize, float BGSize)
    {
        if (SystemNum >= threshold) Apply(levelTopPos, bottomBtnsPos, cameraSize, BGSize);
    }

    private void Apply(Vector3 levelTopPos, Vector3 bottomBtnsPos, float camera, float background)
    {
        cameraSize = camera;
        bottomBarY = bottomBtnsPos.Y;
        bgSize = background;
        // The table's lower rows would draw our board larger than on a 9:16 screen and push it under the bars, so
        // the world is never shown at more than the 9:16 scale of 100 canvas units per world unit.
        FittedOrthographicSize = MathF.Max(camera * CameraScale, Engine.CanvasSize.Y / (2f * ReferencePixelsPerUnit));
        if (mainCamera != null) mainCamera.OrthographicSize = FittedOrthographicSize;
        BGManager.instance?.SetBGSize(background);
        // The bars keep the distance from their edge that they have in the 720 x 1280 layout, on any window shape.
        topBarY = levelTopPos.Y;
        bottomBarHomeY = bottomBtnsPos.Y;
        PlaceBars();
    }

    private static void PinToEdge(SceneObject? bar, bool top, float referenceY)
    {
        if (bar?.Rect is not { } rect) return;
        var half = Engine.ViewSize.Y * 0.5f;
        rect.Anchor = new Vector2(0.5f, top ? 1f : 0f);
        bar.LocalPosition = new Vector2(0, top ? referenceY - half : referenceY + half);
    }

    public bool blockTap()
    {
        for (var i = 0; i < windowRoots.Count; i++)
            if (windowRoots[i].ActiveInHierarchy) return true;
        return false;
    }
}
