using Fernwhirl.Platform;

namespace Fernwhirl.Tests.TestSupport;

/// <summary>A component that writes each life-cycle and pointer call it gets into a shared list, as "name:Call".</summary>
public sealed class Recorder : Component
{
    public List<string> Log { get; set; } = new();

    public int Updates { get; private set; }

    public int FixedUpdates { get; private set; }

    protected override void Awake() => Log.Add($"{Name}:Awake");

    protected override void OnEnable() => Log.Add($"{Name}:OnEnable");

    protected override void Start() => Log.Add($"{Name}:Start");

    protected override void Update()
    {
        if (Updates++ == 0) Log.Add($"{Name}:Update");
    }

    protected override void FixedUpdate() => FixedUpdates++;

    protected override void OnDisable() => Log.Add($"{Name}:OnDisable");

    protected override void OnDestroy() => Log.Add($"{Name}:OnDestroy");

    protected override void OnPointerDown(PointerEvent pointer) => Log.Add($"{Name}:Down");

    protected override void OnPointerDrag(PointerEvent pointer) => Log.Add($"{Name}:Drag");

    protected override void OnPointerUp(PointerEvent pointer) => Log.Add($"{Name}:Up");

    protected override void OnTriggerEnter(Collider2D other) => Log.Add($"{Name}:Enter:{other.Name}");

    protected override void OnTriggerExit(Collider2D other) => Log.Add($"{Name}:Exit:{other.Name}");
}
