using System.Numerics;

namespace Fernwhirl.Platform;

/// <summary>
/// A node of the scene: a name, a place in the hierarchy, a 2D transform (position, scale, z rotation in degrees),
/// an active flag and a list of components.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    internal SceneObject(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
    }

    public string Name { get; set; }

    public Engine Engine { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all its ancestors are active and the scene has been loaded.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Layout rectangle, present on interface objects.</summary>
    public UIRect? Rect { get; internal set; }

    /// <summary>Bumped whenever this object's local transform or parent changes.</summary>
    internal int TransformVersion { get; private set; }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; TransformVersion++; }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set { localScale = value; TransformVersion++; }
    }

    /// <summary>Rotation about the z axis in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; TransformVersion++; }
    }

    /// <summary>Position in the parent's space, as the parent's children are placed.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var offset = localPosition;
            if (Rect != null && Parent?.Rect is { } parentRect)
                offset += (Rect.Anchor - parentRect.Pivot) * parentRect.Size;
            return Matrix3x2.CreateScale(localScale)
                 * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
                 * Matrix3x2.CreateTranslation(offset);
        }
    }

    /// <summary>Transform from this object's space to world (or, for interface objects, canvas) space.</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>World position; setting it moves the object so that it lands there.</summary>
    public Vector2 Position
    {
        get => Parent == null ? LocalPosition + AnchorOffset() : Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (Parent == null)
            {
                LocalPosition = value - AnchorOffset();
                return;
            }
            Matrix3x2.Invert(Parent.WorldMatrix, out var inverse);
            LocalPosition = Vector2.Transform(value, inverse) - AnchorOffset();
        }
    }

    /// <summary>World rotation in degrees.</summary>
    public float Rotation => localRotation + (Parent?.Rotation ?? 0f);

    /// <summary>World scale, ignoring any skew from rotated non-uniform parents.</summary>
    public Vector2 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Moves this object under another (null: to the root). With worldPositionStays it keeps its world position.</summary>
    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        if (parent == Parent || IsDestroyed) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        var world = Position;
        if (Parent != null) Parent.children.Remove(this);
        else Engine.Scene.RemoveRoot(this);
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else Engine.Scene.AddRoot(this);
        TransformVersion++;
        if (worldPositionStays) Position = world;
        RefreshActive();
    }

    /// <summary>Index among the parent's children; later siblings draw on top.</summary>
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Engine.Scene.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        var list = Parent?.children ?? Engine.Scene.RootList;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Adds a component; outside scene loading it is created (and enabled if active) at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Owner = this;
        components.Add(component);
        Engine.Register(component);
        component.OnAttached();
        component.OnAdded();
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Engine.Scene.IsLoaded) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Appends every component of type T on this object and below it, depth first.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Engine.Scene.IsLoaded) return;
        foreach (var c in components)
            if (c is T t) results.Add(t);
        foreach (var child in children)
            child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Finds a descendant by a path of child names separated by '/', for example "Top/Moves".</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
                if (child.Name == part) { next = child; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds the first descendant with this name, depth first.</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            var found = child.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Disables and removes this object, its children and their components for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        for (var i = children.Count - 1; i >= 0; i--) children[i].Destroy();
        if (ActiveInHierarchy)
        {
            ActiveInHierarchy = false;
            foreach (var c in components) c.Deactivate();
        }
        foreach (var c in components) c.DestroyComponent();
        IsDestroyed = true;
        if (Parent != null) Parent.children.Remove(this);
        else Engine.Scene.RemoveRoot(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        var shouldBeActive = ActiveSelf && !IsDestroyed && Engine.Scene.IsLoaded && (Parent?.ActiveInHierarchy ?? true);
        if (shouldBeActive == ActiveInHierarchy) return;
        ActiveInHierarchy = shouldBeActive;
        // Components hear of it before the children, as they would when a scene file is read top down.
        for (var i = 0; i < components.Count; i++)
        {
            if (shouldBeActive) components[i].Activate();
            else components[i].Deactivate();
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshActive();
            // A child that destroyed itself as it woke (a duplicate singleton) must not make its next sibling skipped.
            if (i < children.Count && children[i] != child) i--;
        }
    }

    private Vector2 AnchorOffset() =>
        Rect != null && Parent?.Rect is { } parentRect ? (Rect.Anchor - parentRect.Pivot) * parentRect.Size : Vector2.Zero;
}
