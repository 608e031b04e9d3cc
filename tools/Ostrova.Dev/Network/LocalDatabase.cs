using System.Diagnostics;

namespace Ostrova.Dev;

/// <summary>
/// A PostgreSQL cluster of its own in a folder, started and stopped by the project's script (scripts/database), which
/// listens on loopback and on a socket in that folder. A program in a network namespace of a test reaches it through the
/// socket, which the namespaces share with this one as a file: the cluster needs no address but loopback.
/// </summary>
public sealed class LocalDatabase : IDisposable
{
    const string Script = "scripts/database";

    readonly string folder;

    LocalDatabase(string folder, string connection)
    {
        this.folder = folder;
        Connection = connection;
    }

    /// <summary>Its connection string on loopback, as the script printed it.</summary>
    public string Connection { get; }

    /// <summary>The same through the socket in the cluster's folder, for a program in another network namespace.</summary>
    public string SocketConnection =>
        string.Join(
            ';',
            Connection
                .Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(part => part.StartsWith("Host=", StringComparison.OrdinalIgnoreCase) ? $"Host={folder}" : part)
        );

    /// <summary>Makes the cluster in the folder and starts it.</summary>
    /// <exception cref="InvalidOperationException">The script failed, as where PostgreSQL is not installed.</exception>
    public static LocalDatabase Start(string folder)
    {
        var (code, output, error) = Run("start", folder);
        string connection = output.Trim();
        if (code != 0 || connection.Length == 0)
            throw new InvalidOperationException($"The database did not start: {error.Trim()}");
        return new LocalDatabase(folder, connection);
    }

    public void Dispose() => Run("stop", folder);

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

    static (int Code, string Output, string Error) Run(string verb, string folder)
    {
        var start = new ProcessStartInfo(ScriptPath())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(verb);
        start.ArgumentList.Add(folder);
        using var script = Process.Start(start) ?? throw new InvalidOperationException($"{Script} did not start.");
        var error = script.StandardError.ReadToEndAsync();
        string output = script.StandardOutput.ReadToEnd();
        script.WaitForExit();
        return (script.ExitCode, output, error.Result);
    }
}
