namespace Ostrova.Game;

/// <summary>A registry of behaviours by name, each on a node of its own.</summary>
public static class ka_Singletons
{
    static readonly Dictionary<string, BaseBehavior> m_singletons = [];

    /// <summary>Makes the behaviour when the name has no live one; null when it has one of another class.</summary>
    public static T? Get<T>(string name)
        where T : BaseBehavior, new()
    {
        if (m_singletons.GetValueOrDefault(name) == null)
            m_singletons[name] = new Node(name).Add<T>();
        return m_singletons[name] as T;
    }

    public static void Destroy(string name)
    {
        var behaviour = m_singletons.GetValueOrDefault(name);
        if (behaviour == null)
            return;
        m_singletons.Remove(name);
        behaviour.Node.DestroyNow();
    }

    public static void Clear() => m_singletons.Keys.ToList().ForEach(Destroy);
}
