using System.Diagnostics;
using Npgsql;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// A PostgreSQL database for programs in the network namespaces of a test: a database of its own on the cluster that
/// <c>./test</c> starts, or else a cluster of its own in a temporary folder, started and stopped by the project's script
/// (scripts/database). Either listens on loopback and on a socket in a folder; a program in a namespace reaches it
/// through the socket, which the namespaces share with this one as a file, so the cluster needs no address but loopback.
/// </summary>
public sealed class LocalDatabase : IDisposable
{
    const string Script = "scripts/database";

    readonly string? folder;
    readonly TestDatabase? shared;

    LocalDatabase(string? folder, TestDatabase? shared, string connection, string sockets)
    {
        // A server that this process runs on it, as the bench's, gets the shared pool's threads of a serving program.
        ServingProcess.ServesFromPostgres();
        this.folder = folder;
        this.shared = shared;
        Connection = connection;
        SocketConnection = new NpgsqlConnectionStringBuilder(connection) { Host = sockets }.ConnectionString;
    }

    /// <summary>Its connection string on loopback.</summary>
    public string Connection { get; }

    /// <summary>The same through the socket, for a program in another network namespace.</summary>
    public string SocketConnection { get; }

    /// <summary>
    /// A database on the cluster of <c>./test</c> where there is one, else a cluster in a folder of its own in the
    /// temporary folder, which the cluster's own user can reach, and which is removed with it.
    /// </summary>
    /// <param name="cores">
    /// Runs a cluster of its own on these cores alone, as <c>taskset -c</c> takes them, as on a computer of its own; the
    /// cluster of <c>./test</c> runs where it was started.
    /// </param>
    /// <exception cref="InvalidOperationException">The script failed, as where PostgreSQL is not installed.</exception>
    public static LocalDatabase Start(string? cores = null)
    {
        if (TestDatabase.Server != null)
        {
            var database = new TestDatabase();
            try
            {
                return new LocalDatabase(null, database, database.Connection, SocketFolder(database.Connection));
            }
            catch
            {
                database.Dispose();
                throw;
            }
        }
        string folder = Directory.CreateTempSubdirectory("ostrova-database-").FullName;
        var (code, _, error) = RunOn(cores, "start", folder);
        string kept = Path.Combine(folder, "connection");
        if (code != 0 || !File.Exists(kept))
        {
            Remove(folder);
            throw new InvalidOperationException($"The database did not start: {error.Trim()}");
        }
        return new LocalDatabase(folder, null, File.ReadAllText(kept).Trim(), folder);
    }

    public void Dispose()
    {
        shared?.Dispose();
        if (folder != null)
            Remove(folder);
    }

    /// <summary>Stops the cluster and removes its folder; one that does not stop is left as it is, to be looked at.</summary>
    static void Remove(string folder)
    {
        if (Run("stop", folder).Code == 0)
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>The first folder in which the cluster keeps its socket.</summary>
    static string SocketFolder(string connection)
    {
        using var database = new NpgsqlConnection(connection);
        database.Open();
        using var show = new NpgsqlCommand("SHOW unix_socket_directories", database);
        return ((string)show.ExecuteScalar()!).Split(',')[0].Trim();
    }

    /// <summary>The project's root, found above the running program.</summary>
    static string ScriptPath()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at != null; at = at.Parent)
        {
            string candidate = Path.Combine(at.FullName, Script);
            if (File.Exists(candidate))
                return candidate;
        }
        throw new InvalidOperationException($"No {Script} above {AppContext.BaseDirectory}.");
    }

    /// <summary>Runs the script with the verb, the folder and the options, and tells what it printed.</summary>
    public static (int Code, string Output, string Error) Run(string verb, string folder, params string[] options) =>
        RunOn(null, verb, folder, options);

    /// <param name="cores">Runs it, and the cluster that it starts, on these cores alone; on any without.</param>
    static (int Code, string Output, string Error) RunOn(
        string? cores,
        string verb,
        string folder,
        params string[] options
    )
    {
        string[] command = cores == null ? [ScriptPath()] : ["taskset", "-c", cores, ScriptPath()];
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in (string[])[.. command[1..], verb, folder, .. options])
            start.ArgumentList.Add(argument);
        using var script = Process.Start(start) ?? throw new InvalidOperationException($"{Script} did not start.");
        var error = script.StandardError.ReadToEndAsync();
        string output = script.StandardOutput.ReadToEnd();
        script.WaitForExit();
        return (script.ExitCode, output, error.Result);
    }
}
