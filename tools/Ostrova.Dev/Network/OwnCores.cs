namespace Ostrova.Dev;

/// <summary>
/// The cores that this process may run on, split as among computers of their own for a curve of nodes: each node runs
/// on cores that no other node shares, and the database on the rest. Programs on one machine otherwise share all of its
/// cores, so that one node alone borrows what the others would have used and each node beside others runs slower,
/// which says more of the machine than of how far the nodes carry.
/// </summary>
public sealed class OwnCores
{
    /// <summary>The database's computer keeps at least this many cores.</summary>
    const int DatabaseCores = 2;

    readonly int[] cores;

    OwnCores(int[] cores, int eachNode, int nodes)
    {
        this.cores = cores;
        EachNode = eachNode;
        Nodes = nodes;
    }

    /// <summary>The cores of each node.</summary>
    public int EachNode { get; }

    /// <summary>The most nodes that the curve runs.</summary>
    public int Nodes { get; }

    /// <summary>
    /// The split for a curve of at most this many nodes, of two cores each at least, or null on a machine too small.
    /// </summary>
    public static OwnCores? For(int nodes) => For(nodes, Allowed());

    /// <param name="allowed">The cores that may be given, as the kernel lists them (such as "0-3,8-11").</param>
    public static OwnCores? For(int nodes, string allowed)
    {
        int[] cores = [.. Parse(allowed)];
        int each = (cores.Length - DatabaseCores) / nodes;
        return each >= 2 ? new OwnCores(cores, each, nodes) : null;
    }

    /// <summary>The cores of the nth node (from 0), as <c>taskset -c</c> takes them.</summary>
    public string Node(int number) =>
        number >= 0 && number < Nodes
            ? List(cores[(number * EachNode)..((number + 1) * EachNode)])
            : throw new ArgumentOutOfRangeException(nameof(number));

    /// <summary>The database's cores: those that no node has.</summary>
    public string Database => List(cores[(Nodes * EachNode)..]);

    static string List(int[] some) => string.Join(",", some);

    /// <summary>The cores that this process may run on, as the kernel lists them; all of them where it tells none.</summary>
    static string Allowed()
    {
        const string Field = "Cpus_allowed_list:";
        string? line = File.Exists("/proc/self/status")
            ? File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith(Field))
            : null;
        return line?[Field.Length..].Trim() ?? $"0-{Environment.ProcessorCount - 1}";
    }

    static IEnumerable<int> Parse(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .SelectMany(range =>
                range.Split('-') is [var first, var last]
                    ? Enumerable.Range(int.Parse(first), int.Parse(last) - int.Parse(first) + 1)
                    : [int.Parse(range)]
            );
}
