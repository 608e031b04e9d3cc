namespace Ostrova;

/// <summary>The hold on a data folder: it keeps a second copy of the game out, and writes faults to the log there.</summary>
public sealed class DataFolder : IDisposable
{
    const long LargestLog = 1 << 20;

    readonly FileStream claim;
    readonly string logFile;

    DataFolder(FileStream claim, string logFile)
    {
        (this.claim, this.logFile) = (claim, logFile);
        if (new FileInfo(logFile) is { Exists: true, Length: > LargestLog } old)
            old.MoveTo(logFile + ".old", overwrite: true);
        Log.Faulted += Record;
    }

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
        claim.Dispose();
    }

    void Record(string fault)
    {
        try
        {
            lock (claim)
            {
                // A fault in every frame must not fill the disk.
                if (new FileInfo(logFile) is not { Exists: true, Length: > 8 * LargestLog })
                    File.AppendAllText(logFile, $"{DateTime.Now:s} {fault}\n");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault);
        }
    }
}
