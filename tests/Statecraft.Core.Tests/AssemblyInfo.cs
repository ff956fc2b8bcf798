// The game keeps class-level state (the start menu's choices, the ground forces' totals), so the
// tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
