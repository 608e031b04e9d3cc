/*
 * Turns an object graph into text by reflection, leaving out null properties. Print empties the
 * shared builder, then PrintProperties and PrintValue call each other down through nested objects,
 * appending to it and keeping the current indent in a field. One instance therefore serves one
 * Print at a time.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Ostrova.Protocol;

/// <summary>Writes a message's public properties as readable text for the debug log.</summary>
public sealed class Printer
{
    readonly StringBuilder _builder = new();
    string _indend = "";

    public bool SingleLineMode { get; set; } = true;

    public static bool IsRepeated(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMessage(Type type) => type.IsClass && type != typeof(string);

    public string Print(object? message)
    {
        _builder.Clear();
        if (message != null)
            PrintProperties(message);
        return _builder.ToString();
    }

    void PrintProperties(object message)
    {
        foreach (var property in message.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetValue(message) is not { } value)
                continue;

            bool repeated = IsRepeated(property.PropertyType);
            // A list gives one entry per item under the property's name: ids holding 1 and 2
            // becomes "ids: 1 ids: 2 " in single-line mode, and an empty list leaves no trace.
            foreach (object item in repeated ? (IEnumerable)value : new[] { value })
                PrintValue(property.Name, item, opening: repeated ? "{ " : "{");
        }
    }

    void PrintValue(string name, object value, string opening)
    {
        if (!IsMessage(value.GetType()))
        {
            Line($"{name}: {Text(value)} ");
            return;
        }

        Line(name);
        Line(opening);
        _indend += '\t';
        PrintProperties(value);
        _indend = _indend[..^1];
        Line("}");
    }

    /// <summary>
    /// Single-line mode drops both indent and line break, so only the spaces already inside the
    /// pieces separate them.
    /// </summary>
    void Line(string text) => _builder.Append(SingleLineMode ? text : $"{_indend}{text}\n");

    static string? Text(object value) =>
        value is string text
            ? $"\"{text.Replace("\"", "\\\"").Replace("\r", "\\r").Replace("\n", "\\n")}\""
            : Convert.ToString(value, CultureInfo.InvariantCulture);
}
