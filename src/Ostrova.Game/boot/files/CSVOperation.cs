/*
 * Writes rows as comma-joined lines and reads them back by splitting at the commas, so a cell must
 * contain neither a comma nor a line break to survive the round trip.
 */
using System.Text;

namespace Ostrova.Game;

/// <summary>Plain comma-separated files in UTF-16, without quoting.</summary>
public static class CSVOperation
{
    public static void WriteCSV(string path, IEnumerable<string[]> rows) => WriteCSV(path, append: false, rows);

    public static void AddCSV(string path, IEnumerable<string[]> rows) => WriteCSV(path, append: true, rows);

    public static void WriteCSV(string path, bool append, IEnumerable<string[]> rows)
    {
        using var file = new StreamWriter(Fence.Writable(path), append, Encoding.Unicode);
        foreach (string[] row in rows)
            file.WriteLine(string.Join(',', row));
    }

    /// <summary>
    /// A missing file reads as no rows, and blank lines are skipped.
    /// </summary>
    public static List<string[]> ReadCSV(string path) =>
        GameFiles.Exists(path)
            ?
            [
                .. GameFiles
                    .ReadAllLines(path, Encoding.Unicode)
                    .Where(line => line != "")
                    .Select(line => line.Split(',')),
            ]
            : [];
}
