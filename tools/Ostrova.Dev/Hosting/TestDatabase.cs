using Npgsql;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// A database of its own on the PostgreSQL cluster that <c>./test</c> starts and names in <see cref="Variable"/>,
/// dropped with whatever is still connected to it at the end.
/// </summary>
public sealed class TestDatabase : IDisposable
{
    public const string Variable = "OSTROVA_TEST_DATABASE";

    /// <summary>What to tell when there is no cluster to test on.</summary>
    public static readonly string Missing = $"{Variable} names no PostgreSQL database; ./test starts one.";

    readonly string name = $"test_{Guid.NewGuid():N}";

    /// <remarks>The servers that this process runs on it get the shared pool's threads of a serving program.</remarks>
    public TestDatabase()
    {
        ServingProcess.ServesFromPostgres();
        using var admin = new NpgsqlConnection(Server ?? throw new InvalidOperationException(Missing));
        admin.Open();
        using var create = new NpgsqlCommand($"CREATE DATABASE {name}", admin);
        create.ExecuteNonQuery();
        Connection = new NpgsqlConnectionStringBuilder(Server) { Database = name }.ConnectionString;
    }

    /// <summary>The cluster's connection string, null where there is none.</summary>
    public static string? Server => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } text ? text : null;

    public string Connection { get; }

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        using var admin = new NpgsqlConnection(Server);
        admin.Open();
        using var drop = new NpgsqlCommand($"DROP DATABASE IF EXISTS {name} WITH (FORCE)", admin);
        drop.ExecuteNonQuery();
    }
}
