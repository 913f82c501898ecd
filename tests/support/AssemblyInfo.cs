// The game's registries are program-wide, as in the shipped game: tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
