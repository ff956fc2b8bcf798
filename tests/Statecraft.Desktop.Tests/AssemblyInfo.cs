// The window tests start the game as processes that each want the software renderer's cores, and
// the in-process ones share one hidden window: the tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
