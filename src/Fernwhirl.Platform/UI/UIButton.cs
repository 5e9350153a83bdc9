using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// A pressable widget: it sinks a little and darkens while held, and raises <see cref="Clicked"/> when released over
/// itself. Needs a raycast-target graphic on its object or below it to be hit.
/// </summary>
public sealed class UIButton : Component, IPointerTarget
{
    private Vector2 restScale = Vector2.One;
    private Color restColor = Color.White;
    private bool pressed;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that darkens while pressed; defaults to the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }

    public float PressedScale { get; set; } = 0.93f;

    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public bool IsPressed => pressed;

    /// <summary>Raised after a press and release over the button.</summary>
    public event Action? Clicked;

    public void AddListener(Action listener) => Clicked += listener;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Raises the click as if the player had pressed the button (scripts and tests use it).</summary>
    public void Click()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        Clicked?.Invoke();
    }

    public void PointerDown(Vector2 canvasUp)
    {
        if (pressed) return;
        pressed = true;
        restScale = Owner.LocalScale;
        Owner.LocalScale = restScale * PressedScale;
        var g = Target();
        if (g == null) return;
        restColor = g.Color;
        g.Color = restColor * PressedTint;
    }

    public void PointerDrag(Vector2 canvasUp) { }

    public void PointerUp(Vector2 canvasUp, bool inside)
    {
        Release();
        if (inside) Click();
    }

    protected internal override void OnDisable() => Release();

    private void Release()
    {
        if (!pressed) return;
        pressed = false;
        Owner.LocalScale = restScale;
        var g = Target();
        if (g != null) g.Color = restColor;
    }

    private Graphic? Target() => TargetGraphic ?? Owner.GetComponent<Graphic>();
}
