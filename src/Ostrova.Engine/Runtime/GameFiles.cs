/*
 * Wraps the file calls of System.IO so that each path is checked before the disk is touched. What
 * only reads goes through Readable, which admits the data folder and the content; what changes the
 * disk goes through Writable, which admits the data folder alone. A refused path throws
 * UnauthorizedAccessException, but until the fence is raised every path passes.
 */
using System.Text;
using static Ostrova.Engine.Fence;

namespace Ostrova.Engine;

/// <summary>The file system as the game uses it: every path passes the <see cref="Fence"/>.</summary>
public static class GameFiles
{
    /// <summary>
    /// Null and empty give false, but a path outside the fence throws rather than giving false.
    /// </summary>
    public static bool Exists(string? path) => !string.IsNullOrEmpty(path) && File.Exists(Readable(path));

    public static string ReadAllText(string path) => File.ReadAllText(Readable(path));

    public static string[] ReadAllLines(string path, Encoding? encoding = null) =>
        File.ReadAllLines(Readable(path), encoding ?? Encoding.UTF8);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(Readable(path));

    public static FileStream OpenRead(string path) => File.OpenRead(Readable(path));

    /// <summary>
    /// The path must be writable whatever the mode, so content files are opened with OpenRead.
    /// </summary>
    public static FileStream Open(string path, FileMode mode) => File.Open(Writable(path), mode);

    public static FileStream Create(string path) => File.Create(Writable(path));

    public static void Copy(string from, string to) => File.Copy(Readable(from), Writable(to));

    /// <summary>
    /// A move removes its source, so both ends must be writable, unlike in Copy.
    /// </summary>
    public static void Move(string from, string to, bool overwrite) =>
        File.Move(Writable(from), Writable(to), overwrite);

    public static void Delete(string path) => File.Delete(Writable(path));

    /// <summary>
    /// The fence compares with the folder's path plus a separator: "/data" itself would be refused,
    /// while "/data/" passes. The added slash lets the root folders be asked about too.
    /// </summary>
    public static bool FolderExists(string? folder) =>
        !string.IsNullOrEmpty(folder) && Directory.Exists(Readable(folder + "/"));

    public static DirectoryInfo CreateFolder(string folder) => Directory.CreateDirectory(Writable(folder + "/"));

    /// <summary>Deletes all that the folder holds too.</summary>
    public static void DeleteFolder(string folder) =>
        Directory.Delete(Writable(Path.TrimEndingDirectorySeparator(folder)), recursive: true);

    public static string[] FilesIn(
        string folder,
        string pattern = "*",
        SearchOption depth = SearchOption.TopDirectoryOnly
    ) => Directory.GetFiles(Readable(Path.TrimEndingDirectorySeparator(folder) + "/"), pattern, depth);

    /// <summary>The files and folders at any depth.</summary>
    public static string[] EverythingIn(string folder) =>
        Directory.GetFileSystemEntries(
            Readable(Path.TrimEndingDirectorySeparator(folder) + "/"),
            "*",
            SearchOption.AllDirectories
        );
}
