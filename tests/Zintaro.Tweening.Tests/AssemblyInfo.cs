// The engine keeps one running world per process, so tests that use one run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
