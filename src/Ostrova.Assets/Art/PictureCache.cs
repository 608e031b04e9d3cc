using System.Security.Cryptography;
using System.Text;

namespace Ostrova.Assets;

/// <summary>
/// Keeps pictures that are slow to paint on disk, under a digest of what they were painted from, until no build of the
/// game has read or written them for some days (<c>CacheSweep</c>).
/// </summary>
public static class PictureCache
{
    /// <summary>
    /// The picture kept under a source and size, or painted and kept now. A picture painted now is shared with the
    /// writer that puts it on the disk, on another thread, so its pixels must never be written; its holder may still
    /// free them, as a texture made from it does once they are on the graphics card.
    /// </summary>
    public static Pixels Get(string source, int width, int height, Func<Pixels> paint)
    {
        var path = PathOf(source, width, height);
        if (Read(path) is { } cached)
            return cached;

        var pixels = paint();
        // The disk is written from a holder of its own of the same pixels, which nobody writes once they are painted,
        // so that a painted picture is not held twice while its file is written; they go once both have let go.
        var kept = pixels.Share();
        Task.Run(() =>
        {
            using (kept)
                Keep(path, kept);
        });
        return pixels;
    }

    /// <summary>The picture kept under a source and size; null when none is, or what is there is not a picture.</summary>
    public static Pixels? Read(string source, int width, int height) => Read(PathOf(source, width, height));

    static Pixels? Read(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return null;
        MarkUsed(file);
        // A file removed since is not found here, and the caller paints the picture again.
        return Pixels.DecodeFile(path);
    }

    /// <summary>
    /// Sets a picture's time of writing to now when it is a day old or more, so that what any build of the game reads is
    /// kept (<c>CacheSweep</c> removes what has not been read or written for days) at a write a day at most.
    /// </summary>
    static void MarkUsed(FileInfo file)
    {
        var now = DateTime.UtcNow;
        if (now - file.LastWriteTimeUtc < MarkEvery)
            return;
        try
        {
            file.LastWriteTimeUtc = now;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // At worst the picture is painted again once it has been swept.
        }
    }

    static readonly TimeSpan MarkEvery = TimeSpan.FromDays(1);

    /// <summary>Keeps a picture at once, for a later <see cref="Get"/> with the same source and size.</summary>
    public static void Put(string source, Pixels pixels) => Keep(PathOf(source, pixels.Width, pixels.Height), pixels);

    /// <summary>
    /// Keeps opaque pictures of one size that are painted together a band of rows at a time: <paramref name="paint"/>
    /// hands over a band of each, in the order of the sources, and each is written before the next is painted, so that
    /// no whole picture is held. What could not be written is left out, as by <see cref="Put"/>.
    /// </summary>
    public static void PutInBands(string[] sources, int width, int height, Action<Action<Pixels[]>> paint)
    {
        string[] paths = [.. sources.Select(source => PathOf(source, width, height))];
        string[] temporaries = [.. paths.Select(path => $"{path}.{Guid.NewGuid():N}")];
        var files = new FileStream?[paths.Length];
        var writers = new PngRows?[paths.Length];
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(paths[0])!);
            for (int picture = 0; picture < paths.Length; picture++)
                writers[picture] = new PngRows(files[picture] = File.Create(temporaries[picture]), width, height);
            paint(bands => Parallel.For(0, bands.Length, picture => writers[picture]!.Write(bands[picture])));
            for (int picture = 0; picture < paths.Length; picture++)
            {
                writers[picture]!.Finish();
                files[picture]!.Dispose();
                File.Move(temporaries[picture], paths[picture], overwrite: true);
            }
        }
        catch (Exception exception) when (CouldNotWrite(exception))
        {
            Log.Warning($"Could not cache a picture: {exception.Message}");
        }
        finally
        {
            for (int picture = 0; picture < paths.Length; picture++)
            {
                try
                {
                    writers[picture]?.Dispose();
                    files[picture]?.Dispose();
                }
                catch (IOException)
                {
                    // What is left of a file that could not be finished goes below.
                }
                if (File.Exists(temporaries[picture]))
                    File.Delete(temporaries[picture]);
            }
        }
    }

    // The bands are written side by side, so a failed write comes wrapped with those of the others.
    static bool CouldNotWrite(Exception exception) =>
        exception is IOException or UnauthorizedAccessException
        || exception is AggregateException { InnerExceptions: var failed } && failed.All(CouldNotWrite);

    /// <summary>A picture that follows from code alone, and so holds until this assembly changes.</summary>
    public static Texture OfCode(string name, int width, int height, Func<Pixels> paint) =>
        new(name, width, height, _ => Get(CodeSource(name), width, height, paint)) { RendersOwnPixels = true };

    /// <summary>Paints a picture of <see cref="OfCode"/> onto the disk unless it is there, for its first drawing to read.</summary>
    public static void PaintAhead(string name, int width, int height, Func<Pixels> paint)
    {
        if (!Holds(CodeSource(name), width, height))
            Put(CodeSource(name), paint());
    }

    public static bool Holds(string source, int width, int height) => File.Exists(PathOf(source, width, height));

    static string CodeSource(string name) => $"{name} {typeof(PictureCache).Module.ModuleVersionId}";

    static string PathOf(string source, int width, int height) =>
        Path.Combine(
            App.CacheFolder,
            "art",
            $"{Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(source)))}-{width}x{height}.png"
        );

    static void Keep(string path, Pixels pixels)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = $"{path}.{Guid.NewGuid():N}";
            using (var file = File.Create(temporary))
                pixels.WritePngQuickly(file);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not cache a picture: {exception.Message}");
        }
    }
}
