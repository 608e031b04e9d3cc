/*
 * Converts in both directions between C# values and Lua's. ToScript maps null, text, flags and
 * common numbers to Lua's own kinds and wraps the rest in a ScriptObject. The way back rests on
 * TryToGame: ToGame turns its refusal into a script error, while ToArguments turns it into null,
 * so that ScriptObject.Invoke can try the next overload.
 */
using System.Globalization;
using System.Reflection;
using MoonSharp.Interpreter;
using LuaType = MoonSharp.Interpreter.DataType;

namespace Ostrova.Game;

/// <summary>Carries values between the game and its scripts. Members of an enumeration are numbers to a script.</summary>
public static class ScriptValues
{
    /// <summary>
    /// A destroyed engine object becomes nil, so a script can test for it. Numbers become doubles,
    /// so a long beyond 2 to the power of 53 may lose its last digits.
    /// </summary>
    public static DynValue ToScript(object? value) =>
        value switch
        {
            null or EngineObject { IsAlive: false } => DynValue.Nil,
            string text => DynValue.NewString(text),
            bool flag => DynValue.NewBoolean(flag),
            Enum or int or long or float or double or short or byte or uint => DynValue.NewNumber(
                Convert.ToDouble(value, CultureInfo.InvariantCulture)
            ),
            _ => ScriptObject.Of(value),
        };

    public static object? ToGame(DynValue value, Type type) =>
        TryToGame(value, type, out object? result)
            ? result
            : throw new ScriptRuntimeException($"A {value.Type} is no {type.Name}.");

    /// <summary>Null when the values do not suit the parameters.</summary>
    public static object?[]? ToArguments(DynValue[] given, ParameterInfo[] parameters)
    {
        // Only a final params object[] can take up surplus values; params of another element type
        // is treated as an ordinary array parameter.
        bool takesRest =
            parameters is [.., var last]
            && last.ParameterType == typeof(object[])
            && last.IsDefined(typeof(ParamArrayAttribute));
        if (given.Length > parameters.Length && !takesRest)
            return null;

        var arguments = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            // For (string, params object[]) the values "a", 1, true become "a" and the array [1.0,
            // true]; with "a" alone the array is empty. Type.Missing makes reflection put in the
            // declared default.
            if (takesRest && i == parameters.Length - 1)
                arguments[i] = given.Skip(i).Select(value => ToGame(value, typeof(object))).ToArray();
            else if (i >= given.Length && parameters[i].HasDefaultValue)
                arguments[i] = Type.Missing;
            else if (i >= given.Length || !TryToGame(given[i], parameters[i].ParameterType, out arguments[i]))
                return null;
        }
        return arguments;
    }

    static bool TryToGame(DynValue value, Type type, out object? result)
    {
        // A nullable type is judged by the type inside it, because a boxed int? is simply a boxed
        // int.
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        result = value.Type switch
        {
            LuaType.String => value.String,
            LuaType.Boolean => value.Boolean,
            LuaType.Number when plain.IsEnum => Enum.ToObject(plain, (long)value.Number),
            LuaType.Number when plain.IsPrimitive && plain != typeof(bool) => Convert.ChangeType(
                value.Number,
                plain,
                CultureInfo.InvariantCulture
            ),
            LuaType.Number => value.Number,
            LuaType.Function when plain == typeof(Action) => new Action(() => value.Function.Call()),
            LuaType.UserData => (value.UserData.Object as ScriptObject)?.Target,
            _ => null,
        };
        // A null result passes only if the script really gave nil and the type can hold null: nil
        // suits string and int? but not int. A Lua table also ends as null above, yet is refused
        // because it is not nil.
        return result != null ? plain.IsInstanceOfType(result) : value.IsNil() && (!type.IsValueType || plain != type);
    }
}
