using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ostrova.Engine;

/// <summary>Compiles code on another core before the game's thread first needs it.</summary>
public static class Compiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>
    /// Compiles the methods of some classes and of the classes within them (their lambdas and iterators), so that a window
    /// about to open does not wait for the compiler in its first frame. Generic methods wait for their first call.
    /// </summary>
    public static Task PrepareAhead(params Type[] classes) =>
        Task.Run(() =>
        {
            foreach (var method in classes.SelectMany(MethodsWithin))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        });

    static IEnumerable<MethodBase> MethodsWithin(Type type) =>
        type.GetNestedTypes(Declared)
            .Where(nested => !nested.ContainsGenericParameters)
            .SelectMany(MethodsWithin)
            .Concat(
                type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null)
            );
}
