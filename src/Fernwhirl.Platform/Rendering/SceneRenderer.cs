using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>Turns the scene into the frame's draw list: world drawables by sorting, then canvases in hierarchy order.</summary>
public sealed class SceneRenderer
{
    private static readonly Comparison<IWorldDrawable> byDrawOrder = static (a, b) =>
    {
        var c = a.LayerRank.CompareTo(b.LayerRank);
        if (c != 0) return c;
        c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    };

    private readonly Engine engine;
    private readonly List<IWorldDrawable> drawables = new();
    // Where each drawable sits in the list, so that pieces going in and out of their pools cost no search.
    private readonly Dictionary<IWorldDrawable, int> indexOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<Canvas> canvases = new();
    private long sequence;

    internal SceneRenderer(Engine engine) => this.engine = engine;

    public int DrawableCount => drawables.Count;

    /// <summary>Registers a world drawable and returns its sequence number.</summary>
    public long Add(IWorldDrawable drawable)
    {
        if (indexOf.TryAdd(drawable, drawables.Count)) drawables.Add(drawable);
        return ++sequence;
    }

    /// <summary>Takes a drawable out; the rest may change places, which drawing does not see, as it sorts them first.</summary>
    public void Remove(IWorldDrawable drawable)
    {
        if (!indexOf.Remove(drawable, out var index)) return;
        var last = drawables.Count - 1;
        if (index != last)
        {
            var moved = drawables[last];
            drawables[index] = moved;
            indexOf[moved] = index;
        }
        drawables.RemoveAt(last);
    }

    /// <summary>Fills the list with everything visible this frame.</summary>
    public void Build(DrawList list)
    {
        list.Clear();
        var camera = engine.MainCamera;
        if (camera != null && camera.IsActiveAndEnabled)
        {
            list.ClearColor = camera.Background;
            var worldToCanvas = camera.WorldToCanvasUp;
            drawables.Sort(byDrawOrder);
            for (var i = 0; i < drawables.Count; i++)
            {
                indexOf[drawables[i]] = i;
                if (drawables[i].Visible) drawables[i].Emit(list, worldToCanvas);
            }
        }
        engine.Pointer.CopyCanvases(canvases);
        for (var i = 0; i < canvases.Count; i++) EmitTree(list, canvases[i].Owner, 1f);
    }

    private static void EmitTree(DrawList list, SceneObject node, float alpha)
    {
        if (!node.ActiveInHierarchy) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0.001f) return;
        var tint = new Color(1, 1, 1, alpha);
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true } graphic) graphic.Emit(list, tint);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) EmitTree(list, children[i], alpha);
    }
}
