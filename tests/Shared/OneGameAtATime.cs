// A process runs one game at a time: the managers, the log and the random sources are shared.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
