// A process has one engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
