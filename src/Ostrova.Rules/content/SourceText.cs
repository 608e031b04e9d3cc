namespace Ostrova.Rules;

/// <summary>One text of the content folder in both languages, and where it is written.</summary>
public sealed record SourceText(string Key, string English, string Chinese, string File, int Line)
{
    public static List<SourceText> ReadAll(string contentFolder) =>
        [
            .. from path in CsvFile.PathsIn(Path.Combine(contentFolder, "text"))
            let file = new CsvFile(path)
            from record in file.Records
            select new SourceText(
                record[0],
                WithLineBreaks(record[1]),
                WithLineBreaks(record[2]),
                file.Name,
                record.Line
            ),
        ];

    static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");
}
