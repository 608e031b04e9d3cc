/*
 * Turns marked-up text into a flat list of characters, each carrying the whole style in force
 * where it stands. Parse walks the text from the front: either TryApply takes a bracketed tag and
 * changes the running style, or the next character is added with that style. Strip does the same
 * walk and keeps only the characters.
 */
using System.Text;

namespace Ostrova.Engine;

/// <summary>A character with the style that the markup gives it; without a colour it takes its label's.</summary>
public readonly record struct StyledCharacter(Rune Rune, bool Bold, bool Italic, bool Underlined, Color? Color);

/// <summary>Reads [b], [i], [u], their closing tags, [RRGGBB], [RRGGBBAA] and [-]. Other brackets are plain text.</summary>
public static class Markup
{
    public static string Strip(string text)
    {
        var characters = new List<StyledCharacter>();
        Parse(text, characters);
        return string.Concat(characters.Select(character => character.Rune));
    }

    public static void Parse(string text, List<StyledCharacter> into, bool obeyTags = true)
    {
        var style = new StyledCharacter();
        Stack<Color?>? outerColors = null;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            // Only the nearest closing bracket is tried. In "[x[b]y" the tag "x[b" is refused, so
            // "[" and "x" become text, and "[b]" is then read as a tag.
            var close = obeyTags && rest[0] == '[' ? rest.IndexOf(']') : -1;
            if (close > 0 && TryApply(rest[1..close], ref style, ref outerColors))
            {
                rest = rest[(close + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            into.Add(style with { Rune = rune });
            rest = rest[length..];
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag, ref StyledCharacter style, ref Stack<Color?>? outerColors)
    {
        // Colours nest, unlike the other styles: in "[FF0000]a[00FF00]b[-]c" the c is red again. A
        // [-] with no colour to undo gives null.
        if (tag is not ['#', ..] && Color.TryParse(tag, out var color))
        {
            (outerColors ??= new()).Push(style.Color);
            style = style with { Color = color };
            return true;
        }

        StyledCharacter? next = tag switch
        {
            "b" or "/b" => style with { Bold = tag is "b" },
            "i" or "/i" => style with { Italic = tag is "i" },
            "u" or "/u" => style with { Underlined = tag is "u" },
            "-" => style with { Color = outerColors is { Count: > 0 } ? outerColors.Pop() : null },
            _ => null,
        };
        style = next ?? style;
        return next != null;
    }
}
