/*
 * Turns an InputFrame into calls on widgets and scene objects, and collider overlaps into enter
 * and exit calls. Process hit-tests only on a press and keeps the result in pressedWidget or
 * pressedObject, where later drags and the release are sent. The interface test walks the sorted
 * canvases, the world test ranks the colliders that enable themselves into the list. StepContacts
 * works on the same collider list and keeps the touching pairs from step to step. Handlers run
 * inside these calls, so they can change the lists while a pass is under way.
 */
using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// Routes the pointer: interface widgets first (the top canvas first), then the world's colliders through the main
/// camera. A press belongs to what it landed on until it is released. Also steps trigger contacts.
/// </summary>
public sealed class PointerSystem
{
    // Canvases of equal sort order keep the order they were switched on in.
    private static readonly Comparison<Canvas> bySortOrder = static (a, b) =>
    {
        var c = a.SortOrder.CompareTo(b.SortOrder);
        // List.Sort is not stable, so ties need a key of their own; the counter only rises, which
        // makes it unique within the list.
        return c != 0 ? c : a.EnableOrder.CompareTo(b.EnableOrder);
    };

    private readonly Engine engine;
    private readonly List<Canvas> canvases = new();
    private readonly List<Collider2D> colliders = new();
    /// <summary>
    /// Pairs are ordered: (a, b) and (b, a) are different entries, the first being the trigger that
    /// found the overlap.
    /// </summary>
    private readonly HashSet<(Collider2D, Collider2D)> contacts = new();
    private readonly List<(Collider2D, Collider2D)> endedContacts = new();
    /// <summary>
    /// At most one of these two is set, because PressAt clears both and then picks a widget or a
    /// world object.
    /// </summary>
    private IPointerTarget? pressedWidget;
    private SceneObject? pressedObject;
    private bool canvasesDirty;
    private long canvasCounter;

    internal PointerSystem(Engine engine) => this.engine = engine;

    /// <summary>The pointer as of this frame, in canvas coordinates (top-left origin).</summary>
    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>The last press landed on the interface (and so not on the world).</summary>
    public bool PressWasOnInterface { get; private set; }

    public int ColliderCount => colliders.Count;

