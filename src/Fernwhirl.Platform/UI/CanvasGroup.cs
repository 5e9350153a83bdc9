namespace Fernwhirl.Platform;

/// <summary>Fades everything under its object together, and can stop the pointer from reaching it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, nothing under this object takes the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
