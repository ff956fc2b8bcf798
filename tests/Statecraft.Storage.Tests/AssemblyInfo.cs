// The game keeps class-level state (the start menu's choices), so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
