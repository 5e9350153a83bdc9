using Fernwhirl.Platform;

namespace Tallowkit.CommonToolComponents;

/// <summary>Chooses at start, and again whenever the window is resized, whether the interface keeps the reference width or height.</summary>
public sealed class CanvasFit : Component
{
    public Canvas? GameCanvas;

    /// <summary>Screen height over width.</summary>
    public float SystemNum;

    /// <summary>Reference height over width.</summary>
    public float CanvasNum;

    private Action? refit;

    protected override void Start()
    {
        GameCanvas ??= GetComponent<Canvas>();
        refit = Fit;
        Engine.ScreenChanged += refit;
        Fit();
    }

    protected override void OnDestroy()
    {
        if (refit != null) Engine.ScreenChanged -= refit;
    }

    private void Fit()
    {
        var screen = Engine.ScreenSize;
        var reference = GameCanvas?.ReferenceResolution ?? Engine.ViewSize;
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0)
        {
            Engine.Log.Warn($"Screen size {screen} cannot be fitted; keeping the canvas as it is.");
            return;
        }
        SystemNum = screen.Y / screen.X;
        CanvasNum = reference.Y / reference.X;
        SetCanvasBySize();
    }

    /// <summary>A screen relatively wider than the reference matches the height; a taller one the width.</summary>
    public void SetCanvasBySize()
    {
        if (SystemNum < CanvasNum) SetMatch1();
        else SetMatch0();
    }

    public void SetMatch1()
    {
        if (GameCanvas != null) GameCanvas.MatchWidthOrHeight = 1f;
    }

    public void SetMatch0()
    {
        if (GameCanvas != null) GameCanvas.MatchWidthOrHeight = 0f;
    }
}
