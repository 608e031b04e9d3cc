using System.Collections;
using System.Reflection;
using Ostrova.Protocol;

namespace Ostrova;

/// <summary>
/// Has the JSON library learn a record's shape on the calling core: the code that it makes to create each type within,
/// and to read and write each of their members, is compiled where it first runs, and a login's reply, read on the
/// game's thread with its lists and inner records for the first time, would otherwise compile a hundred such methods
/// there.
/// </summary>
public static class JsonShapes
{
    /// <summary>Past this depth a record's inner records are left empty.</summary>
    const int Deepest = 12;

    const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Writes a sample of the type and reads it back: every member that holds a record holds one, and every list,
    /// array and dictionary one entry.
    /// </summary>
    public static void Learn(Type type) => WireJson.Read(WireJson.Write(Sample(type)), type);

    /// <summary>
    /// A record of the type whose members that hold records hold one, and whose lists, arrays and dictionaries hold one
    /// entry; a record within one of its own type is left out there.
    /// </summary>
    public static object? Sample(Type type) => Sample(type, 0, []);

    static object? Sample(Type type, int depth, HashSet<Type> within)
    {
        if (type == typeof(string))
            return "";
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return Sample(inner, depth, within);
        if (type.IsPrimitive || type.IsEnum || type == typeof(decimal))
            return Activator.CreateInstance(type);
        if (depth > Deepest || !within.Add(type))
            return type.IsValueType ? Activator.CreateInstance(type) : null;
        try
        {
            return type.IsArray ? ArrayOf(type.GetElementType()!, depth, within) : Filled(type, depth, within);
        }
        finally
        {
            within.Remove(type);
        }
    }

    static Array ArrayOf(Type element, int depth, HashSet<Type> within)
    {
        var array = Array.CreateInstance(element, 1);
        array.SetValue(Sample(element, depth + 1, within), 0);
        return array;
    }

    static object? Filled(Type type, int depth, HashSet<Type> within)
    {
        if (type.IsInterface && type.IsGenericType && type.GetGenericArguments() is [var listed])
            type = typeof(List<>).MakeGenericType(listed);
        if (type.IsAbstract || type.IsInterface || (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null))
            return null;
        object record = Activator.CreateInstance(type)!;
        switch (record)
        {
            case IDictionary dictionary when type.GetGenericArguments() is [var key, var value]:
                if (Sample(key, depth + 1, within) is { } keySample)
                    dictionary[keySample] = Sample(value, depth + 1, within);
                return record;
            case IList list when type.GetGenericArguments() is [var element]:
                list.Add(Sample(element, depth + 1, within));
                return record;
            case IEnumerable:
                return record;
        }
        foreach (var field in type.GetFields(Members))
            if (!field.IsInitOnly)
                field.SetValue(record, Sample(field.FieldType, depth + 1, within));
        foreach (var property in type.GetProperties(Members))
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0)
                property.SetValue(record, Sample(property.PropertyType, depth + 1, within));
        return record;
    }
}
