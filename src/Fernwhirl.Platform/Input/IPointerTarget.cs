using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>An interface widget that handles the pointer itself (buttons, sliders, toggles). Points are canvas space, y up.</summary>
public interface IPointerTarget
{
    bool Interactable { get; }

    void PointerDown(Vector2 canvasUp);

    void PointerDrag(Vector2 canvasUp);

    /// <summary>The pointer was released; inside tells whether it was still over the widget.</summary>
    void PointerUp(Vector2 canvasUp, bool inside);
}
