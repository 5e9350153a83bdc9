namespace Fernwhirl.Platform;

/// <summary>The root objects of the one running scene, and whether it has finished loading.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while the composition root is still building objects and filling fields.</summary>
    public bool IsLoaded { get; private set; }

    internal List<SceneObject> RootList => roots;

    /// <summary>The first root object with this name.</summary>
    public SceneObject? FindRoot(string name)
    {
        foreach (var r in roots)
            if (r.Name == name) return r;
        return null;
    }

    /// <summary>Finds an object by path from the roots, for example "Canvas/Loading/Bar".</summary>
    public SceneObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var root = FindRoot(slash < 0 ? path : path[..slash]);
        return slash < 0 || root == null ? root : root.Find(path[(slash + 1)..]);
    }

    /// <summary>The first component of type T anywhere in the scene (active objects only unless asked).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var r in roots)
        {
            var found = r.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void FindObjectsOfType<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var r in roots) r.GetComponentsInChildren(results, includeInactive);
    }

    internal void AddRoot(SceneObject o) => roots.Add(o);

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal int RootIndex(SceneObject o) => roots.IndexOf(o);

    /// <summary>Ends loading: every active object is created and enabled, top down, in creation order.</summary>
    internal void FinishLoading()
    {
        if (IsLoaded) return;
        IsLoaded = true;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i];
            root.RefreshActive();
            // A root destroyed as it woke (a duplicate singleton) must not make the next one skipped.
            if (i < roots.Count && roots[i] != root) i--;
        }
    }
}
