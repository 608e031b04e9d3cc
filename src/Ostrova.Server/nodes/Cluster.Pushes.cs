using System.Text.Json;
using System.Text.Json.Serialization;
using Npgsql;

namespace Ostrova.Server;

// The pushes to the other nodes: what is handed to them, in order on one thread, as notifications on their channels
// with a long body left in a parcel, and the message that they carry.
public sealed partial class Cluster
{
    // A notification carries at most 8,000 bytes; a longer message leaves its body in a table.
    const int LongestNotice = 7000;

    static readonly JsonSerializerOptions Json = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>Hands a push to the node of a player who is not on this one, if one holds the player.</summary>
    internal void Push(int uid, string handlerClass, string content) =>
        Hand(() =>
        {
            if (HolderOf(uid) is { } node && node != Name)
                Notify(
                    node,
                    new Message
                    {
                        Kind = Message.Push,
                        UID = uid,
                        Class = handlerClass,
                        Body = content,
                    }
                );
        });

    /// <summary>
    /// Tells the node of a player who is not on this one that a request here has written some of the player's states,
    /// once it is committed, so that its next touch of them reads them again.
    /// </summary>
    internal void Changed(int uid, List<string> keys) =>
        Hand(() =>
        {
            if (HolderOf(uid) is { } node && node != Name)
                Notify(
                    node,
                    new Message
                    {
                        Kind = Message.Changed,
                        UID = uid,
                        Body = string.Join('\n', keys),
                    }
                );
        });

    /// <summary>
    /// Hands a push to every player on the other live nodes; with a language, to those whose game speaks it.
    /// </summary>
    internal void Broadcast(string handlerClass, string content, string? speaks = null) =>
        Hand(() =>
        {
            foreach (var node in LiveNodes().Where(node => node.Name != Name))
                Notify(
                    node.Name,
                    new Message
                    {
                        Kind = Message.ToAll,
                        Class = handlerClass,
                        Body = content,
                        Speaks = speaks,
                    }
                );
        });

    /// <summary>Waits until what this node has handed on so far has gone, or the time has passed.</summary>
    public bool Flush(TimeSpan within)
    {
        using var done = new ManualResetEventSlim();
        return Hand(done.Set) && done.Wait(within);
    }

    bool Hand(Action work)
    {
        try
        {
            return outbox.TryAdd(work);
        }
        catch (InvalidOperationException)
        {
            // The node is leaving, and what it would hand on goes with it.
            return false;
        }
    }

    void Notify(string node, Message message)
    {
        using var connection = database.OpenConnection();
        Notify(message, node, connection, null);
    }

    static string ChannelOf(string node) => $"ostrova_node_{node}";

    void Notify(Message message, string node, NpgsqlConnection connection, NpgsqlTransaction? transaction)
    {
        string text = JsonSerializer.Serialize(message, Json);
        if (System.Text.Encoding.UTF8.GetByteCount(text) > LongestNotice)
        {
            using var keep = new NpgsqlCommand(
                "INSERT INTO node_parcels (body) VALUES (@body) RETURNING id",
                connection,
                transaction
            );
            keep.Parameters.AddWithValue("body", text);
            text = JsonSerializer.Serialize(new Message { Parcel = (long)keep.ExecuteScalar()! }, Json);
        }
        using var notify = new NpgsqlCommand("SELECT pg_notify(@channel, @text)", connection, transaction);
        notify.Parameters.AddWithValue("channel", ChannelOf(node));
        notify.Parameters.AddWithValue("text", text);
        notify.ExecuteNonQuery();
    }

    // One thread hands everything on in the order it came, so that a player's pushes arrive in order.
    void Send()
    {
        foreach (var work in outbox.GetConsumingEnumerable())
        {
            if (abandoned)
                continue;
            try
            {
                work();
            }
            catch (Exception e) when (e is NpgsqlException or InvalidOperationException or ObjectDisposedException)
            {
                server.Options.Fault($"The node {Name} could not reach the others: {e.Message}");
            }
        }
    }

    /// <summary>What one node tells another.</summary>
    sealed class Message
    {
        public const string Push = "push";
        public const string ToAll = "all";
        public const string Displace = "displace";
        public const string Changed = "changed";

        [JsonPropertyName("k")]
        public string? Kind { get; set; }

        [JsonPropertyName("u")]
        public int? UID { get; set; }

        [JsonPropertyName("c")]
        public string? Class { get; set; }

        [JsonPropertyName("b")]
        public string? Body { get; set; }

        [JsonPropertyName("s")]
        public string? Speaks { get; set; }

        [JsonPropertyName("p")]
        public long? Parcel { get; set; }

        /// <summary>For a displacement, when the sender took the lease.</summary>
        [JsonPropertyName("t")]
        public DateTime? Since { get; set; }
    }
}
