// The game lives in statics, so a process runs one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
