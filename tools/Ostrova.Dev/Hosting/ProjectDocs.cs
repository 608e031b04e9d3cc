namespace Ostrova.Dev;

/// <summary>
/// The project's own docs, read by the tests that follow what they say, so that a doc and what it is tried with
/// cannot part.
/// </summary>
public static class ProjectDocs
{
    /// <summary>The project's root, which holds the content folder.</summary>
    public static string Root => Path.GetDirectoryName(Path.GetFullPath(ContentFolder.Root))!;

    /// <summary>The lines of each fenced block of code under the heading of the file, in order.</summary>
    /// <param name="file">A path from the root, such as docs/server.md.</param>
    /// <param name="heading">The heading's text, without its marks.</param>
    /// <exception cref="InvalidDataException">The file has no such heading, or nothing fenced under it.</exception>
    public static List<string[]> Blocks(string file, string heading)
    {
        var blocks = new List<string[]>();
        List<string>? block = null;
        bool under = false;
        foreach (string line in File.ReadLines(Path.Combine(Root, file)))
        {
            if (block == null && line.StartsWith('#'))
                under = line.TrimStart('#').Trim() == heading;
            else if (under && line.StartsWith("```", StringComparison.Ordinal))
            {
                if (block != null)
                    blocks.Add([.. block]);
                block = block == null ? [] : null;
            }
            else
                block?.Add(line);
        }
        return blocks is []
            ? throw new InvalidDataException($"{file} has nothing fenced under \"{heading}\".")
            : blocks;
    }

    /// <summary>Every line of the file's fenced blocks that starts with the command, wherever it lies.</summary>
    public static List<string> Commands(string file, string command)
    {
        var found = new List<string>();
        bool fenced = false;
        foreach (string line in File.ReadLines(Path.Combine(Root, file)))
        {
            if (line.StartsWith("```", StringComparison.Ordinal))
                fenced = !fenced;
            else if (fenced && line.StartsWith(command + " ", StringComparison.Ordinal))
                found.Add(line);
        }
        return found;
    }
}
