using CsvHelper;

namespace Ostrova.Rules;

/// <summary>One record of a CSV file; the cells after its last one count as empty.</summary>
public readonly record struct CsvRecord(int Line, string[] Cells)
{
    public string this[int index] => index < Cells.Length ? Cells[index] : "";
}

/// <summary>A CSV file with a header, in which lines that start with # are comments.</summary>
public sealed class CsvFile
{
    static readonly CsvReaderOptions Format = new()
    {
        CommentPrefix = '#',
        TrackLineNumbers = true,
        FieldCountMismatch = CsvFieldCountHandling.Allow,
        MalformedData = CsvMalformedDataHandling.Recover,
    };

    public CsvFile(string path)
    {
        Name = Path.GetFileName(path);
        using var reader = CsvReader.FromFile(path, Format);
        Header = [.. reader.Headers];
        while (reader.Read())
        {
            var line = (int)reader.LineNumber;
            if (reader.FieldCount > Header.Length)
                throw new ContentException(
                    Name,
                    line,
                    Header[^1],
                    "more cells than columns; quote a cell that holds a comma"
                );
            Records.Add(new(line, [.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]));
        }
    }

    public string Name { get; }
    public string[] Header { get; }
    public List<CsvRecord> Records { get; } = [];

    /// <summary>The CSV files of a folder in a fixed order, so that digests do not depend on the file system.</summary>
    public static IEnumerable<string> PathsIn(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "*.csv").Order(StringComparer.Ordinal) : [];
}
