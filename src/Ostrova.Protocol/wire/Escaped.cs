using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Ostrova.Protocol;

/// <summary>
/// The escapes of a text inside a JSON string, as the serializer writes them by default and nothing more: the controls,
/// the quote, the backslash, and the three line breaks beyond ASCII that a script's reader would take as the end of a
/// line. A reply's text is itself JSON, where a quote comes every few characters, so the text is looked at eight
/// characters at a time and each run between two escapes is copied whole.
/// </summary>
static class Escaped
{
    /// <summary>The longest run that <see cref="Write"/> is given at once.</summary>
    public const int Run = 2048;

    /// <summary>The most characters that one character's escape takes.</summary>
    public const int Most = 6;

    /// <summary>The room past the escaped text that <see cref="Write"/> may write over.</summary>
    public const int Slack = 8;

    /// <summary>
    /// Writes the run escaped into the room, which must hold <see cref="Most"/> characters for each of the run's and
    /// <see cref="Slack"/> more, and gives how many characters it wrote.
    /// </summary>
    public static int Write(ReadOnlySpan<char> run, Span<char> room)
    {
        int at = 0,
            i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            var from = MemoryMarshal.Cast<char, ushort>(run);
            var to = MemoryMarshal.Cast<char, ushort>(room);
            var quote = Vector128.Create((ushort)'"');
            var backslash = Vector128.Create((ushort)'\\');
            var space = Vector128.Create((ushort)' ');
            var next = Vector128.Create((ushort)'\u0085');
            var line = Vector128.Create((ushort)'\u2028');
            var paragraph = Vector128.Create((ushort)'\u2029');
            // Each copy moves eight characters from where the last escape left off, so eight more must be there to read.
            for (; i + 2 * Vector128<ushort>.Count <= run.Length; i += Vector128<ushort>.Count)
            {
                var eight = Vector128.Create(from.Slice(i, Vector128<ushort>.Count));
                uint marked = (
                    Vector128.Equals(eight, quote)
                    | Vector128.Equals(eight, backslash)
                    | Vector128.LessThan(eight, space)
                    | Vector128.Equals(eight, next)
                    | Vector128.Equals(eight, line)
                    | Vector128.Equals(eight, paragraph)
                ).ExtractMostSignificantBits();
                int done = 0;
                for (; marked != 0; marked &= marked - 1)
                {
                    int escape = BitOperations.TrailingZeroCount(marked);
                    Vector128.Create(from.Slice(i + done, Vector128<ushort>.Count)).CopyTo(to[at..]);
                    at += escape - done;
                    at += One(run[i + escape], room[at..]);
                    done = escape + 1;
                }
                Vector128.Create(from.Slice(i + done, Vector128<ushort>.Count)).CopyTo(to[at..]);
                at += Vector128<ushort>.Count - done;
            }
        }
        for (; i < run.Length; i++)
            at += One(run[i], room[at..]);
        return at;
    }

    /// <summary>Writes the character, or its escape, and gives how many characters that took.</summary>
    static int One(char c, Span<char> room)
    {
        char letter = c switch
        {
            '"' => '"',
            '\\' => '\\',
            '\n' => 'n',
            '\r' => 'r',
            '\t' => 't',
            '\b' => 'b',
            '\f' => 'f',
            _ => '\0',
        };
        if (letter != '\0')
        {
            room[0] = '\\';
            room[1] = letter;
            return 2;
        }
        if (c >= ' ' && c is not ('\u0085' or '\u2028' or '\u2029'))
        {
            room[0] = c;
            return 1;
        }
        room[0] = '\\';
        room[1] = 'u';
        ((int)c).TryFormat(room[2..Most], out _, "x4", CultureInfo.InvariantCulture);
        return Most;
    }
}
