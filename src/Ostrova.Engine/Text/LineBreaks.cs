using System.Text;

namespace Ostrova.Engine;

/// <summary>Where a line may end: after a space or hyphen, and around Chinese characters unless punctuation clings.</summary>
internal static class LineBreaks
{
    const int FirstIdeographic = 0x2E80;
    const string NeverFirst = "，。、！？：；）》」』】…”’,.!?:;)]%";
    const string NeverLast = "（《「『【“‘([";

    public static bool IsSpace(Rune rune) => rune.Value is ' ' or '\u3000';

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
