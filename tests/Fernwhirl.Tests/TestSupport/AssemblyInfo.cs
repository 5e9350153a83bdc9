// Tests run one at a time until every fixture builds its game through the one headless harness.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
