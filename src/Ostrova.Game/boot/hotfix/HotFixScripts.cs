/*
 * Holds one Lua state and the two globals that tie it to the game. Run executes a script; its
 * reads of Game go through ClassNamed and come back as a ScriptObject, while its calls of hotfix
 * go to Replace, which hands MethodReplacements a delegate for each overload. When the game later
 * calls such a method, the delegate enters Call, which converts the arguments, runs the Lua
 * function in this same state and converts the result back.
 */
using System.Reflection;
using MoonSharp.Interpreter;
using LuaType = MoonSharp.Interpreter.DataType;

namespace Ostrova.Game;

/// <summary>
/// The Lua environment of the hot-fix scripts. It has no files, processes or network; <c>Game.ClassName</c> reaches a
/// class of the game, and <c>hotfix(class, method, function)</c> replaces a method.
/// </summary>
public sealed class HotFixScripts
{
    const CoreModules Modules = CoreModules.Preset_HardSandbox | CoreModules.Metatables | CoreModules.ErrorHandling;

    readonly Script lua = new(Modules);

    public HotFixScripts()
    {
        // Done in the constructor, so that it comes before any script can run.
        var servers = ServerSettings.Current;
        Fence.Raise(
            [servers.Host, URL.ConnAddr, URL.Domian],
            [servers.Port, servers.RoutePort, servers.NoticePort, servers.ImagePort, URL.Port]
        );

        lua.Options.DebugPrint = Log.Info;
        lua.Globals["hotfix"] = DynValue.NewCallback(
            (_, arguments) => Replace(arguments[0].String, arguments[1].String, arguments[2])
        );
        lua.Globals["Game"] = new MoonSharp.Interpreter.Table(lua)
        {
            MetaTable = new(lua)
            {
                ["__index"] = DynValue.NewCallback(
                    (_, arguments) => ScriptObject.OfClass(ClassNamed(arguments[1].String))
                ),
            },
        };
    }

    public static string Describe(Exception exception) =>
        (exception as InterpreterException)?.DecoratedMessage ?? exception.Message;

    public void Run(string source) => lua.DoString(source, codeFriendlyName: "chunk");

    static Type ClassNamed(string? name) =>
        ScriptReach.FindClass(name) ?? throw new ScriptRuntimeException($"The game has no class {name}.");

    DynValue Replace(string? className, string? methodName, DynValue function)
    {
        var owner = ClassNamed(className);
        // An inherited method is left out, since patching it would change it for the other
        // subclasses too. Abstract methods have no body to patch, and open generic ones have no
        // single body.
        var overloads = ScriptReach
            .Members(owner, methodName ?? "")
            .OfType<MethodInfo>()
            .Where(method =>
                method.DeclaringType == owner
                && ScriptReach.IsOwn(owner)
                && !method.ContainsGenericParameters
                && !method.IsAbstract
            )
            .ToList();
        if (overloads.Count == 0)
            throw new ScriptRuntimeException($"{className} has no method {methodName}.");

        // One function serves all overloads of the name. A third argument that is no function,
        // such as nil, takes the replacement away.
        foreach (var method in overloads)
            MethodReplacements.Set(
                method,
                function.Type == LuaType.Function ? (self, arguments) => Call(function, method, self, arguments) : null
            );
        return DynValue.Nil;
    }

    object? Call(DynValue function, MethodInfo method, object? self, object?[] arguments)
    {
        // An instance method hands its object over as the first Lua argument, so the function is
        // written as function(self, a, b); for a static method it is function(a, b).
        var given = (method.IsStatic ? arguments : arguments.Prepend(self)).Select(ScriptValues.ToScript).ToArray();
        var result = lua.Call(function, given).ToScalar();
        return method.ReturnType == typeof(void) ? null : ScriptValues.ToGame(result, method.ReturnType);
    }
}
