using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Root of an interface tree, drawn over the world at the reference resolution. Higher sort orders draw on top and
/// take the pointer first. Needs a <see cref="UIRect"/> on the same object (added if missing).
/// </summary>
public sealed class Canvas : Component
{
    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set
        {
            sortOrder = value;
            if (IsActiveAndEnabled) Engine.Pointer.ResortCanvases();
        }
    }

    internal long EnableOrder { get; set; }

    /// <summary>Resolution the layout was made for.</summary>
    public Vector2 ReferenceResolution { get; set; } = Engine.ViewSize;

    /// <summary>
    /// How the layout follows a screen of another shape: 0 keeps the width, 1 the height. Every canvas shares one
    /// layout space, so this is the engine's <see cref="Engine.CanvasMatch"/>.
    /// </summary>
    public float MatchWidthOrHeight
    {
        get => Engine.CanvasMatch;
        set => Engine.CanvasMatch = value;
    }

    protected internal override void Awake()
    {
        var rect = Owner.Rect ?? Owner.AddComponent<UIRect>();
        rect.Size = Engine.CanvasSize;
        rect.Pivot = Vector2.Zero;
        rect.Anchor = Vector2.Zero;
    }

    protected internal override void OnEnable()
    {
        // A canvas switched off while the window was resized catches up here.
        if (Owner.Rect is { } rect) rect.Size = Engine.CanvasSize;
        Engine.Pointer.AddCanvas(this);
    }

    protected internal override void OnDisable() => Engine.Pointer.RemoveCanvas(this);
}
