namespace Ostrova.Rules;

/// <summary>A mistake in a file of the content folder, with the cell that holds it.</summary>
public sealed class ContentException(string file, int line, string column, string problem)
    : Exception(Describe(file, line, column, problem))
{
    public static string Describe(string file, int line, string column, string problem) =>
        $"{file}, row {line}, column {column}: {problem}";
}
