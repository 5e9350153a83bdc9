using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// What the host saw of the player this frame. Positions are canvas coordinates: 720 x 1280, origin at the top left,
/// y growing downwards. The host reuses one instance, so nothing here allocates per frame.
/// </summary>
public sealed class InputFrame
{
    /// <summary>Where the pointer is (mouse or first touch).</summary>
    public Vector2 Position { get; set; }

    /// <summary>The pointer is held down.</summary>
    public bool Held { get; set; }

    /// <summary>The pointer went down this frame.</summary>
    public bool Pressed { get; set; }

    /// <summary>The pointer was released this frame.</summary>
    public bool Released { get; set; }

    /// <summary>Named keys pressed this frame ("escape", "space", "f12"...).</summary>
    public List<string> KeysPressed { get; } = new();

    /// <summary>The characters typed this frame, in order (printable text only; editing keys come as named keys).</summary>
    public System.Text.StringBuilder TypedText { get; } = new();

    /// <summary>Forgets the one-frame flags; called by the host before it fills the next frame.</summary>
    public void BeginFrame()
    {
        Pressed = false;
        Released = false;
        KeysPressed.Clear();
        TypedText.Clear();
    }
}
