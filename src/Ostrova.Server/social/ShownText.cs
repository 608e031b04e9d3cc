using System.Globalization;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// What a text that players write shows on other players' screens, as names and chat lines judge it alike: code points
/// that show nothing or change how a line is laid out, and marks stacked on one letter, which draw over the lines
/// around it.
/// </summary>
static class ShownText
{
    /// <summary>
    /// The most combining marks on one letter, once decomposed: Vietnamese puts two on a vowel, Thai a vowel and a
    /// tone on a consonant.
    /// </summary>
    public const int MostMarks = 3;

    /// <summary>
    /// A control, format (zero-width, direction), line or paragraph separator, private or unassigned code point, or
    /// one of the table's fillers and blanks that draw as empty space (<see cref="LookAlikes.IsBlank"/>).
    /// </summary>
    public static bool IsHidden(Rune rune) =>
        LookAlikes.IsBlank(rune.Value)
        || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned;

    /// <summary>Whether any letter carries more than <see cref="MostMarks"/> combining marks.</summary>
    public static bool StacksMarks(string text)
    {
        // Decomposed, so that a letter that comes with its marks in one code point counts them too.
        string decomposed = NameFolding.Folded(text);
        int marks = 0;
        foreach (var rune in decomposed.EnumerateRunes())
        {
            marks = IsMark(rune) ? marks + 1 : 0;
            if (marks > MostMarks)
                return true;
        }
        return false;
    }

    /// <summary>A mark drawn over, under or around the letter before it.</summary>
    public static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.SpacingCombiningMark;
}
