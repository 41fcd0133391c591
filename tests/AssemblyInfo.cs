// The engine is one per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
