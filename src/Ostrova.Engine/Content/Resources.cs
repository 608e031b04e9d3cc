using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Ostrova.Engine;

/// <summary>
/// Templates, pictures, sounds and meshes by path. Each is made on first use and then kept, but for pictures and models:
/// those that were last asked for in a scene that has since been left are kept only while something still holds them,
/// and are made again when they are asked for after they have gone.
/// </summary>
public static class Resources
{
    static readonly HashSet<Assembly> scanned = [];
    static readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    static readonly List<(string Prefix, Type Type, Func<string, object?> Make)> makers = [];
    static readonly Dictionary<(Type, string), object?> made = [];
    static readonly Dictionary<(Type, string), WeakReference<object>> ofScenesLeft = [];

    static Task? registering;

    /// <summary>The templates that methods declare, by path.</summary>
    public static IReadOnlyDictionary<string, Template> Templates
    {
        get
        {
            AwaitRegistering();
            return templates;
        }
    }

    /// <summary>Takes in the templates, scenes and asset makers that the assemblies declare by attribute.</summary>
    public static void Register(params Assembly[] assemblies)
    {
        AwaitRegistering();
        Take(assemblies);
    }

    /// <summary>
    /// <see cref="Register"/> on another core, so that the start can go on meanwhile: whatever asks for a resource or
    /// loads a scene waits until the assemblies are in, and a failure shows there.
    /// </summary>
    public static void RegisterAside(params Assembly[] assemblies)
    {
        AwaitRegistering();
        registering = Task.Run(() => Take(assemblies));
    }

    /// <summary>Waits for a registration under way on another core.</summary>
    internal static void AwaitRegistering() => registering?.GetAwaiter().GetResult();

    static void Take(Assembly[] assemblies)
    {
        // The methods that declare resources are found in the assemblies' metadata, which spares the runtime loading every
        // type there is, and their attributes read on several cores; they are taken in in the order in which they are
        // declared.
        var declared = assemblies
            .Where(scanned.Add)
            .AsParallel()
            .AsOrdered()
            .SelectMany(MethodsDeclaringResources)
            .SelectMany(method => method.GetCustomAttributes(inherit: false).Select(attribute => (method, attribute)))
            .ToList();
        foreach (var (method, attribute) in declared)
            Register(method, attribute);
        makers.Sort((a, b) => b.Prefix.Length - a.Prefix.Length);
        made.Clear();
        ofScenesLeft.Clear();
    }

