// The engine keeps statics (Engine.Current, the wait pool, Tween.DefaultEase), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
