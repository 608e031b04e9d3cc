using System.Text;

namespace Ostrova.Rules;

/// <summary>
/// Writes a text file under a temporary name beside it and renames it over the old one, so that a kill or a failed
/// writing leaves the old file or the new one whole, and nothing else beside it. It is the server's and the rules'; the
/// game writes through the engine's <c>SafeFile</c>, which keeps to the game's data folder once a script may run.
/// </summary>
public static class WholeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    /// <inheritdoc cref="Write(string, Action{TextWriter}, bool)"/>
    public static void Write(string path, string text, bool ownerOnly = false) =>
        Write(path, writer => writer.Write(text), ownerOnly);

    /// <summary>
    /// Writes what is written to the writer, in UTF-8 without a mark, straight into the file as it is made. Throws what
    /// the writing throws, having left the old file as it was.
    /// </summary>
    /// <param name="ownerOnly">Makes it readable by its owner alone from its first byte (on Unix, mode 0600).</param>
    public static void Write(string path, Action<TextWriter> write, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                // The mode it is made with loses what the process's mask takes away.
                if (ownerOnly && !OperatingSystem.IsWindows())
                    File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
                using var writer = new StreamWriter(file, Utf8);
                write(writer);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// Sets a kept file's time of writing to now if it is a day old or more, so that a file read from one start to the
    /// next tells when it was last used, at one write a day at most. A file that cannot be touched is left as it is.
    /// </summary>
    /// <remarks>
    /// The kept pictures are marked the same way by the assets' own <c>PictureCache.MarkUsed</c>: the assets stand on the
    /// engine and the rules on the protocol, neither sees the other, and neither the engine nor the protocol has any
    /// business with the cache's files, so each keeps its few lines.
    /// </remarks>
    public static void MarkUsed(string path)
    {
        var now = DateTime.UtcNow;
        try
        {
            if (now - File.GetLastWriteTimeUtc(path) >= TimeSpan.FromDays(1))
                File.SetLastWriteTimeUtc(path, now);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // At worst it is derived again once it has been swept.
        }
    }
}
