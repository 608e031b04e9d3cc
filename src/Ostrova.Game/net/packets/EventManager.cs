namespace Ostrova.Game;

/// <summary>The networking object: the ids of the device and the channel, the public key, and a small bus of its own.</summary>
public sealed class EventManager : Component
{
    public const string EVENT_TYPE_NETWORK_STATE = "networkState";
    public const string EVENT_TYPE_PROTOCOL = "protocol";
    public const string EVENT_TYPE_ON_BINDED = "protocol_binded";
    public const string EVENT_TYPE_USER_LOGINED = "protocol_user_logined";

    readonly Dictionary<string, List<Action<string, object?, object?>>> Listeners = [];
    int _iChannelId;
    string m_rsaXmlString = "";

    public string deviceId = "";
    public long userId = -1;

    public static EventManager Instance { get; private set; } = null!;

    public int GetChanId() => _iChannelId != 0 ? _iChannelId : _iChannelId = BuildManagerS.GetChannelId();

    /// <summary>Empty in a build that ships no key.</summary>
    public string GetRsaXMLStr() => m_rsaXmlString;

    /// <summary>A listener receives the event type, the sender and the parameter.</summary>
    public Action<string, object?, object?> addList(string eventType, Action<string, object?, object?> listener)
    {
        Listeners.TryAdd(eventType, []);
        Listeners[eventType].Add(listener);
        return listener;
    }

    /// <summary>An event type that has a list, even an empty one, is also passed on to <see cref="ka_EventManager"/>.</summary>
    public void PostNotific(string eventType, object? sender, object? parameter)
    {
        if (!Listeners.TryGetValue(eventType, out var listeners))
            return;

        foreach (var listener in listeners.ToArray())
            listener(eventType, sender, parameter);
        ka_EventManager.Notify(eventType, [parameter!]);
    }

    public void removeListener(string eventType, Action<string, object?, object?> listener) =>
        Listeners.GetValueOrDefault(eventType)?.Remove(listener);

    public void RemoveEventNew(string eventType) => Listeners.Remove(eventType);

    /// <summary>Forgets the event types that have no listeners left.</summary>
    public void RemoveRedundancies()
    {
        foreach (var (eventType, _) in Listeners.Where(entry => entry.Value.Count == 0).ToList())
            Listeners.Remove(eventType);
    }

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            DestroyNow();
            return;
        }

        Instance = this;
        deviceId = RegistOl.UNIQUE_ID;
        m_rsaXmlString = Resources.TryLoad<string>("rsa_public_key") ?? "";
    }
}
