// The engine keeps one current instance and the game's managers are singletons, so test classes run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
