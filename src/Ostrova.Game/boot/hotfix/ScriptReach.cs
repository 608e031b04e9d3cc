using System.Reflection;

namespace Ostrova.Game;

/// <summary>
/// What a script may touch, and nothing else: the game's own classes as far as their code keeps to the game
/// (<see cref="MethodVetting"/>), the state of nodes and components, and plain collections and vectors.
/// </summary>
public static class ScriptReach
{
    public const BindingFlags AnyMember =
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly[] OwnAssemblies = [typeof(PreStart).Assembly, typeof(JSONObject).Assembly];
    static readonly Type[] PlainTypes =
    [
        typeof(List<>),
        typeof(Dictionary<,>),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Color),
    ];

    /// <summary>The engine's other methods include those that call a method by its name.</summary>
    static readonly string[] SceneMethods =
    [
        nameof(Node.SetActive),
        nameof(Node.SetParent),
        nameof(Node.FindDeep),
        nameof(Node.FindActive),
        nameof(Node.Clone),
        nameof(Node.Destroy),
    ];

    static readonly Type[] Sandbox =
    [
        typeof(HotUpdate),
        typeof(HotFixScripts),
        typeof(MethodReplacements),
        typeof(MethodVetting),
        typeof(ScriptReach),
        typeof(ScriptObject),
        typeof(ScriptValues),
    ];

    static readonly Dictionary<string, Type> Classes = OwnAssemblies
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Concat([.. PlainTypes, typeof(Node), typeof(Label)])
        .Where(type => !type.IsNested && Allows(type))
        .DistinctBy(type => type.Name)
        .ToDictionary(type => type.Name);

    public static Type? FindClass(string? name) => Classes.GetValueOrDefault(name ?? "");

    /// <summary>The members of that name, as far as they are declared by classes within reach.</summary>
    public static IEnumerable<MemberInfo> Members(Type type, string name)
    {
        for (var owner = type; owner != null && Allows(owner); owner = owner.BaseType)
        {
            var visible = IsOwn(owner) ? AnyMember : AnyMember & ~BindingFlags.NonPublic;
            foreach (
                var member in owner
                    .GetMember(name, visible | BindingFlags.DeclaredOnly)
                    .Where(member => member.Name == name && Allows(member))
            )
                yield return member;
        }
    }

    /// <summary>None for a class with a method out of reach, since the game might call that on the script's object.</summary>
    public static IEnumerable<ConstructorInfo> Constructors(Type type) =>
        !IsOwn(type) || type.GetMethods(AnyMember | BindingFlags.DeclaredOnly).All(MethodVetting.KeepsToTheGame)
            ? type.GetConstructors().Where(Allows)
            : [];

    internal static bool IsOwn(Type type) => OwnAssemblies.Contains(type.Assembly);

    internal static bool IsCompilerMade(MemberInfo member) => member.Name.StartsWith('<');

    static bool Allows(Type type) =>
        IsOwn(type)
            ? !Sandbox.Contains(type) && !IsCompilerMade(type)
            : type.IsAssignableTo(typeof(EngineObject))
                || PlainTypes.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);

    static bool Allows(MemberInfo member) =>
        member switch
        {
            _ when IsCompilerMade(member) => false,
            FieldInfo => true,
            PropertyInfo property => !IsOwn(property.DeclaringType!)
                || property.GetAccessors(nonPublic: true).All(MethodVetting.KeepsToTheGame),
            MethodBase method when IsOwn(method.DeclaringType!) => MethodVetting.KeepsToTheGame(method),
            MethodBase method => !method.DeclaringType!.IsAssignableTo(typeof(EngineObject))
                || SceneMethods.Contains(method.Name),
            _ => false,
        };
}
