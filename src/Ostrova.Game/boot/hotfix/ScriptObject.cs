/*
 * Wraps an object, or only a Type when a script holds a class, and answers MoonSharp's reads,
 * writes and calls by reflection. Index and SetIndex find members through MembersNamed, which sees
 * just what ScriptReach lets through. A method is read as a callback that enters Invoke, where
 * ScriptValues.ToArguments decides which overload fits. Results pass through
 * ScriptValues.ToScript, which may wrap them in a ScriptObject again.
 */
using System.Reflection;
using MoonSharp.Interpreter;
using MoonSharp.Interpreter.Interop;
using LuaType = MoonSharp.Interpreter.DataType;

namespace Ostrova.Game;

/// <summary>An object or a class of the game as a script sees it: fields, properties, methods, and elements by index.</summary>
public sealed class ScriptObject : IUserDataType
{
    readonly Type type;

    /// <summary>
    /// MoonSharp has to know the type before UserData.Create can wrap it, and a static constructor
    /// runs before the first instance exists.
    /// </summary>
    static ScriptObject() => UserData.RegisterType<ScriptObject>();

    ScriptObject(Type type, object? target) => (this.type, Target) = (type, target);

    /// <summary>Null for a class.</summary>
    public object? Target { get; }

    public static DynValue Of(object target) => UserData.Create(new ScriptObject(target.GetType(), target));

    public static DynValue OfClass(Type type) => UserData.Create(new ScriptObject(type, null));

    public DynValue Index(Script script, DynValue index, bool isDirectIndexing)
    {
        // Indexes count from zero as in C#, not from one as in Lua, and a fraction is cut off: 2.7
        // reads element 2.
        if (Target is IList list && index.Type == LuaType.Number)
            return ScriptValues.ToScript(list[(int)index.Number]);
        // Length is declared by System.Array, which ScriptReach does not let through, so it is
        // answered here.
        if (Target is Array array && index.String == nameof(array.Length))
            return DynValue.NewNumber(array.Length);

        var members = MembersNamed(index);
        // Members come from the most derived class first, so the first one hides its namesakes in
        // base classes. For a method, the whole list goes along as overloads.
        return members[0] switch
        {
            FieldInfo field => ScriptValues.ToScript(field.GetValue(Target)),
            PropertyInfo property => ScriptValues.ToScript(property.GetValue(Target)),
            _ => DynValue.NewCallback((_, arguments) => Invoke(members.OfType<MethodInfo>(), arguments.GetArray())),
        };
    }

    public bool SetIndex(Script script, DynValue index, DynValue value, bool isDirectIndexing)
    {
        // False tells MoonSharp that the write was refused, as for a method or a readonly field,
        // and the script gets an error.
        switch (MembersNamed(index)[0])
        {
            case FieldInfo { IsInitOnly: false } field:
                field.SetValue(Target, ScriptValues.ToGame(value, field.FieldType));
                return true;
            case PropertyInfo property:
                property.SetValue(Target, ScriptValues.ToGame(value, property.PropertyType));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Lets a script construct by calling the class, as in Game.Foo(1). Lua passes the called value
    /// itself first, hence the skip.
    /// </summary>
    public DynValue? MetaIndex(Script script, string metaname) =>
        metaname == "__call" && Target == null
            ? DynValue.NewCallback(
                (_, arguments) => Invoke(ScriptReach.Constructors(type), arguments.GetArray(skip: 1))
            )
            : null;

    /// <summary>
    /// Each crossing makes a new wrapper, so two reads of one object are equal only by type and
    /// target. Invoke relies on this to recognise the object that a colon call passes.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is ScriptObject other && type == other.type && Equals(Target, other.Target);

    public override int GetHashCode() => HashCode.Combine(type, Target);

    public override string ToString() => type.Name;

    List<MemberInfo> MembersNamed(DynValue name) =>
        ScriptReach.Members(type, name.CastToString()).ToList() is [_, ..] members
            ? members
            : throw new ScriptRuntimeException($"{type.Name} has no member {name.CastToString()}.");

    DynValue Invoke(IEnumerable<MethodBase> overloads, DynValue[] given)
    {
        // A call with a colon passes the object itself first.
        if (Target != null && given is [{ UserData.Object: ScriptObject first }, ..] && first.Equals(this))
            given = given[1..];
        // The first overload that can take the values wins, not the closest: given 1.5, an int
        // overload that comes before a double one is chosen and receives 2. Open generic methods
        // are passed over, as a script gives no type arguments.
        foreach (var method in overloads.Where(method => !method.ContainsGenericParameters))
        {
            if (ScriptValues.ToArguments(given, method.GetParameters()) is { } arguments)
                return ScriptValues.ToScript(
                    method is ConstructorInfo make ? make.Invoke(arguments) : method.Invoke(Target, arguments)
                );
        }
        throw new ScriptRuntimeException($"No method of {type.Name} takes these arguments.");
    }
}
