// A process holds one launch at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
