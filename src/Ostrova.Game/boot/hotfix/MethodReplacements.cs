using System.Reflection;
using HarmonyLib;

namespace Ostrova.Game;

/// <summary>
/// Replaces methods while the game runs. Inside a replacement, a call of the same method runs its own body; so does a
/// call whose replacement fails.
/// </summary>
public static class MethodReplacements
{
    static readonly Lazy<Harmony> harmony = new(() => new("ostrova.hotfix"));
    static readonly Dictionary<MethodBase, Replacement?> replacements = [];

    [ThreadStatic]
    static HashSet<MethodBase>? running;

    public delegate object? Replacement(object? self, object?[] arguments);

    /// <summary>Whether a script has replaced any method, and so may have changed what the game holds.</summary>
    public static bool AnyInForce => replacements.Values.Any(replacement => replacement is not null);

    /// <summary>Null gives the method its own body back.</summary>
    public static void Set(MethodInfo method, Replacement? replacement)
    {
        string prefix = method.ReturnType == typeof(void) ? nameof(BeforeAction) : nameof(BeforeFunction);
        if (!replacements.ContainsKey(method))
            harmony.Value.Patch(method, new HarmonyMethod(typeof(MethodReplacements), prefix));
        replacements[method] = replacement;
    }

    // Harmony fills these parameters by their names. The result tells whether the method's own body is to run.
    static bool BeforeAction(MethodBase __originalMethod, object? __instance, object?[] __args)
    {
        object? unused = null;
        return BeforeFunction(__originalMethod, __instance, __args, ref unused);
    }

    static bool BeforeFunction(MethodBase __originalMethod, object? __instance, object?[] __args, ref object? __result)
    {
        if (
            replacements.GetValueOrDefault(__originalMethod) is not { } replacement
            || !(running ??= []).Add(__originalMethod)
        )
            return true;
        try
        {
            __result = replacement(__instance, __args);
            return false;
        }
        catch (Exception exception)
        {
            HotUpdate.Report($"{__originalMethod.Name}: {HotFixScripts.Describe(exception)}");
            return true;
        }
        finally
        {
            running.Remove(__originalMethod);
        }
    }
}
