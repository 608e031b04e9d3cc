using System.Runtime.InteropServices;

namespace Ostrova.Server;

/// <summary>
/// The server's hold on its data folder: it keeps a second server out of the folder's database, and keeps the log
/// there, <see cref="LogFile"/>: what the server prints, and each line of what clients and the server itself did
/// wrong, with its time. The log is the owner's alone, as the rest of the folder, and starts over beside its last
/// megabyte once it has grown past that.
/// </summary>
public sealed class ServerFolder : IDisposable
{
    public const string LogFile = "server.log";
    const string LockFile = "server.lock";
    const long LargestLog = 1 << 20;

    readonly FileStream claim;
    readonly StreamWriter log;

    ServerFolder(FileStream claim, string path)
    {
        this.claim = claim;
        if (new FileInfo(path) is { Exists: true, Length: > LargestLog } old)
            old.MoveTo(path + ".old", overwrite: true);
        log = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read))
        {
            AutoFlush = true,
        };
        PrivateFiles.Narrow(path);
        Record($"The server started, version {Version}, on {RuntimeInformation.OSDescription}.");
    }

    static string Version => typeof(ServerFolder).Assembly.GetName().Version?.ToString(3) ?? "unknown";

    /// <summary>Holds the folder, which <see cref="PrivateFiles.MakeFolder"/> has made.</summary>
    /// <exception cref="ServerStartException">Another server holds it.</exception>
    public static ServerFolder Claim(string folder)
    {
        string path = Path.Combine(folder, LockFile);
        FileStream claim;
        try
        {
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new ServerStartException(
                $"Another server is already running on the data folder {folder}. Stop it, or give this one another --data."
            );
        }
        try
        {
            PrivateFiles.Narrow(path);
            return new(claim, Path.Combine(folder, LogFile));
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }

    /// <summary>Prints a line and logs it.</summary>
    public void Say(string line)
    {
        Console.WriteLine(line);
        Record(line);
    }

    /// <summary>Prints a line of what went wrong on the error stream and logs it.</summary>
    public void Complain(string line)
    {
        Console.Error.WriteLine(line);
        Record(line);
    }

    public void Dispose()
    {
        lock (log)
            log.Dispose();
        claim.Dispose();
    }

    void Record(string line)
    {
        try
        {
            lock (log)
            {
                // A fault in every request must not fill the disk.
                if (log.BaseStream.Length <= 8 * LargestLog)
                    log.Write($"{DateTime.Now:s} {line}\n");
            }
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            Console.Error.WriteLine($"ostrova-server: the log cannot be written. {exception.Message}");
        }
    }
}
