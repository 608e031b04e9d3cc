/*
 * Finds a method by name on a component's type and its base classes, remembers the candidates for
 * that type and name, and calls the one that fits best. Candidates also caches an empty result, so
 * repeated misses cost no new search. An iterator method's result is started as a routine on the
 * component.
 */
using System.Globalization;
using System.Reflection;

namespace Ostrova.Engine;

/// <summary>Calls a component's method by name, public or not, with no argument or one.</summary>
static class NamedCall
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<(Type, string), MethodInfo[]> known = [];

    public static bool Exists(Type type, string name) => Candidates(type, name).Length > 0;

    public static bool Try(Component target, string name, object? argument)
    {
        var candidates = Candidates(target.GetType(), name);
        if (candidates.Length == 0)
            return false;

        var wanted = argument is null ? 0 : 1;
        // Given 3, Open(int) is preferred to Open(). If no count matches, the first candidate is
        // used: a surplus argument is dropped, a missing one is filled in by Fit.
        var method = Array.Find(candidates, m => m.GetParameters().Length == wanted) ?? candidates[0];
        try
        {
            if (Run(target, method, argument) is IEnumerator steps)
                target.StartRoutine(steps);
        }
        catch (Exception exception)
        {
            // A method that throws is logged and still counts as received, so one failure does not
            // stop Send from reaching the node's other components.
            Log.Exception(exception, $"{name} of {target}");
        }
        return true;
    }

    // Most calls, those of clip events among them, take nothing: a delegate runs them without the stub that
    // reflection would compile at a method's second call, in the middle of a frame.
    static object? Run(Component target, MethodInfo method, object? argument)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0 && method.ReturnType == typeof(void))
        {
            method.CreateDelegate<Action>(target)();
            return null;
        }
        if (parameters.Length == 0 && method.ReturnType == typeof(IEnumerator))
            return method.CreateDelegate<Func<IEnumerator>>(target)();
        object?[] arguments = [.. parameters.Select(parameter => Fit(argument, parameter))];
        // DoNotWrapExceptions lets the method's own exception reach the catch in Try instead of a
        // TargetInvocationException.
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    /// <summary>
    /// A null takes the parameter's default if it has one. ChangeType cannot produce an enum, so
    /// such a value goes to Invoke unchanged. Other mismatches are converted: the string "1.5"
    /// becomes 1.5 for a float, whatever the system's culture.
    /// </summary>
    static object? Fit(object? argument, ParameterInfo parameter) =>
        argument switch
        {
            null => parameter.HasDefaultValue ? parameter.DefaultValue : null,
            _ when parameter.ParameterType.IsInstanceOfType(argument) || parameter.ParameterType.IsEnum => argument,
            _ => Convert.ChangeType(argument, parameter.ParameterType, CultureInfo.InvariantCulture),
        };

    static MethodInfo[] Candidates(Type type, string name) =>
        known.TryGetValue((type, name), out var methods) ? methods : known[(type, name)] = [.. Search(type, name)];

    /// <summary>
    /// Goes up level by level because reflection omits the private methods of base classes. The
    /// derived class comes first, so its method wins over one of the same shape below it.
    /// </summary>
    static IEnumerable<MethodInfo> Search(Type? type, string name) =>
        type is null
            ? []
            : type.GetMethods(Declared)
                .Where(method => method.Name == name && method.GetParameters().Length <= 1)
                .Concat(Search(type.BaseType, name));
}
