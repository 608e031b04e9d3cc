namespace Ostrova.Game;

/// <summary>Gives the component of a class that registered itself, or makes one when none is alive.</summary>
public static class SingleBehavior<T>
    where T : Component, new()
{
    static T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance == null)
                _instance = new Node(typeof(T).FullName!).Add<T>();
            return _instance;
        }
    }

    public static void Register(T behaviour) => _instance = behaviour;
}
