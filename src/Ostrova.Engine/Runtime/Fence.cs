namespace Ostrova.Engine;

/// <summary>
/// Keeps the game's file and network access to its own folders and servers. It is raised before downloaded code runs,
/// because from then on any name or address in the game may be that code's choice. It never comes down again.
/// </summary>
public static class Fence
{
    static Bounds? bounds;

    /// <summary>Only the first call counts.</summary>
    public static void Raise(IEnumerable<string> hosts, IEnumerable<int> ports) =>
        bounds ??= new(Path.GetFullPath(App.DataFolder), Path.GetFullPath(ContentFolder.Root), [.. hosts], [.. ports]);

    public static bool Admits(string host, int port) =>
        bounds is null
        || (bounds.Hosts.Contains(host, StringComparer.OrdinalIgnoreCase) && bounds.Ports.Contains(port));

    public static bool Admits(Uri address) => Admits(address.IdnHost, address.Port);

    /// <exception cref="UnauthorizedAccessException">The address is not one of the game's servers.</exception>
    public static string Address(string address) =>
        bounds is null || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && Admits(uri))
            ? address
            : throw Refusal(address);

    /// <exception cref="UnauthorizedAccessException">The path lies outside the data folder and the content.</exception>
    public static string Readable(string path) =>
        bounds is null || IsInside(path, bounds.Content) ? path : Writable(path);

    /// <exception cref="UnauthorizedAccessException">The path lies outside the data folder.</exception>
    public static string Writable(string path) =>
        bounds is null || IsInside(path, bounds.Data) ? path : throw Refusal(path);

    static bool IsInside(string path, string folder) =>
        Path.GetFullPath(path)
            .StartsWith(
                Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal
            );

    static UnauthorizedAccessException Refusal(string place) =>
        new($"{place} is outside the game's own folders and servers.");

    sealed record Bounds(string Data, string Content, string[] Hosts, int[] Ports);
}
