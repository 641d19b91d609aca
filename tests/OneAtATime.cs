// The engine, the game's managers and the trained name generators belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
