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
    private readonly List<Canvas> canvases = new();
    private long sequence;

    internal SceneRenderer(Engine engine) => this.engine = engine;

    public int DrawableCount => drawables.Count;

    /// <summary>Registers a world drawable and returns its sequence number.</summary>
    public long Add(IWorldDrawable drawable)
    {
        if (!drawables.Contains(drawable)) drawables.Add(drawable);
        return ++sequence;
    }

    public void Remove(IWorldDrawable drawable) => drawables.Remove(drawable);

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
                if (drawables[i].Visible) drawables[i].Emit(list, worldToCanvas);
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
