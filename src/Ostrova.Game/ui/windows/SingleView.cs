namespace Ostrova.Game;

/// <summary>The one window of a class, made on first use and again after it was destroyed.</summary>
public static class SingleView<T>
    where T : IView
{
    static T? cached;

    /// <summary>Absent only when the class has no template or belongs to no family of windows.</summary>
    public static T Instance
    {
        get
        {
            if (TryGetFromCache() is { } window)
                return window;
            if (typeof(T).IsSubclassOf(typeof(AbsentWindow)))
                return (T)(IView)AbsentWindow.Of(typeof(T));
            CacheValueIt(UI_ViewPool.Instance.Give(typeof(T).Name) as T);
            return cached!;
        }
    }

    /// <summary>Whether the game has this window at all; a button for one that it lacks stays hidden.</summary>
    public static bool CanBeMade => UI_ViewPool.HasTemplate(typeof(T).Name);

    public static bool IsLifeOn(bool needRunning = false) =>
        TryGetFromCache() is { } window && (!needRunning || window.Running);

    public static bool TryKill()
    {
        if (TryGetFromCache() is not { } window)
            return false;
        UI_ViewPool.Instance.TryKill(typeof(T).Name);
        window.Suicide();
        cached = null;
        return true;
    }

    public static T? TryGetFromCache() => cached is { IsAlive: true, IsDying: false } ? cached : null;

    public static void CacheValueIt(T? window)
    {
        if (ka_Log.Gaming && TryGetFromCache() is { IsAlive: true })
            ka_Debugger.Log($"SingleView Cache Instance Warnning... :{typeof(T).Name}.!=null");
        cached = window;
    }
}
