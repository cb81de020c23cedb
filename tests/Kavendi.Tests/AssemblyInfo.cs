// The models are static, so one process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
