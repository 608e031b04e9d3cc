using System.Text;

namespace Ostrova.Engine;

/// <summary>Where a line may end: after a space or hyphen, and around Chinese characters unless punctuation clings.</summary>
internal static class LineBreaks
{
    const int FirstIdeographic = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】…”’,.!?:;)]%";
    const string NeverLast = "（《「『【“‘([";

    // Words of Chinese, which has no spaces, that a line keeps whole where it can; keyed by length.
    static readonly Dictionary<int, HashSet<string>.AlternateLookup<ReadOnlySpan<char>>> Words = [];

    public const int LongestKeptWord = 5;

    /// <summary>Counts the changes of the word list, so that laid-out texts know to wrap again.</summary>
    public static int WordsVersion { get; private set; }

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

    public static void KeepWhole(IEnumerable<string> words)
    {
        Words.Clear();
        foreach (var word in words.Distinct())
        {
            if (word.Length is < 2 or > LongestKeptWord)
                continue;
            if (!Words.TryGetValue(word.Length, out var lookup))
                Words[word.Length] = lookup = new HashSet<string>().GetAlternateLookup<ReadOnlySpan<char>>();
            lookup.Set.Add(word);
        }
        WordsVersion++;
    }

    /// <summary>Whether a kept word is these characters.</summary>
    public static bool IsKeptWord(ReadOnlySpan<char> characters) =>
        Words.TryGetValue(characters.Length, out var lookup) && lookup.Contains(characters);

    /// <summary>Punctuation that closes what comes before it, and so never starts a line.</summary>
    public static bool IsClosing(Rune rune) => IsOneOf(rune, NeverFirst);

    public static bool IsIdeograph(Rune rune) =>
        rune.Value >= FirstIdeographic && !IsOneOf(rune, NeverFirst) && !IsOneOf(rune, NeverLast) && !IsSpace(rune);

    public static bool Between(Rune before, Rune after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return true;
        if (IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        return before.Value >= FirstIdeographic
            || after.Value >= FirstIdeographic
            || (before.Value == '-' && Rune.IsLetter(after));
    }

    static bool IsOneOf(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);
}
