/*
 * Skips a theory, giving TestDatabase.Missing as the reason, when TestDatabase.Server is null.
 */
namespace Ostrova.Tests;

/// <inheritdoc cref="DatabaseFactAttribute"/>
public sealed class DatabaseTheoryAttribute : TheoryAttribute
{
    public DatabaseTheoryAttribute()
    {
        if (TestDatabase.Server == null)
            Skip = TestDatabase.Missing;
    }
}
