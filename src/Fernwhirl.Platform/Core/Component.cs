using System.Diagnostics.CodeAnalysis;
using System.Collections;

namespace Fernwhirl.Platform;

/// <summary>
/// Behaviour attached to a scene object. The engine calls the life-cycle methods in this order: Awake once when the
/// object is first active, OnEnable/OnDisable as it is switched on and off, Start once before the first Update,
/// then Update every frame and FixedUpdate every fixed step while active and enabled, and OnDestroy at the end.
/// </summary>
// The engine asks each component type once whether it overrides Update, FixedUpdate or LateUpdate; the
// annotation keeps those methods visible to that question in a trimmed build.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    public string Name => Owner.Name;

    public Engine Engine => Owner.Engine;

    public GameTime Time => Owner.Engine.Time;

    public GameRandom Random => Owner.Engine.Random;

    /// <summary>Randomness for looks only; it never disturbs the rules' random stream.</summary>
    public GameRandom EffectsRandom => Owner.Engine.EffectsRandom;

    /// <summary>Switches this one component on or off without touching its object.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            try
            {
                if (!Awakened || !Owner.ActiveInHierarchy || IsDestroyed) return;
                if (value)
                {
                    OnEnable();
                    if (!Started) Engine.QueueStart(this);
                }
                else OnDisable();
            }
            finally
            {
                Engine.Track(this);
            }
        }
    }

    /// <summary>True when the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && Awakened && !IsDestroyed && Owner.ActiveInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal bool Awakened { get; private set; }

    internal bool Started { get; set; }

    /// <summary>The order the engine registered components in: its per-frame calls go in this order.</summary>
    internal long Registration { get; set; }

    /// <summary>The frame calls this type overrides, and those of them whose active lists hold this component.</summary>
    internal Engine.Hooks Hooks, Listed;

    /// <summary>Called once, when the object is first active in a loaded scene.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Called once, just before the first Update the component receives.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Called every fixed step of game time (0.02 s by default), before the frame's Update.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Called every frame after routines, delayed calls and tweens have run.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>A pointer went down on this object's collider.</summary>
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Every frame while a pointer that went down on this object is held, moved or not.</summary>
    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>The pointer that went down on this object was released, wherever it is now.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Another collider began to overlap a trigger collider on this object.</summary>
    protected internal virtual void OnTriggerEnter(Collider2D other) { }

    /// <summary>Another collider stopped overlapping a trigger collider on this object.</summary>
    protected internal virtual void OnTriggerExit(Collider2D other) { }

    /// <summary>Starts a stepped routine owned by this component and runs it up to its first wait.</summary>
    /// <remarks>Routines end when the component's object is deactivated or destroyed.</remarks>
    public Routine StartRoutine(IEnumerator steps) => Engine.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this) Engine.Routines.Stop(routine);
    }

    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Runs an action after this many seconds of game time; cancel it through the returned handle.</summary>
    public DelayedCall Invoke(Action action, float delaySeconds) => Engine.Delays.Schedule(this, action, delaySeconds, realTime: false);

    /// <summary>Cancels every delayed call this component scheduled.</summary>
    public void CancelInvokes() => Engine.Delays.CancelAll(this);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    /// <summary>Called right after the component is attached, before fields are set; for wiring inside the platform.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called once the component is on its object, before it wakes, whether the object is active or not.</summary>
    protected internal virtual void OnAdded() { }

    internal void Activate()
    {
        try
        {
            if (IsDestroyed) return;
            if (!Awakened)
            {
                Awakened = true;
                Awake();
                if (IsDestroyed || !Owner.ActiveInHierarchy) return;
            }
            if (!enabled) return;
            OnEnable();
            if (!Started) Engine.QueueStart(this);
        }
        finally
        {
            Engine.Track(this);
        }
    }

    internal void Deactivate()
    {
        try
        {
            if (!Awakened || IsDestroyed) return;
            Engine.Routines.StopAll(this);
            if (enabled) OnDisable();
        }
        finally
        {
            Engine.Track(this);
        }
    }

    internal void DestroyComponent()
    {
        if (IsDestroyed) return;
        Engine.Delays.CancelAll(this);
        Engine.Routines.StopAll(this);
        if (Awakened) OnDestroy();
        IsDestroyed = true;
        Engine.Track(this);
        Engine.Unregister(this);
    }
}
