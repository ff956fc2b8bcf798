// The game keeps class-level state and the window tests start the game as processes that each
// want the software renderer's cores: the tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
