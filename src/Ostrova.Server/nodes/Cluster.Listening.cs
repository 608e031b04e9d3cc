using System.Text.Json;
using Npgsql;

namespace Ostrova.Server;

// The listening: the node's own channel, heard on a thread of its own that listens again when the connection breaks,
// and what is heard delivered to the players here.
public sealed partial class Cluster
{
    NpgsqlConnection Listen()
    {
        var connection = database.OpenConnection();
        using (var listen = new NpgsqlCommand($"LISTEN \"{Channel}\"", connection))
            listen.ExecuteNonQuery();
        connection.Notification += (_, notice) => Heard(notice.Payload);
        listenerPid = connection.ProcessID;
        return connection;
    }

    void Hear()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                listener ??= Listen();
                listener.Wait(TimeSpan.FromMilliseconds(250));
            }
            catch (Exception e) when (e is NpgsqlException or InvalidOperationException or IOException)
            {
                if (stopping.IsCancellationRequested)
                    return;
                server.Options.Fault($"The node {Name} stopped hearing the others, and listens again: {e.Message}");
                listener?.Dispose();
                listener = null;
                stopping.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(1));
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    void Heard(string payload)
    {
        Message? message;
        try
        {
            message = JsonSerializer.Deserialize<Message>(payload, Json);
            if (message?.Parcel is long parcel)
                message = Unwrap(parcel);
        }
        catch (Exception e) when (e is JsonException or NpgsqlException)
        {
            server.Options.Fault($"The node {Name} heard what it cannot read: {e.Message}");
            return;
        }
        // On the listening thread, in the order heard: a push only joins its socket's queue.
        if (message != null)
            Deliver(message);
    }

    Message? Unwrap(long parcel)
    {
        using var connection = database.OpenConnection();
        using var take = new NpgsqlCommand("DELETE FROM node_parcels WHERE id = @id RETURNING body", connection);
        take.Parameters.AddWithValue("id", parcel);
        return take.ExecuteScalar() is string body ? JsonSerializer.Deserialize<Message>(body, Json) : null;
    }

    void Deliver(Message message)
    {
        switch (message.Kind)
        {
            case Message.Push when message.UID is int uid && message.Class != null:
                server.Connections.Of(uid)?.Push(message.Class, message.Body ?? "");
                break;
            case Message.ToAll when message.Class != null:
                foreach (var (uid, speaks) in server.Connections.OnlineSpeakers())
                    if (message.Speaks == null || message.Speaks == speaks)
                        server.Connections.Of(uid)?.Push(message.Class, message.Body ?? "");
                break;
            case Message.Changed when message.UID is int uid && message.Body != null:
                foreach (string key in message.Body.Split('\n'))
                    server.States.Changed(uid, key);
                break;
            case Message.Displace when message.UID is int uid:
                // A word that comes late, after a newer login here, ends no session: only one whose lease is older
                // than the sender's. One whose lease is yet to be taken is newer, since the sender's take is done.
                lock (leasing)
                    if (
                        server.Connections.Of(uid) is { } older
                        && (message.Since is not { } newer || older.LeaseSince < newer)
                    )
                        Login.Displace(older, uid);
                break;
        }
    }
}