    /// <summary>The topmost graphic that takes the pointer at a canvas point (top-left origin), if any.</summary>
    public Graphic? HitTestInterface(Vector2 canvasPoint)
    {
        SortCanvases();
        var up = ToCanvasUp(canvasPoint);
        // The sort puts the lowest canvas first, so the walk starts at the end.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var hit = HitTree(canvases[i].Owner, up);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>The collider a press at this canvas point would land on, if any.</summary>
    public Collider2D? HitTestWorld(Vector2 canvasPoint)
    {
        var camera = engine.MainCamera;
        if (camera == null) return null;
        var world = camera.CanvasToWorld(canvasPoint);
        Collider2D? best = null;
        var bestRank = long.MinValue;
        foreach (var c in colliders)
        {
            if (!c.TakesPointer || !c.IsActiveAndEnabled || !c.Contains(world)) continue;
            var rank = RankOf(c);
            // On equal rank the collider later in the list wins, which is the one enabled last.
            if (rank >= bestRank)
            {
                best = c;
                bestRank = rank;
            }
        }
        return best;
    }

    internal void Process(InputFrame input)
    {
        Position = input.Position;
        IsHeld = input.Held;
        var up = ToCanvasUp(input.Position);
        // Press goes before release, so a frame carrying both still gives a down and then an up.
        // The press frame itself sends no drag.
        if (input.Pressed) PressAt(input.Position, up);
        if (input.Held && !input.Pressed) DragAt(input.Position, up);
        if (input.Released) ReleaseAt(input.Position, up);
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        // A canvas that is removed and added again gets a higher number, and so moves above others
        // of equal sort order.
        canvas.EnableOrder = ++canvasCounter;
        canvases.Add(canvas);
        canvasesDirty = true;
    }

    /// <summary>
    /// Taking one out leaves the others in order, so no new sort is due.
    /// </summary>
    internal void RemoveCanvas(Canvas canvas) => canvases.Remove(canvas);

    internal void ResizeCanvases(Vector2 size)
    {
        for (var i = 0; i < canvases.Count; i++)
            if (canvases[i].Owner.Rect is { } rect) rect.Size = size;
    }

    internal void ResortCanvases() => canvasesDirty = true;

    internal void CopyCanvases(List<Canvas> target)
    {
        SortCanvases();
        target.Clear();
        target.AddRange(canvases);
    }

    internal void AddCollider(Collider2D collider)
    {
        if (!colliders.Contains(collider)) colliders.Add(collider);
    }

    internal void RemoveCollider(Collider2D collider)
    {
        // OnDisable and OnDestroy both call this; the second call finds nothing and stops here.
        if (!colliders.Remove(collider)) return;
        // With only the collider disabled and its object still active, the press stays and the
        // object goes on getting drag and up.
        if (pressedObject == collider.Owner && !collider.Owner.ActiveInHierarchy) pressedObject = null;
        // Contacts of a collider that went away end without an exit call, as when an object is switched off.
        if (contacts.Count > 0) contacts.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
    }

    /// <summary>Finds new and ended overlaps of trigger colliders; runs once per fixed step.</summary>
    internal void StepContacts()
    {
        // Goes by index because an enter handler may enable or disable a collider, and a foreach
        // would throw once the list changed.
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            if (!a.IsTrigger || !a.IsActiveAndEnabled) continue;
            // Starts at 0, not i + 1, so that plain colliders earlier in the list are seen. With a
            // wall at 0 and triggers at 1 and 2, trigger 1 tests 0 and 2, and trigger 2 tests only
            // 0.
            for (var j = 0; j < colliders.Count; j++)
            {
                var b = colliders[j];
                if (i == j || !b.IsActiveAndEnabled || b.Owner == a.Owner) continue;
                // Two triggers would see each other twice; let the one earlier in the list own the pair.
                if (b.IsTrigger && j < i) continue;
                var pair = (a, b);
                var touching = a.Overlaps(b);
                // Add is true only for a new pair, so a lasting overlap sends enter once.
                if (touching && contacts.Add(pair))
                {
                    Send(a.Owner, b, entered: true);
                    Send(b.Owner, a, entered: true);
                }
                else if (!touching && contacts.Contains(pair))
                {
                    // Exits wait until the scan is over, so a step's enter calls all come before
                    // its exit calls.
                    endedContacts.Add(pair);
                }
            }
        }
        foreach (var pair in endedContacts)
        {
            contacts.Remove(pair);
            Send(pair.Item1.Owner, pair.Item2, entered: false);
            Send(pair.Item2.Owner, pair.Item1, entered: false);
        }
        endedContacts.Clear();
    }

    private void PressAt(Vector2 canvas, Vector2 up)
    {
        pressedWidget = null;
        pressedObject = null;
        var graphic = HitTestInterface(canvas);
        PressWasOnInterface = graphic != null;
        if (graphic != null)
        {
            pressedWidget = FindTarget(graphic.Owner);
            if (pressedWidget is { Interactable: true }) pressedWidget.PointerDown(up);
            else pressedWidget = null;
            // The graphic uses up the press even if it has no widget or the widget is not
            // interactable; nothing behind it is pressed.
            return;
        }
        var collider = HitTestWorld(canvas);
        if (collider == null) return;
        pressedObject = collider.Owner;
        SendPointer(pressedObject, canvas, PointerPhase.Down);
    }

    private void DragAt(Vector2 canvas, Vector2 up)
    {
        pressedWidget?.PointerDrag(up);
        if (pressedObject is { ActiveInHierarchy: true }) SendPointer(pressedObject, canvas, PointerPhase.Drag);
    }

