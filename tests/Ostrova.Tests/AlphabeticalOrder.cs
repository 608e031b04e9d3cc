using Xunit.Abstractions;

namespace Ostrova.Tests;

/// <summary>Runs the test classes in the order of their names.</summary>
public sealed class AlphabeticalOrder : ITestCollectionOrderer
{
    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        collections.OrderBy(collection => collection.DisplayName, StringComparer.Ordinal);
}