    /// <summary>The resource at a path. A missing one is logged as a fault, once.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = TryLoad<T>(path);
        if (resource is null)
            Log.Missing(typeof(T).Name.ToLowerInvariant(), path);
        return resource;
    }

    /// <summary>The resource at a path where it is no fault that there is none.</summary>
    public static T? TryLoad<T>(string path)
        where T : class
    {
        AwaitRegistering();
        if (typeof(T) == typeof(Template) && templates.TryGetValue(path, out var template))
            return template as T;
        var key = (typeof(T), path);
        if (made.TryGetValue(key, out var resource))
            return (T?)resource;
        if (!ofScenesLeft.Remove(key, out var left) || !left.TryGetTarget(out resource))
            resource = Make(typeof(T), path);
        made[key] = resource;
        return (T?)resource;
    }

    /// <summary>The picture of that name. An empty name is no picture, and no fault.</summary>
    public static Texture? Picture(string? name) => string.IsNullOrEmpty(name) ? null : Load<Texture>(name);

    /// <summary>Builds the template at a path.</summary>
    public static Node Instantiate(string path, Node? parent = null) =>
        (TryLoad<Template>(path) ?? throw new KeyNotFoundException($"Missing template: {path}")).Instantiate(parent);

    /// <summary>Forgets what was made under a prefix, so that its memory can be freed.</summary>
    public static void Unload(string prefix)
    {
        AwaitRegistering();
        foreach (
            var key in made.Keys.Where(key => key.Item2.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)).ToList()
        )
            made.Remove(key);
        foreach (
            var key in ofScenesLeft
                .Keys.Where(key => key.Item2.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .ToList()
        )
            ofScenesLeft.Remove(key);
    }

    /// <summary>
    /// Called as a scene is left: its pictures and models are from now on kept only while something holds them, such as a
    /// window that outlives the scene, and those of earlier scenes that have gone are forgotten.
    /// </summary>
    internal static void LeaveScene()
    {
        AwaitRegistering();
        foreach (var (key, resource) in made.Where(entry => entry.Value is Texture or Template).ToList())
        {
            made.Remove(key);
            ofScenesLeft[key] = new(resource!);
        }
        foreach (var key in ofScenesLeft.Where(entry => !entry.Value.TryGetTarget(out _)).Select(e => e.Key).ToList())
            ofScenesLeft.Remove(key);
    }

    static bool IsCompilerMade(Type type) => type.Name.StartsWith('<');

    /// <summary>The methods of an assembly that carry a resource's attribute, in the order in which they are declared.</summary>
    static unsafe List<MethodInfo> MethodsDeclaringResources(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out byte* blob, out int length))
            throw new InvalidOperationException($"The assembly {assembly.GetName().Name} has no metadata to read.");
        var metadata = new MetadataReader(blob, length);
        SortedSet<int> tokens = [];
        foreach (var handle in metadata.CustomAttributes)
        {
            var attribute = metadata.GetCustomAttribute(handle);
            if (
                attribute.Parent.Kind == HandleKind.MethodDefinition
                && IsResourceAttribute(metadata, attribute.Constructor)
            )
                tokens.Add(MetadataTokens.GetToken(attribute.Parent));
        }
        return
        [
            .. from token in tokens
            let method = (MethodInfo)assembly.ManifestModule.ResolveMethod(token)!
            where !IsCompilerMade(method.DeclaringType!) && !method.IsSpecialName
            select method,
        ];
    }

    static readonly string[] ResourceAttributes =
    [
        nameof(TemplateAttribute),
        nameof(SceneAttribute),
        nameof(AssetAttribute),
    ];

    /// <summary>Whether an attribute's constructor is that of one of <see cref="ResourceAttributes"/>.</summary>
    static bool IsResourceAttribute(MetadataReader metadata, EntityHandle constructor)
    {
        EntityHandle type = constructor.Kind switch
        {
            HandleKind.MethodDefinition => metadata
                .GetMethodDefinition((MethodDefinitionHandle)constructor)
                .GetDeclaringType(),
            HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            _ => default,
        };
        (StringHandle space, StringHandle name) = type.Kind switch
        {
            HandleKind.TypeDefinition when metadata.GetTypeDefinition((TypeDefinitionHandle)type) is var defined => (
                defined.Namespace,
                defined.Name
            ),
            HandleKind.TypeReference when metadata.GetTypeReference((TypeReferenceHandle)type) is var referred => (
                referred.Namespace,
                referred.Name
            ),
            _ => (default, default),
        };
        return !name.IsNil
            && metadata.StringComparer.Equals(space, typeof(TemplateAttribute).Namespace!)
            && ResourceAttributes.Any(attribute => metadata.StringComparer.Equals(name, attribute));
    }

    static object? Make(Type type, string path) =>
        makers
            .Where(maker =>
                maker.Type.IsAssignableTo(type) && path.StartsWith(maker.Prefix, StringComparison.OrdinalIgnoreCase)
            )
            .Select(maker => maker.Make(path))
            .FirstOrDefault(resource => resource is not null);

    static void Register(MethodInfo method, object attribute)
    {
        switch (attribute)
        {
            case TemplateAttribute { Path: var path }:
                if (!templates.TryAdd(path, TemplateOf(path[(path.LastIndexOf('/') + 1)..], method)))
                    Log.Error($"Two templates have the path {path}.");
                break;
            case SceneAttribute scene:
                Scenes.Register(scene.Name, TemplateOf(scene.Name, method), scene.Index);
                break;
            case AssetAttribute asset:
                makers.Add((asset.Prefix, method.ReturnType, method.CreateDelegate<Func<string, object?>>()));
                break;
        }
    }

    static Template TemplateOf(string name, MethodInfo method)
    {
        var owner = method.IsStatic ? null : method.DeclaringType;
        return new(name, Build) { Owner = owner };

        void Build(Node root) =>
            method.Invoke(owner is null ? null : root.Add(owner), BindingFlags.DoNotWrapExceptions, null, [root], null);
    }
}
