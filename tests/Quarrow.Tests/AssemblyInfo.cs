// The engine and the game's state are static, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
