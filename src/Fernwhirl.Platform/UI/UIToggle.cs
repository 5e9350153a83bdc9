using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>An on-off switch: a click flips it, the check mark object shows when on.</summary>
public sealed class UIToggle : Component, IPointerTarget
{
    private bool isOn;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            Checkmark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ValueChanged;

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>, for showing stored settings.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }

    public void PointerDown(Vector2 canvasUp) { }

    public void PointerDrag(Vector2 canvasUp) { }

    public void PointerUp(Vector2 canvasUp, bool inside)
    {
        if (inside && Interactable) IsOn = !IsOn;
    }

    protected internal override void Awake() => Checkmark?.SetActive(isOn);
}
