using System.Globalization;

namespace Ostrova.Rules;

/// <summary>One row of a source table. A cell is worked out when it is first read.</summary>
public sealed class SourceRow(SourceTable table, int line, SourceCell?[] cells, SourceRow? above) : IFormulaScope
{
    readonly string?[] values = new string?[cells.Length];
    readonly bool[] begun = new bool[cells.Length];

    /// <summary>The line of the file that the row comes from.</summary>
    public int Line => line;

    public string this[int column] => values[column] ??= WorkOut(column);

    /// <summary>The cell under a column code; empty when the table has no such column.</summary>
    public string this[string code] => table.IndexOfCode(code) is >= 0 and var column ? this[column] : "";

    public string Text(string name) => this[table.IndexOfName(name)];

    public double Number(string name)
    {
        var text = Text(name);
        if (text == "")
            return 0;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ContentException(
                table.File,
                line,
                table.Columns[table.IndexOfName(name)].Title,
                $"\"{text}\" is not a number"
            );
    }

    public double Above(string name) => above?.Number(name) ?? 0;

    string WorkOut(int column)
    {
        try
        {
            if (begun[column])
                throw new FormatException("the cell depends on itself");
            begun[column] = true;
            return cells[column]?.ValueIn(this) ?? "";
        }
        catch (FormatException error)
        {
            throw new ContentException(table.File, line, table.Columns[column].Title, error.Message);
        }
    }
}
