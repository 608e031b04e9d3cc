/*
 * Works out the data and cache folders of the current user from the system's conventions. It only
 * builds paths, and creates no folder.
 */
namespace Ostrova;

/// <summary>Where each system wants a program to keep its files.</summary>
public static class UserFolders
{
    public static string Data =>
        OperatingSystem.IsLinux()
            ? Xdg("XDG_DATA_HOME", ".local/share")
            : Path.Combine(Special(Environment.SpecialFolder.LocalApplicationData), "Ostrova");

    public static string Cache =>
        OperatingSystem.IsLinux() ? Xdg("XDG_CACHE_HOME", ".cache")
        : OperatingSystem.IsMacOS() ? Path.Combine(Home, "Library", "Caches", "Ostrova")
        : Path.Combine(Data, "Cache");

    static string Home => Special(Environment.SpecialFolder.UserProfile);

    /// <summary>
    /// Without DoNotVerify, a folder that does not exist yet would come back as an empty string.
    /// </summary>
    static string Special(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>
    /// Only an absolute path in the variable counts: unset, empty or relative, as in "data", it
    /// gives way to the folder under home.
    /// </summary>
    static string Xdg(string variable, string underHome) =>
        Path.Combine(
            Environment.GetEnvironmentVariable(variable) is ['/', ..] folder ? folder : Path.Combine(Home, underHome),
            "ostrova"
        );
}
