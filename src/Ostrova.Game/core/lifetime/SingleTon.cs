namespace Ostrova.Game;

/// <summary>The base of a plain class that has one instance for the life of the process.</summary>
public class SingleTon<T>
    where T : class
{
    static T? _instance;

    protected SingleTon() { }

    public static T Instance => _instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
