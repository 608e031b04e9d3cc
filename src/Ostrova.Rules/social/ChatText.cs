namespace Ostrova.Rules;

/// <summary>What the lobby chat does to a line: prohibited words become stars, and no bracket can start markup.</summary>
public static class ChatText
{
    /// <summary>Replaces each word, in list order, by as many "*" as it has UTF-16 units. The match is exact.</summary>
    public static string Mask(string text, IEnumerable<string> words)
    {
        foreach (string word in words)
        {
            if (word.Length > 0 && text.Contains(word, StringComparison.Ordinal))
                text = text.Replace(word, new string('*', word.Length), StringComparison.Ordinal);
        }
        return text;
    }

    /// <summary>The words of a prohibited-word list in its JSON form, in file order.</summary>
    public static List<string> WordsOf(string listJson) =>
        [.. new JSONObject(listJson)["Prohibite"].list.Select(word => word.str)];

    /// <summary>
    /// Each "[" is followed by "[-]", which labels read as the end of a colour that was never begun and show as nothing,
    /// so the bracket itself prints and no tag of the sender's takes effect.
    /// </summary>
    public static string Escape(string text) => text.Replace("[", "[[-]", StringComparison.Ordinal);
}
