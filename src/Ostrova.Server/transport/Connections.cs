using System.Collections.Concurrent;

namespace Ostrova.Server;

/// <summary>How many frames of a connection the server has dealt with, and how many it has sent on it.</summary>
public readonly record struct Traffic(int Handled, int Sent);

/// <summary>What a bad line does to a request.</summary>
public enum FrameFate
{
    Answered,

    /// <summary>It never reaches the server.</summary>
    Lost,

    /// <summary>It is applied, but its reply never reaches the client.</summary>
    ReplyLost,
}

/// <summary>The open sockets, with the handles by which a stepped host waits for them and disturbs them.</summary>
public sealed class Connections
{
    readonly ConcurrentDictionary<Connection, bool> open = [];

    /// <summary>When set, decides the fate of each request by its message class.</summary>
    public Func<Type, FrameFate>? Fate { get; set; }

    /// <summary>Null for a connection that is not yet accepted or already closed.</summary>
    public Traffic? TrafficFrom(int clientPort) => open.Keys.FirstOrDefault(c => c.ClientPort == clientPort)?.Traffic;

    /// <summary>Breaks every connection, as a failing network would.</summary>
    public void CutAll() => open.Keys.ToList().ForEach(connection => connection.Cut());

    /// <summary>Ends every connection in good order.</summary>
    public void CloseAll() => open.Keys.ToList().ForEach(connection => connection.Close());

    internal void Add(Connection connection) => open[connection] = true;

    internal void Remove(Connection connection) => open.TryRemove(connection, out _);

    internal Connection? Of(int uid) => open.Keys.FirstOrDefault(connection => connection.UID == uid);

    internal List<int> OnlinePlayers() => [.. open.Keys.Select(connection => connection.UID).OfType<int>().Order()];
}
