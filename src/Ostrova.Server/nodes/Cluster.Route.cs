namespace Ostrova.Server;

// The route and what the live nodes hold: where a game is sent, which nodes live, which node holds a player, and who
// is online and in what language on the others.
public sealed partial class Cluster
{
    /// <summary>
    /// The node that a game is sent to: the live node with the fewest players, whoever asks, so that the answer tells
    /// nobody who is online or where. Null only if no node lives, this one included.
    /// </summary>
    public NodeAddress? Route()
    {
        using var command = database.CreateCommand(
            $"SELECT n.name, n.address, n.port FROM nodes n WHERE {Alive} ORDER BY n.players, n.name LIMIT 1"
        );
        using var reader = command.ExecuteReader();
        return reader.Read() ? new(reader.GetString(0), reader.GetString(1), reader.GetInt32(2)) : null;
    }

    /// <summary>The live nodes, by name.</summary>
    public List<NodeAddress> LiveNodes()
    {
        using var command = database.CreateCommand(
            $"SELECT n.name, n.address, n.port FROM nodes n WHERE {Alive} ORDER BY n.name"
        );
        using var reader = command.ExecuteReader();
        var nodes = new List<NodeAddress>();
        while (reader.Read())
            nodes.Add(new(reader.GetString(0), reader.GetString(1), reader.GetInt32(2)));
        return nodes;
    }

    /// <summary>The live node that holds the player's lease; null for a player who is offline.</summary>
    public string? HolderOf(int uid)
    {
        using var command = database.CreateCommand(
            $"SELECT n.name FROM leases l JOIN nodes n ON n.name = l.node WHERE l.uid = @uid AND {Alive}"
        );
        command.Parameters.AddWithValue("uid", uid);
        return command.ExecuteScalar() as string;
    }

    /// <summary>The players who logged in last on any live node and are online still, the latest first.</summary>
    internal List<int> RecentlyOnline(int count)
    {
        using var command = database.CreateCommand(
            $"SELECT l.uid FROM leases l JOIN nodes n ON n.name = l.node WHERE {Alive} ORDER BY l.since DESC LIMIT @count"
        );
        command.Parameters.AddWithValue("count", count);
        using var reader = command.ExecuteReader();
        var players = new List<int>();
        while (reader.Read())
            players.Add(reader.GetInt32(0));
        return players;
    }

    /// <summary>The languages that the players on the other live nodes speak.</summary>
    internal List<string> LanguagesElsewhere()
    {
        using var command = database.CreateCommand(
            $"SELECT DISTINCT l.speaks FROM leases l JOIN nodes n ON n.name = l.node WHERE n.name <> @self AND {Alive}"
        );
        command.Parameters.AddWithValue("self", Name);
        using var reader = command.ExecuteReader();
        var languages = new List<string>();
        while (reader.Read())
            languages.Add(reader.GetString(0));
        return languages;
    }
}
