namespace Ostrova.Game;

/// <summary>A component of which there is one: the first created, or else one made on demand that outlives scenes.</summary>
public abstract class BehaviorSingleton<T> : Component
    where T : BehaviorSingleton<T>, new()
{
    static T? m_Instance;

    public static T instance
    {
        get
        {
            if (m_Instance == null)
                m_Instance = Node.FindAny<T>();
            if (m_Instance == null)
            {
                m_Instance = new Node("Singleton of " + typeof(T).FullName).Add<T>();
                m_Instance.Init();
            }
            return m_Instance;
        }
    }

    /// <summary>Runs only for an instance that was made on demand.</summary>
    public virtual void Init() => Node.Persistent = true;

    protected override void OnCreated()
    {
        if (m_Instance == null)
            m_Instance = (T)this;
    }

    protected override void OnQuit() => m_Instance = null;
}
