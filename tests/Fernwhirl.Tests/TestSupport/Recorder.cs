/*
 * Lets a test check the order of engine callbacks by comparing a list of strings. Giving several
 * recorders the same Log puts their calls into one sequence; otherwise each keeps its own list.
 * Frame updates are counted rather than listed, so long runs do not bury the other entries.
 */
using Fernwhirl.Platform;

namespace Fernwhirl.Tests.TestSupport;

/// <summary>A component that writes each life-cycle and pointer call it gets into a shared list, as "name:Call".</summary>
public sealed class Recorder : Component
{
    public List<string> Log { get; set; } = new();

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected internal override void Awake() => Log.Add($"{Name}:Awake");

    protected internal override void OnEnable() => Log.Add($"{Name}:OnEnable");

    protected internal override void Start() => Log.Add($"{Name}:Start");

    protected internal override void Update()
    {
        // The old count is tested before it grows, so just the first update is listed while
        // Updates counts them all.
        if (Updates++ == 0) Log.Add($"{Name}:Update");
    }

    protected internal override void FixedUpdate() => FixedUpdates++;

    protected internal override void OnDisable() => Log.Add($"{Name}:OnDisable");

    protected internal override void OnDestroy() => Log.Add($"{Name}:OnDestroy");

    protected internal override void OnPointerDown(PointerEvent pointer) => Log.Add($"{Name}:Down");

    protected internal override void OnPointerDrag(PointerEvent pointer) => Log.Add($"{Name}:Drag");

    protected internal override void OnPointerUp(PointerEvent pointer) => Log.Add($"{Name}:Up");

    /// <summary>
    /// The receiver comes first: "a:Enter:b" means that a was told about b.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider2D other) => Log.Add($"{Name}:Enter:{other.Name}");

    protected internal override void OnTriggerExit(Collider2D other) => Log.Add($"{Name}:Exit:{other.Name}");
}
