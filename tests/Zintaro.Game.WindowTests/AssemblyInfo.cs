// One game world and one raylib window exist per process, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
