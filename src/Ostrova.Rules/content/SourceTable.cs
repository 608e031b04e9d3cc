namespace Ostrova.Rules;

/// <summary>A column titled "code name": the game reads it by its code, and formulas by its name.</summary>
public sealed record SourceColumn(string Title)
{
    public string Code { get; } = Title.Split(' ')[0];
    public string Name { get; } = Title.Split(' ')[^1];

    /// <summary>A column with the code "-" only feeds formulas.</summary>
    public bool IsShipped => Code != "-";

    /// <summary>What a row that leaves the cell empty gets.</summary>
    public SourceCell? Shared { get; set; }
}

/// <summary>
/// One table of the content folder: the rows of Name.csv, with the cells that they leave out taken from
/// Name.shared.csv, and each range spread into rows.
/// </summary>
public sealed class SourceTable
{
    const string SharedSuffix = ".shared.csv";

    readonly Dictionary<string, int> columnsByName = [];

    /// <exception cref="ContentException">A cell cannot be worked out.</exception>
    public SourceTable(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        var file = new CsvFile(path);
        foreach (var title in file.Header)
            AddColumn(title, file.Name, line: 1);
        ReadShared(Path.Combine(Path.GetDirectoryName(path)!, Name + SharedSuffix));
        foreach (var record in file.Records)
            Spread(
                record.Line,
                [.. Columns.Select((column, i) => record[i] == "" ? column.Shared : new SourceCell(record[i]))]
            );
    }

    public string Name { get; }
    public string File => Name + ".csv";
    public List<SourceColumn> Columns { get; } = [];
    public List<SourceRow> Rows { get; } = [];

    public static IEnumerable<string> PathsIn(string contentFolder) =>
        CsvFile.PathsIn(Path.Combine(contentFolder, "tables")).Where(path => !path.EndsWith(SharedSuffix));

    public int IndexOfCode(string code) => Columns.FindIndex(column => column.Code == code);

    public int IndexOfName(string name) =>
        columnsByName.TryGetValue(name, out var index)
            ? index
            : throw new FormatException($"no column is named {name}");

    SourceColumn AddColumn(string title, string file, int line)
    {
        var column = new SourceColumn(title);
        if ((column.IsShipped && IndexOfCode(column.Code) >= 0) || !columnsByName.TryAdd(column.Name, Columns.Count))
            throw new ContentException(file, line, title, "another column has this code or name");
        Columns.Add(column);
        return column;
    }

    void ReadShared(string path)
    {
        if (!System.IO.File.Exists(path))
            return;
        var file = new CsvFile(path);
        foreach (var record in file.Records)
        {
            var column =
                Columns.Find(known => known.Title == record[0]) ?? AddColumn(record[0], file.Name, record.Line);
            column.Shared = new(record[1]);
        }
    }

    void Spread(int line, SourceCell?[] cells, int from = 0)
    {
        for (var column = from; column < cells.Length; column++)
        {
            if (cells[column]?.Range() is not { } range)
                continue;
            foreach (var number in range)
                Spread(line, [.. cells[..column], new($"{number}"), .. cells[(column + 1)..]], column + 1);
            return;
        }
        AddRow(new(this, line, cells, Rows.LastOrDefault()));
    }

    void AddRow(SourceRow row)
    {
        // Worked out at once, so that a mistake surfaces here and above() never recurses down the table.
        for (var column = 0; column < Columns.Count; column++)
            _ = row[column];
        Rows.Add(row);
    }
}
