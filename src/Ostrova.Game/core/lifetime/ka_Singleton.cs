namespace Ostrova.Game;

/// <summary>Holds one lazily made instance of any class. A component made this way has no node and gets no hooks.</summary>
public static class ka_Singleton<T>
    where T : class, new()
{
    public static T Instance => SingletonCreator.instance;

    static class SingletonCreator
    {
        public static readonly T instance = new();

        // An explicit static constructor delays the creation until the first read.
        static SingletonCreator() { }
    }
}
