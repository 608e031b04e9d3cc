namespace Ostrova.Game;

/// <summary>The string-keyed bus, which mainly carries gateway replies under the name of their operation.</summary>
public static class ka_EventManager
{
    static readonly Dictionary<string, List<Subscriber>> ms_subscribers = [];

    public static ka_ISubscriber Subscribe(string key)
    {
        if (!ms_subscribers.TryGetValue(key, out var subscribers))
            ms_subscribers[key] = subscribers = [];
        var subscriber = new Subscriber(key);
        subscribers.Add(subscriber);
        return subscriber;
    }

    /// <summary>Subscribers that join or leave during the delivery are not called in it.</summary>
    public static void Notify(string key, params object[]? args)
    {
        if (!ms_subscribers.TryGetValue(key, out var subscribers))
            return;
        foreach (var subscriber in subscribers.ToArray())
        {
            if (subscribers.Contains(subscriber))
                subscriber.m_handler?.Invoke(args!);
        }
    }

    /// <summary>Drops a key with all its subscribers.</summary>
    public static void UnSubscriber(string key) => ms_subscribers.Remove(key);

    sealed class Subscriber(string key) : ka_ISubscriber
    {
        public Action<object[]>? m_handler;
        string? m_subscribeKey = key;

        public Action<object[]> Handler
        {
            set => m_handler = value;
        }

        public void Unsubscribe()
        {
            if (
                string.IsNullOrEmpty(m_subscribeKey) || !ms_subscribers.TryGetValue(m_subscribeKey, out var subscribers)
            )
                return;
            subscribers.Remove(this);
            if (subscribers.Count == 0)
                ms_subscribers.Remove(m_subscribeKey);
            m_subscribeKey = null;
        }
    }
}
