using Npgsql;

namespace Ostrova.Tests;

/// <summary>
/// A PostgreSQL database of a test's own, made on the cluster that <c>./test</c> starts and dropped with the test.
/// </summary>
sealed class TestDatabase : IDisposable
{
    /// <summary>The variable that holds the cluster's connection string.</summary>
    public const string Variable = "OSTROVA_TEST_DATABASE";

    readonly string name = $"ostrova_test_{Guid.NewGuid():N}";

    public TestDatabase()
    {
        string cluster =
            Cluster ?? throw new InvalidOperationException($"{Variable} names no PostgreSQL cluster to test on.");
        using var connection = new NpgsqlConnection(cluster);
        connection.Open();
        using var create = new NpgsqlCommand($"CREATE DATABASE {name}", connection);
        create.ExecuteNonQuery();
        ConnectionString = new NpgsqlConnectionStringBuilder(cluster) { Database = name }.ToString();
    }

    /// <summary>The cluster's connection string, if the tests are given one.</summary>
    public static string? Cluster => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? text : null;

    /// <summary>What a server is given to keep everything in this database.</summary>
    public string ConnectionString { get; }

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        using var connection = new NpgsqlConnection(Cluster);
        connection.Open();
        using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)", connection);
        drop.ExecuteNonQuery();
    }
}

/// <summary>A test on PostgreSQL, skipped, and said so, where no cluster is given; <c>./test</c> always gives one.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute() =>
        Skip =
            TestDatabase.Cluster == null
                ? $"Needs a PostgreSQL cluster in {TestDatabase.Variable}, as ./test starts."
                : null;
}

/// <inheritdoc cref="PostgresFactAttribute"/>
public sealed class PostgresTheoryAttribute : TheoryAttribute
{
    public PostgresTheoryAttribute() =>
        Skip =
            TestDatabase.Cluster == null
                ? $"Needs a PostgreSQL cluster in {TestDatabase.Variable}, as ./test starts."
                : null;
}
