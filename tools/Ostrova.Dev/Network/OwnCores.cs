namespace Ostrova.Dev;

/// <summary>
/// The machine's processors split as among computers of their own, for a curve of nodes: each node runs on cores that
/// no other node shares, as on a computer of its own, and the database on the rest. Programs on one machine otherwise
/// share all of its cores, so that one node alone borrows what the others would have used and each node beside others
/// runs slower, which says more of the machine than of how far the nodes carry.
/// </summary>
/// <param name="EachNode">The cores of each node.</param>
/// <param name="Nodes">The most nodes that the curve runs.</param>
public sealed record OwnCores(int EachNode, int Nodes)
{
    /// <summary>The database's computer keeps at least this many cores.</summary>
    const int DatabaseCores = 2;

    /// <summary>The split for a curve of at most this many nodes, or null on a machine too small to split.</summary>
    public static OwnCores? For(int nodes)
    {
        int each = (Environment.ProcessorCount - DatabaseCores) / nodes;
        return each >= 2 ? new OwnCores(each, nodes) : null;
    }

    /// <summary>The cores of the nth node (from 0), as <c>taskset -c</c> takes them.</summary>
    public string Node(int number) =>
        number < Nodes
            ? $"{number * EachNode}-{(number + 1) * EachNode - 1}"
            : throw new ArgumentOutOfRangeException(nameof(number));

    /// <summary>The database's cores: those that no node has.</summary>
    public string Database => $"{Nodes * EachNode}-{Environment.ProcessorCount - 1}";
}
