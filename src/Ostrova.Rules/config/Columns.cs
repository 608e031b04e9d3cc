/*
 * Ties row classes to table columns by reflection, in both directions. Columns.Of finds the
 * bindings of a class and caches them by type; Fill then sets each bound field from its cell, and
 * Write puts those fields into a JSON object under the same codes. A field that no column names is
 * left alone by both.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Json;

namespace Ostrova.Rules;

/// <summary>A field of a row class together with its column.</summary>
public sealed record ColumnBinding(FieldInfo Field, ColumnAttribute Column)
{
    /// <summary>
    /// A float field marked Whole counts as int, because Read takes the integer of its cell.
    /// </summary>
    public Type CellType { get; } = Column.Whole ? typeof(int) : Field.FieldType;

    public object Read(JSONObject cell) =>
        Type.GetTypeCode(Field.FieldType) switch
        {
            TypeCode.Int32 => (object)cell.i,
            TypeCode.Single => Column.Whole ? cell.i : cell.f,
            TypeCode.Boolean => cell.b,
            _ => cell.str,
        };

    /// <summary>
    /// Chooses by the type of the boxed value. The last case also matches null, while a value of
    /// another type, such as a long, fails at the cast to string.
    /// </summary>
    public void Write(object record, JSONObject json)
    {
        switch (Field.GetValue(record))
        {
            case int number:
                json.SetField(Column.Code, number);
                break;
            case float number:
                json.SetField(Column.Code, number);
                break;
            case bool flag:
                json.SetField(Column.Code, flag);
                break;
            case var text:
                json.SetField(Column.Code, (string?)text);
                break;
        }
    }
}

/// <summary>Fills a row record from the columns that its class declares.</summary>
public static class Columns
{
    static readonly ConcurrentDictionary<Type, ColumnBinding[]> Bindings = new();

    /// <summary>A column that is missing or malformed reads as 0, false or the empty text.</summary>
    public static void Fill(object record, Value row)
    {
        foreach (var binding in Of(record.GetType()))
            binding.Field.SetValue(record, binding.Read(row[binding.Column.Code]));
    }

    public static void Write(object record, JSONObject json)
    {
        foreach (var binding in Of(record.GetType()))
            binding.Write(record, json);
    }

    public static ColumnBinding[] Of(Type rowType) => Bindings.GetOrAdd(rowType, Discover);

    /// <summary>
    /// Columns declared on the class come before those on fields. Fill keeps this order, so if two
    /// columns name one field, the later one wins.
    /// </summary>
    static ColumnBinding[] Discover(Type rowType)
    {
        var inherited =
            from column in rowType.GetCustomAttributes<ColumnAttribute>()
            select new ColumnBinding(rowType.GetField(column.Field!)!, column);
        var own =
            from field in rowType.GetFields()
            from column in field.GetCustomAttributes<ColumnAttribute>()
            select new ColumnBinding(field, column);
        return [.. inherited, .. own];
    }
}
