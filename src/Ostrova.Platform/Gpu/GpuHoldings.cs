namespace Ostrova.Platform;

/// <summary>
/// What the graphics card holds now, in bytes by kind: pictures by where they come from, render targets, the widgets'
/// atlas pages and meshes' buffers. A software driver holds all of it in the process's own memory.
/// </summary>
public static class GpuHoldings
{
    static readonly Dictionary<string, (int Count, long Bytes)> held = [];
    static readonly Dictionary<string, long> largest = [];

    /// <summary>The bytes of the atlas pages that images fill, which are among those of the pages.</summary>
    public static long AtlasFilled { get; internal set; }

    internal static void Add(string kind, long bytes, string? name = null)
    {
        lock (held)
        {
            var (count, sum) = held.GetValueOrDefault(kind);
            held[kind] = (count + Math.Sign(bytes), sum + bytes);
            if (name != null)
                largest[name] = largest.GetValueOrDefault(name) + bytes;
            if (name != null && largest[name] <= 0)
                largest.Remove(name);
        }
    }

    /// <summary>Each kind with how many it holds and their bytes, most first.</summary>
    public static IReadOnlyList<(string Kind, int Count, long Bytes)> ByKind()
    {
        lock (held)
            return
            [
                .. held.Where(entry => entry.Value.Bytes > 0)
                    .Select(entry => (entry.Key, entry.Value.Count, entry.Value.Bytes))
                    .OrderByDescending(entry => entry.Bytes),
            ];
    }

    /// <summary>The pictures that hold the most, with their bytes.</summary>
    public static IReadOnlyList<(string Name, long Bytes)> Largest(int count)
    {
        lock (held)
            return
            [
                .. largest
                    .OrderByDescending(entry => entry.Value)
                    .Take(count)
                    .Select(entry => (entry.Key, entry.Value)),
            ];
    }

    /// <summary>The kind of a picture: the first part of its name, up to a slash or an underscore.</summary>
    internal static string KindOf(Texture texture)
    {
        string name = texture.Name;
        int end = name.IndexOfAny(['/', '_']);
        return $"pictures {(end > 0 ? name[..end] : name)}";
    }
}
