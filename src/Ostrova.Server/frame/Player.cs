namespace Ostrova.Server;

/// <summary>One registered player during one request.</summary>
public sealed partial class Player
{
    readonly Transaction work;

    internal Player(int uid, Transaction work) => (UID, this.work) = (uid, work);

    public int UID { get; }

    /// <summary>The save that the client receives at login.</summary>
    public SaveData Save => State<SaveData>();

    /// <summary>A feature's own state for this player, made on first use. Its class name is its key in storage.</summary>
    public T State<T>()
        where T : class, new() => work.State<T>(UID);

    /// <summary>Sets a feature's whole state for this player without reading what was stored.</summary>
    public void Replace<T>(T state)
        where T : class => work.Replace(UID, state);
}
