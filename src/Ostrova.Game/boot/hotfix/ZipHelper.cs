/*
 * Writes zip files with Pack and reads them back with Unpack, which ZipCompion also calls
 * directly. The public methods choose the entry root, then run the work inside Attempt, which
 * turns file and archive failures into a report and a false result. Both directions share one
 * naming rule: entry names use "/" and a folder's name ends with it. Nothing is rolled back on
 * failure, so files written before it stay on disk.
 */
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;

namespace Ostrova.Game;

/// <summary>Packs files and folders into zip files, and unpacks them.</summary>
public static class ZipHelper
{
    const int Level = 6;

    public static bool UnZip(string zipPath, string folder, out List<string> names)
    {
        // A lambda cannot capture an out parameter, so this local refers to the same list. After a
        // failure the list still holds the files that were written before it.
        List<string> written = names = [];
        // The file is opened inside the lambda so that a missing or locked archive also ends in a
        // report and false.
        return Attempt("UnZip ex : ", () => Unpack(GameFiles.OpenRead(zipPath), folder, password: null, written));
    }

    /// <summary>Unpacks the files that are not empty, and lists their names. A name that leaves the folder fails the whole.</summary>
    public static bool UnZip(Stream archive, string folder, out List<string> names)
    {
        List<string> written = names = [];
        return Attempt("UnZip ex : ", () => Unpack(archive, folder, password: null, written));
    }

    /// <summary>
    /// A path is either a folder or a file, so one call does the packing and the other returns
    /// false at its existence check.
    /// </summary>
    public static bool Zip(string source, string zipPath, string? password = null) =>
        ZipDirectory(source, zipPath, password) || ZipFile(source, zipPath, password);

    /// <summary>
    /// The root is the file's own folder, so the entry is the bare file name.
    /// </summary>
    public static bool ZipFile(string file, string zipPath, string? password = null) =>
        GameFiles.Exists(file)
        && Attempt(
            "Zip ex : ",
            () => Pack(zipPath, Level, password, Path.GetDirectoryName(Path.GetFullPath(file))!, [file])
        );

    /// <summary>
    /// The root is the folder's parent, so each entry starts with the folder's own name: packing
    /// "/d/maps" gives "maps/" and then, for example, "maps/a.txt".
    /// </summary>
    public static bool ZipDirectory(string folder, string zipPath, string? password = null) =>
        GameFiles.FolderExists(folder)
        && Attempt(
            "Zip ex : ",
            () => Pack(zipPath, Level, password, ParentOf(folder), [folder, .. GameFiles.EverythingIn(folder)])
        );

    /// <summary>
    /// Going up through ".." gives the same parent with or without a trailing slash: "/d/maps" and
    /// "/d/maps/" both give "/d", where GetDirectoryName would return "/d/maps" for the second.
    /// </summary>
    internal static string ParentOf(string path) => Path.GetFullPath(Path.Combine(path, ".."));

    /// <summary>
    /// Refuses rooted names, drive letters and any ".." segment. Whole segments are compared, so
    /// "a..b" passes, while "a/../b" is refused even though it would end inside the folder.
    /// </summary>
    internal static bool LeavesItsFolder(string name) =>
        name.StartsWith('/')
        || name.StartsWith('\\')
        || name.Contains(':')
        || name.Contains('\0')
        || name.Split('/', '\\').Contains("..");

    /// <summary>
    /// SharpZipBaseException covers damaged archives and wrong passwords. Any other exception
    /// passes through Attempt to the caller.
    /// </summary>
    internal static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or SharpZipBaseException;

    /// <summary>Writes files and folders under their paths from a root.</summary>
    internal static void Pack(
        string zipPath,
        int level,
        string? password,
        string root,
        IEnumerable<string> paths,
        StringCodec? names = null
    )
    {
        using var zip = new ZipOutputStream(GameFiles.Create(zipPath), names ?? StringCodec.Default)
        {
            Password = string.IsNullOrEmpty(password) ? null : password,
        };
        zip.SetLevel(level);
        foreach (string path in paths)
        {
            bool isFolder = GameFiles.FolderExists(path);
            byte[] data = isFolder ? [] : GameFiles.ReadAllBytes(path);
            // Unpack and other zip readers recognise a folder by the final "/", so it is trimmed
            // and then added for folders only.
            string name = Path.GetRelativePath(root, path).Replace('\\', '/').TrimEnd('/') + (isFolder ? "/" : "");
            // The name is marked as Unicode only when no codec is given; with one, such as GBK
            // from ZipCompion, the flag must stay off or readers would decode the name as UTF-8.
            zip.PutNextEntry(
                new(name)
                {
                    DateTime = Time.Calendar.GetLocalNow().DateTime,
                    Size = data.Length,
                    IsUnicodeText = names == null,
                }
            );
            zip.Write(data);
        }
    }

    internal static void Unpack(Stream archive, string folder, string? password, List<string> written)
    {
        // The type needs its full name because the ZipFile method hides it here. The stream must
        // be seekable, and it is closed together with the archive.
        using var zip = new ICSharpCode.SharpZipLib.Zip.ZipFile(archive) { Password = password };
        foreach (ZipEntry entry in zip)
        {
            string name = entry.Name.Replace('\\', '/');
            // The check comes before anything is created for this entry, and it throws an
            // IOException so that IsFileFailure catches it.
            if (LeavesItsFolder(name))
                throw new IOException($"The entry {entry.Name} leaves the folder.");

            string target = Path.Combine(folder, name);
            GameFiles.CreateFolder(Path.GetDirectoryName(target)!);
            // The parent folder already exists at this point, and for "maps/" that is the folder
            // itself. An entry with no compressed bytes leaves no file and is not listed.
            if (name.EndsWith('/') || entry.CompressedSize == 0)
                continue;

            using var file = GameFiles.Create(target);
            zip.GetInputStream(entry).CopyTo(file);
            written.Add(name);
        }
    }

    static bool Attempt(string report, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            HotUpdate.Report(report + exception.Message);
            return false;
        }
    }
}
