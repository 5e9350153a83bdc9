using Fernwhirl.Platform;

namespace QuillonEngine.DesignPatterns;

/// <summary>
/// A component of which one instance should exist; <see cref="Instance"/> finds or makes it. Subclasses that
/// override OnEnable or OnDestroy call the base so that registration keeps working.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;
    private static readonly Type _type = typeof(T);
    private static readonly object _lock = new();

    // Instances that have come alive, so the duplicate check needs no walk over the scene on every access.
    private static readonly List<T> enabledOnce = new();

    /// <summary>The registered instance: found in the scene, or created when the scene has none.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                var engine = Engine.Current ?? throw new InvalidOperationException($"No engine to hold {_type.Name}.");
                for (var i = enabledOnce.Count - 1; i >= 0; i--)
                    if (enabledOnce[i].IsDestroyed || enabledOnce[i].Engine != engine) enabledOnce.RemoveAt(i);
                if (!IsLive(_instance, engine)) _instance = FindOrCreate(engine);
                else if (enabledOnce.Count > 1) DestroyExtras();
                return _instance!;
            }
        }
    }

    /// <summary>True when no object of type T exists in the loaded scene.</summary>
    public static bool IsMissingInScene => Engine.Current?.Scene.FindObjectOfType<T>(includeInactive: true) == null;

    public static void DestroySingleton()
    {
        lock (_lock)
        {
            _instance?.Owner.Destroy();
            _instance = null;
        }
    }

    protected override void OnEnable()
    {
        lock (_lock)
        {
            _instance = (T)this;
            if (!enabledOnce.Contains(_instance)) enabledOnce.Add(_instance);
            if (!Owner.Name.EndsWith(" (Singleton)", StringComparison.Ordinal)) Owner.Name += " (Singleton)";
        }
    }

    protected override void OnDestroy()
    {
        lock (_lock)
        {
            enabledOnce.Remove((T)this);
            if (_instance == this) _instance = null;
        }
    }

    private static T FindOrCreate(Engine engine)
    {
        var found = new List<T>();
        engine.Scene.FindObjectsOfType(found, includeInactive: true);
        if (found.Count > 1) engine.Log.Warn("[Singleton]- There should never be more than 1 singleton! ");
        if (found.Count > 0) return found[0];
        return engine.CreateObject(_type.FullName ?? _type.Name).AddComponent<T>();
    }

    private static void DestroyExtras()
    {
        for (var i = enabledOnce.Count - 1; i >= 0; i--)
        {
            var extra = enabledOnce[i];
            if (extra == _instance) continue;
            enabledOnce.RemoveAt(i);
            extra.Owner.Destroy();
        }
    }

    // An instance left over from an engine that tests have since replaced must not be handed out.
    private static bool IsLive(T? candidate, Engine engine) =>
        candidate != null && !candidate.IsDestroyed && candidate.Engine == engine;
}
