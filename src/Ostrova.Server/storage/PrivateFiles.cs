namespace Ostrova.Server;

/// <summary>
/// What the server keeps in its data folder is for its owner alone: on Unix, a folder that it makes has the mode 0700,
/// and the files that it writes there 0600, whatever the process's mask would give them.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Makes the folder, closed to others, unless it is there already, when it is left as the operator made it.</summary>
    public static void MakeFolder(string path)
    {
        string full = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows() || Directory.Exists(full))
        {
            Directory.CreateDirectory(full);
            return;
        }
        if (Path.GetDirectoryName(full) is { } parent)
            Directory.CreateDirectory(parent);
        Directory.CreateDirectory(full, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Narrows each of the files that is there to its owner.</summary>
    public static void Narrow(params string[] files)
    {
        if (OperatingSystem.IsWindows())
            return;
        foreach (string file in files)
            if (File.Exists(file) && (File.GetUnixFileMode(file) & ~OwnerOnly) != 0)
                File.SetUnixFileMode(file, OwnerOnly);
    }
}
