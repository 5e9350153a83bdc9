namespace Fernwhirl.Platform;

/// <summary>Something drawn on a canvas inside its object's <see cref="UIRect"/>, with a tint colour.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic (and so never reaches the world behind it).</summary>
    public bool RaycastTarget { get; set; } = true;

    public UIRect Rect => Owner.Rect ?? Owner.AddComponent<UIRect>();

    /// <summary>Adds this graphic's quads to the frame's draw list.</summary>
    internal abstract void Emit(DrawList list, Color inheritedTint);

    internal override void OnAttached()
    {
        if (Owner.Rect == null) Owner.AddComponent<UIRect>();
    }
}
