using System.Runtime.InteropServices;

namespace Ostrova;

/// <summary>
/// The hold on a data folder: it keeps a second copy of the game out, and keeps the log there: a line for each start,
/// and each warning and fault after it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    const long LargestLog = 1 << 20;
    const string WarningMark = "warning: ";

    readonly FileStream claim;
    readonly string logFile;

    DataFolder(FileStream claim, string logFile)
    {
        (this.claim, this.logFile) = (claim, logFile);
        if (new FileInfo(logFile) is { Exists: true, Length: > LargestLog } old)
            old.MoveTo(logFile + ".old", overwrite: true);
        Record($"Ostrova started, version {Version}, on {RuntimeInformation.OSDescription}.");
        Log.Faulted += Record;
        Log.Noted += RecordWarning;
    }

    static string Version => typeof(DataFolder).Assembly.GetName().Version?.ToString(3) ?? "unknown";

    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {path} cannot be written to. Choose another with --data.");
        }
        try
        {
            var claim = new FileStream(
                Path.Combine(path, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
            return new(claim, Path.Combine(path, "ostrova.log"));
        }
        catch (IOException)
        {
            throw new LaunchException($"Ostrova is already running on the data folder {path}.");
        }
    }

    public void Dispose()
    {
        Log.Faulted -= Record;
        Log.Noted -= RecordWarning;
        claim.Dispose();
    }

    // Other notes are for a developer, and some come with every message on the line.
    void RecordWarning(string line)
    {
        if (line.StartsWith(WarningMark, StringComparison.Ordinal))
            Record(line);
    }

    void Record(string line)
    {
        try
        {
            lock (claim)
            {
                // A fault in every frame must not fill the disk.
                if (new FileInfo(logFile) is not { Exists: true, Length: > 8 * LargestLog })
                    File.AppendAllText(logFile, $"{DateTime.Now:s} {line}\n");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(line);
        }
    }
}
