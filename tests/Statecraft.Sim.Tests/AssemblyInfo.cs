// The simulator plays on the start menu's class-level choices: one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
