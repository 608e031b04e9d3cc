/*
 * Delivers game events from a sender to the listeners registered under the same name,
 * synchronously and in order of registration. One static dictionary maps a name to a combined
 * delegate, which adding and removing replace and SendMessage invokes. Being static, it keeps
 * listeners across scene changes until they are removed or the table is cleared.
 */
namespace Ostrova.Game;

/// <summary>The bus for the game events of <see cref="MsgType"/>. Listeners must remove themselves.</summary>
public sealed class MessageCenter
{
    static readonly Dictionary<string, Action<KeyValuesUpdate>?> _dicMessages = [];
    static MessageCenter? _instance;

    MessageCenter() { }

    public static MessageCenter Instance => _instance ??= new();

    public static void AddMsgListener(string name, Action<KeyValuesUpdate> listener)
    {
        if (ka_DebugSwitch.MessageLog)
            ka_Debugger.Log($"Message: {name} Method: {listener.Method.Name}");
        // A new name yields null, and null plus a listener is that listener. Adding the same one
        // twice makes it run twice.
        _dicMessages[name] = _dicMessages.GetValueOrDefault(name) + listener;
    }

    public static void RemoveMsgListener(string name, Action<KeyValuesUpdate> listener)
    {
        if (ka_DebugSwitch.MessageLog)
            ka_Debugger.Log($"ReMoveMessage: {name} Method: {listener.Method.Name}");
        // Takes off one matching registration, the latest; the value becomes null once none is
        // left.
        if (_dicMessages.TryGetValue(name, out var listeners))
            _dicMessages[name] = listeners - listener;
    }

    /// <summary>Calls the listeners registered at this moment. Only <see cref="MsgType.LoadEnd"/> has no payload.</summary>
    public static void SendMessage(string name, KeyValuesUpdate? payload)
    {
        if (ka_DebugSwitch.MessageLog)
            ka_Debugger.Log(
                $"SendMessage: {name}{(payload == null ? "" : $" Method: {payload.Key} {payload.Values}")}"
            );
        // An exception in one listener keeps the later ones from being called.
        _dicMessages.GetValueOrDefault(name)?.Invoke(payload!);
    }

    public static void ClearALLMsgListener() => _dicMessages.Clear();
}
