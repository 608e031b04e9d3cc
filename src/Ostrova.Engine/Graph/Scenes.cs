namespace Ostrova.Engine;

/// <summary>Loads scenes by name or index. A load takes effect at the start of the next frame.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Template> byName = [];
    static readonly Dictionary<int, string> namesByIndex = [];
    static readonly List<SceneLoad> loads = [];

    /// <summary>Raised with the scene's name once it is built, before its components start.</summary>
    public static event Action<string>? Loaded;

    public static string Current { get; private set; } = "";
    public static int CurrentIndex
    {
        get
        {
            Resources.AwaitRegistering();
            return namesByIndex.FirstOrDefault(e => e.Value == Current, new(-1, "")).Key;
        }
    }

    public static IReadOnlyDictionary<string, Template> All
    {
        get
        {
            Resources.AwaitRegistering();
            return byName;
        }
    }

    public static void Register(string name, Template template, int index = -1)
    {
        byName[name] = template;
        if (index >= 0)
            namesByIndex[index] = name;
    }

    /// <summary>Replaces every root that is not persistent, unless the scene is added to them.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        loads.Add(load);
        return load;
    }

    public static SceneLoad Load(int index, bool additive = false)
    {
        Resources.AwaitRegistering();
        return Load(namesByIndex.GetValueOrDefault(index, $"#{index}"), additive);
    }

    internal static void RunLoads()
    {
        // A scene that asks for another as it is built still gets one frame.
        for (var waiting = loads.Count; waiting > 0; waiting--)
        {
            var load = loads[0];
            load.Progress = SceneLoad.ReadyToActivate;
            if (!load.AllowActivation)
                return;
            loads.RemoveAt(0);
            Log.Guard(() => Activate(load), $"loading the scene {load.Name}");
            load.Progress = 1;
        }
    }

    internal static void Reset()
    {
        loads.Clear();
        Current = "";
    }

    static void Activate(SceneLoad load)
    {
        Resources.AwaitRegistering();
        if (!byName.TryGetValue(load.Name, out var template))
        {
            Log.Missing("scene", load.Name);
            return;
        }
        if (!load.Additive)
        {
            foreach (var root in Node.Roots.Where(root => !root.Persistent).ToList())
                root.DestroyNow();
            Resources.LeaveScene();
            Current = load.Name;
        }
        template.Build(load.Name, null);
        Loaded?.Invoke(load.Name);
    }
}
