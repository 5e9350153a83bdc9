// Every fixture builds its game on its own engine through the one headless harness, so test classes run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = false)]
