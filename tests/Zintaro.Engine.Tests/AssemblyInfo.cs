// A running world is process-wide, so tests that use one run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
