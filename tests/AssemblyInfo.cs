// The engine keeps process-wide state (the active scene, the clocks, the game's statics), as the game
// does: tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
