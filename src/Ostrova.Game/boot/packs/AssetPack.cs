namespace Ostrova.Game;

/// <summary>
/// A pack of named assets. Assets are made on demand, so a pack is a view of the resources in its folder:
/// the pack "/other/water_001" serves "other/water_001_01".
/// </summary>
public sealed class AssetPack
{
    readonly string folder;
    readonly List<string> taken = [];

    AssetPack(string folder) => this.folder = folder;

    public bool IsOpen { get; private set; } = true;

    /// <summary>Opens the pack at a path, with or without <see cref="TSinglePath.Streaming"/> before it.</summary>
    public static AssetPack Open(string path)
    {
        string root = TSinglePath.Streaming;
        string route = (path.StartsWith(root, StringComparison.Ordinal) ? path[root.Length..] : path).TrimStart('/');
        return new(route[..(route.LastIndexOf('/') + 1)]);
    }

    /// <summary>The asset of that name, or null when the pack has none.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        string path = folder + name.ToLowerInvariant();
        taken.Add(path);
        return Resources.TryLoad<T>(path);
    }

    /// <summary>Closes the pack; what was taken from it stays loaded unless asked otherwise.</summary>
    public void Close(bool unloadAssets = false)
    {
        IsOpen = false;
        if (unloadAssets)
            taken.ForEach(Resources.Unload);
    }
}
