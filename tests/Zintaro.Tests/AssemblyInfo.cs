// The game world, its event bus and singletons, and the console are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