    private void ReleaseAt(Vector2 canvas, Vector2 up)
    {
        if (pressedWidget != null)
        {
            var widget = pressedWidget;
            // Cleared before the call, so a PointerUp that throws leaves no press behind.
            pressedWidget = null;
            // A target that is no component, or whose object has no Rect, counts as released
            // outside.
            var inside = widget is Component { Owner.Rect: { } rect } && rect.Contains(up);
            widget.PointerUp(up, inside);
        }
        if (pressedObject != null)
        {
            var target = pressedObject;
            pressedObject = null;
            if (target.ActiveInHierarchy) SendPointer(target, canvas, PointerPhase.Up);
        }
    }

    private void SendPointer(SceneObject target, Vector2 canvas, PointerPhase phase)
    {
        // Without a main camera the world position reads (0, 0), while the canvas position stays
        // right.
        var world = engine.MainCamera?.CanvasToWorld(canvas) ?? Vector2.Zero;
        var e = new PointerEvent(world, canvas);
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            // The try is per component, so after one handler throws, the components behind it
            // still get the event.
            try
            {
                switch (phase)
                {
                    case PointerPhase.Down: c.OnPointerDown(e); break;
                    case PointerPhase.Drag: c.OnPointerDrag(e); break;
                    default: c.OnPointerUp(e); break;
                }
            }
            catch (Exception ex)
            {
                engine.Log.Error($"Pointer handler on '{target.Name}' failed: {ex}");
            }
        }
    }

    private void Send(SceneObject target, Collider2D other, bool entered)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (entered) c.OnTriggerEnter(other);
                else c.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                engine.Log.Error($"Contact handler on '{target.Name}' failed: {ex}");
            }
        }
    }

    /// <summary>
    /// Climbs from the hit graphic to the nearest enabled target, so a press on a label inside a
    /// button reaches the button. It ignores Interactable, so a disabled button does not pass the
    /// press on to a parent.
    /// </summary>
    private static IPointerTarget? FindTarget(SceneObject from)
    {
        for (var o = from; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is IPointerTarget target && c.IsActiveAndEnabled) return target;
        return null;
    }

    private static Graphic? HitTree(SceneObject node, Vector2 up)
    {
        if (!node.ActiveInHierarchy) return null;
        var components = node.Components;
        // One such group takes the node and its whole subtree out of the hit test.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { Enabled: true, BlocksRaycasts: false }) return null;
        // Children draw over their parent, so they are asked first, the last drawn first of all.
        var children = node.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitTree(children[i], up);
            if (hit != null) return hit;
        }
        // The node's own bounds are tested only here, so a child lying outside its parent can
        // still be hit.
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } g && g.Rect.Contains(up)) return g;
        return null;
    }

    private static long RankOf(Collider2D c)
    {
        var sprite = c.Owner.GetComponent<Sprite>();
        if (sprite == null) return 0;
        // The layer outweighs the sorting order, and the added million keeps orders down to
        // -1,000,000 from going negative. Layer rank 0 with order 0 gives 1,000,000 * 256 =
        // 256,000,000, above the 0 of a collider without a sprite; order 1 adds 256, one layer
        // more adds 2^40.
        return ((long)sprite.LayerRank << 40) + ((long)(sprite.SortingOrder + 1_000_000) << 8);
    }

    private void SortCanvases()
    {
        // Sorting waits until the order is needed, so several changes in a row cost one sort.
        if (!canvasesDirty) return;
        canvases.Sort(bySortOrder);
        canvasesDirty = false;
    }

    /// <summary>
    /// Flips y for the widgets and rectangles, which count upwards: on a canvas 1280 high, y = 100
    /// becomes 1180.
    /// </summary>
    private Vector2 ToCanvasUp(Vector2 canvas) => new(canvas.X, engine.CanvasSize.Y - canvas.Y);

    private enum PointerPhase
    {
        Down,
        Drag,
        Up,
    }
}
