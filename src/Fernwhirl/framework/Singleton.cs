using Fernwhirl.Platform;

namespace QuillonEngine.DesignPatterns;

/// <summary>
/// A component of which one instance should exist on each engine; <see cref="Instance"/> finds or makes it. The
/// first instance registered stays: a later one is destroyed as soon as it is enabled, and one that is never
/// enabled at the next <see cref="Instance"/>. Subclasses that override OnAdded, OnEnable or OnDestroy call the
/// base so that registration keeps working.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Type _type = typeof(T);
    private static readonly object _lock = new();

    /// <summary>The registered instance of the engine that runs on this thread: found in its scene, or created.</summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                var engine = Engine.Current ?? throw new InvalidOperationException($"No engine to hold {_type.Name}.");
                return Registered(engine);
            }
        }
    }

    /// <summary>True when no object of type T exists in the loaded scene.</summary>
    public static bool IsMissingInScene => Engine.Current?.Scene.FindObjectOfType<T>(includeInactive: true) == null;

    public static void DestroySingleton()
    {
        lock (_lock)
        {
            if (Engine.Current?.Get<Registration>() is not { } state) return;
            state.instance?.Owner.Destroy();
            state.instance = null;
        }
    }

    protected override void OnAdded()
    {
        lock (_lock) Engine.Local<Registration>().known.Add((T)this);
    }

    protected override void OnEnable()
    {
        lock (_lock)
        {
            var state = Engine.Local<Registration>();
            if (state.instance is not { IsDestroyed: false }) state.instance = (T)this;
            if (!Owner.Name.EndsWith(" (Singleton)", StringComparison.Ordinal)) Owner.Name += " (Singleton)";
            // A duplicate that comes alive while another is registered goes at once.
            if (state.instance != this) DestroyExtras(state);
        }
    }

    protected override void OnDestroy()
    {
        lock (_lock)
        {
            if (Engine.Get<Registration>() is not { } state) return;
            state.known.Remove((T)this);
            if (state.instance == this) state.instance = null;
        }
    }

    private static T Registered(Engine engine)
    {
        var state = engine.Local<Registration>();
        state.known.RemoveAll(static c => c.IsDestroyed);
        if (state.instance is not { IsDestroyed: false })
        {
            if (state.known.Count > 1) engine.Log.Warn("[Singleton]- There should never be more than 1 singleton! ");
            state.instance = state.known.Count > 0 ? state.known[0] : null;
            // A new object wakes at once and registers itself as it is enabled.
            state.instance ??= engine.CreateObject(_type.FullName ?? _type.Name).AddComponent<T>();
        }
        else if (state.known.Count > 1) DestroyExtras(state);
        return state.instance;
    }

    private static void DestroyExtras(Registration state)
    {
        for (var i = state.known.Count - 1; i >= 0; i--)
        {
            var extra = state.known[i];
            if (extra == state.instance) continue;
            state.known.RemoveAt(i);
            extra.Owner.Destroy();
        }
    }

    // What one engine knows of T: the registered instance and every T added to its objects, live or not yet awake.
    private sealed class Registration
    {
        public T? instance;
        public readonly List<T> known = new();
    }
}
