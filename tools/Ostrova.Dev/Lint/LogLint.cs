using System.Reflection;
using System.Runtime.CompilerServices;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// Names the server code that writes to the log beside the log of refusals on the path of a request: whatever a
/// handler, a listener of the events that requests raise or the web services reach may write only through the bounded
/// log (<see cref="RefusalLines"/>, which a handler reaches as <c>Context.Log</c>), so that no client can grow the log
/// by more than that allows.
/// </summary>
public static class LogLint
{
    static readonly Type[] Roots =
    [
        typeof(HandlesAttribute),
        typeof(HandlesMessageAttribute),
        typeof(HandlesPostAttribute),
        typeof(OnAttribute),
    ];

    // The HTTP side, which takes every web post before any handler does.
    const string WebServices = "Ostrova.Server.WebServices";

    [LintCheck]
    static void ServerLog(LintReport report)
    {
        foreach (var (method, root) in BesideTheBoundedLog(typeof(GameServer).Assembly))
            report.Add(Name(method), $"writes to the log beside the log of refusals, on the path of {Name(root)}");
    }

    /// <summary>Each method of the assembly that writes to the log directly, and a request's way in that reaches it.</summary>
    public static List<(MethodBase Method, MethodBase Root)> BesideTheBoundedLog(Assembly server)
    {
        var types = server.GetTypes();
        const BindingFlags All =
            BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.Static
            | BindingFlags.Instance
            | BindingFlags.DeclaredOnly;
        var methods = types.SelectMany(type =>
            type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All))
        );
        var roots = methods
            .Where(method => Roots.Any(root => method.IsDefined(root, inherit: false)))
            .Concat(server.GetType(WebServices)?.GetMethods(All) ?? [])
            .ToList();
        var overrides = Overrides(types);
        var bounded = typeof(RefusalLines);

        var found = new List<(MethodBase, MethodBase)>();
        var seen = new HashSet<MethodBase>();
        foreach (var root in roots)
        {
            var waiting = new Stack<MethodBase>([root]);
            while (waiting.TryPop(out var method))
            {
                if (!seen.Add(method) || method.DeclaringType == bounded)
                    continue;
                bool writes = false;
                foreach (var called in Calls(method))
                {
                    if (WritesToTheLog(called))
                        writes = true;
                    else if (called.Module == server.ManifestModule)
                    {
                        waiting.Push(Definition(called));
                        foreach (var other in overrides.GetValueOrDefault(Definition(called)) ?? [])
                            waiting.Push(other);
                    }
                }
                if (method.GetCustomAttribute<StateMachineAttribute>() is { } machine)
                    waiting.Push(machine.StateMachineType.GetMethod("MoveNext", All)!);
                if (writes)
                    found.Add((method, root));
            }
        }
        return found;
    }

    static bool WritesToTheLog(MethodBase called) =>
        (called.DeclaringType == typeof(ServerOptions) && called.Name == $"get_{nameof(ServerOptions.Log)}")
        || called.DeclaringType == typeof(Console);

    static MethodBase Definition(MethodBase method) =>
        method is MethodInfo { IsGenericMethod: true, IsGenericMethodDefinition: false } generic
            ? generic.GetGenericMethodDefinition()
        : method.DeclaringType is { IsGenericType: true, IsGenericTypeDefinition: false }
            ? method.Module.ResolveMethod(method.MetadataToken)!
        : method;

    /// <summary>For each virtual or interface method of the assembly, the methods that can stand in for it.</summary>
    static Dictionary<MethodBase, List<MethodBase>> Overrides(Type[] types)
    {
        var overrides = new Dictionary<MethodBase, List<MethodBase>>();
        void Add(MethodBase of, MethodBase by)
        {
            if (of == by)
                return;
            if (!overrides.TryGetValue(of, out var list))
                overrides[of] = list = [];
            list.Add(by);
        }
        foreach (var type in types.Where(type => !type.IsInterface))
        {
            foreach (
                var method in type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            )
                if (method.DeclaringType == type && method.IsVirtual)
                    Add(method.GetBaseDefinition(), method);
            if (type.IsGenericTypeDefinition)
                continue;
            foreach (var face in type.GetInterfaces().Where(face => face.Assembly == type.Assembly))
            {
                var map = type.GetInterfaceMap(face);
                for (int i = 0; i < map.InterfaceMethods.Length; i++)
                    Add(Definition(map.InterfaceMethods[i]), map.TargetMethods[i]);
            }
        }
        return overrides;
    }

    /// <summary>The methods that a method's body calls, makes or takes as a delegate.</summary>
    static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        foreach (int token in MethodCode.MethodTokens(code))
        {
            MethodBase? called = null;
            try
            {
                called = method.Module.ResolveMethod(token, typeArguments, methodArguments);
            }
            catch (ArgumentException) { }
            if (called != null)
                yield return called;
        }
    }

    static string Name(MethodBase method) => $"{method.DeclaringType?.FullName}.{method.Name}";
}
