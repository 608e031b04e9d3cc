namespace Ostrova.Game;

/// <summary>The base of the classes that handle server pushes. A class's name is its name on the wire.</summary>
public abstract class CommonRes
{
    // The network chooses among these classes and can have nothing else made.
    static readonly Dictionary<string, Type> Handlers = GameAssembly
        .Value.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(CommonRes)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    /// <summary>Makes the handler that a push names and hands it the content.</summary>
    public static void Receive(string pushJson)
    {
        var push = WireJson.TryRead<ResCommonData>(pushJson);
        if (push?.ClassName != null && Handlers.TryGetValue(push.ClassName, out var type))
            ((CommonRes)Activator.CreateInstance(type)!).DoRes(push.ResContent);
        else
            Log.Warning($"No class handles the push \"{push?.ClassName}\".");
    }

    public abstract void DoRes(string? content);
}
