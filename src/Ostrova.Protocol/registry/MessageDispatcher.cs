namespace Ostrova.Protocol;

/// <summary>Holds the one callback that receives each message id. Connection events come without a message.</summary>
public sealed class MessageDispatcher
{
    readonly Dictionary<uint, Action<SprotoStruct?>?> _msgCallbacks = [];

    public int Count => _msgCallbacks.Count;

    /// <summary>True also for an entry that has been emptied.</summary>
    public bool IsExist(uint id) => _msgCallbacks.ContainsKey(id);

    public void Add(uint id, Action<SprotoStruct?> callback) => _msgCallbacks[id] = callback;

    public void Remove(uint id, Action<SprotoStruct?> callback)
    {
        if (IsExist(id))
            _msgCallbacks[id] -= callback;
    }

    public void RemoveByID(uint id)
    {
        if (IsExist(id))
            _msgCallbacks[id] = null;
    }

    public void Invoke(uint id, SprotoStruct? message) => _msgCallbacks.GetValueOrDefault(id)?.Invoke(message);
}
