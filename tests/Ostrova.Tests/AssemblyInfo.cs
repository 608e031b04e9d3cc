// The engine and the game keep their state in statics, so tests run one at a time and always in the same order.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestCollectionOrderer("Ostrova.Tests.AlphabeticalOrder", "Ostrova.Tests")]
