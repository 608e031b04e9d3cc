using System.Reflection;

namespace Ostrova.Game;

/// <summary>Which classes a script may touch: the game's own, the scene's, and plain collections and vectors.</summary>
public static class ScriptReach
{
    public const BindingFlags AnyMember = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly string[] PlaceWords = ["path", "folder", "address", "url"];

    static readonly Assembly[] OwnAssemblies = [typeof(PreStart).Assembly, typeof(JSONObject).Assembly];

    /// <summary>The game's helpers that would read, write or fetch whatever a script named, and the sandbox itself.</summary>
    static readonly HashSet<Type> Barred =
    [
        typeof(HotUpdate), typeof(HotFixScripts), typeof(MethodReplacements), typeof(ScriptReach), typeof(ScriptObject), typeof(ScriptValues),
        typeof(ZipHelper), typeof(ZipCompion), typeof(CSVOperation), typeof(ka_CommonHelpler), typeof(ka_TCommonFunc),
        typeof(ka_FileOperation), typeof(ka_WWWReadFile), typeof(ka_WWWWriteFile), typeof(WWWDownFile), typeof(ka_AssetBundleConfig),
        typeof(ContentPackage), typeof(ServerSettings), typeof(URL), typeof(JsonPost), typeof(Phone),
    ];

    static readonly Dictionary<string, Type> Classes = OwnAssemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Concat([typeof(Vector2), typeof(Vector3), typeof(Color), typeof(Node), typeof(Label)])
        .Where(type => !type.IsNested && Allows(type))
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name);

    public static Type? FindClass(string? name) => Classes.GetValueOrDefault(name ?? "");

    /// <summary>The members of that name, as far as they are declared by classes within reach.</summary>
    public static IEnumerable<MemberInfo> Members(Type type, string name)
    {
        for (var owner = type; owner != null && Allows(owner); owner = owner.BaseType)
        {
            var visible = OwnAssemblies.Contains(owner.Assembly) ? AnyMember : AnyMember & ~BindingFlags.NonPublic;
            foreach (var member in owner.GetMember(name, visible | BindingFlags.DeclaredOnly).Where(member => !NamesAPlace(member)))
                yield return member;
        }
    }

    /// <summary>Whether a member of the game takes or holds a path or an address, by the names that it uses.</summary>
    public static bool NamesAPlace(MemberInfo member) =>
        OwnAssemblies.Contains(member.Module.Assembly)
        && ((member as MethodBase)?.GetParameters().Select(parameter => parameter.Name!) ?? [])
            .Append(member.Name)
            .Any(name => PlaceWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));

    static bool Allows(Type type) =>
        OwnAssemblies.Contains(type.Assembly) ? !Barred.Contains(type) && !type.IsAssignableTo(typeof(Delegate))
        : type.IsGenericType ? type.GetGenericTypeDefinition() is var open && (open == typeof(List<>) || open == typeof(Dictionary<,>))
        : type.IsAssignableTo(typeof(EngineObject)) || type == typeof(Color) || type == typeof(Vector2) || type == typeof(Vector3);
}
