using System.Globalization;
using System.Text;

namespace Ostrova.Server;

/// <summary>
/// The form in which names are compared: compatibility-decomposed, case-folded and with combining marks in their
/// canonical order. Two texts have the same form exactly when their compatibility-composed forms fold alike, so
/// "ｆｉｓｈｅｒ", "FISHER" and "fisher" are one name. The process runs without the platform's Unicode library, so
/// the decompositions come from a table of our own (social/compatibility.txt).
/// </summary>
static class NameFolding
{
    const string TableName = "Ostrova.Server.social.compatibility.txt";

    // The syllables of the Korean script decompose by a formula rather than a table.
    const int SyllableBase = 0xAC00,
        SyllableCount = 11172,
        LeadBase = 0x1100,
        VowelBase = 0x1161,
        TrailBase = 0x11A7,
        Vowels = 21,
        Trails = 28;

    static readonly Lazy<(
        Dictionary<int, int[]> Decompositions,
        List<(int First, int Last, int Class)> Classes
    )> Table = new(Load);

    public static string Folded(string text)
    {
        var decomposed = Decomposed(text.EnumerateRunes().Select(rune => rune.Value));
        string cased = RunesToString(decomposed).ToUpperInvariant().ToLowerInvariant();
        return RunesToString(Ordered(Decomposed(cased.EnumerateRunes().Select(rune => rune.Value))));
    }

    static List<int> Decomposed(IEnumerable<int> codePoints)
    {
        var result = new List<int>();
        foreach (int codePoint in codePoints)
        {
            if (codePoint is >= SyllableBase and < SyllableBase + SyllableCount)
                AddSyllable(result, codePoint - SyllableBase);
            else if (Table.Value.Decompositions.TryGetValue(codePoint, out int[]? parts))
                result.AddRange(parts);
            else
                result.Add(codePoint);
        }
        return result;
    }

    static void AddSyllable(List<int> result, int index)
    {
        result.Add(LeadBase + index / (Vowels * Trails));
        result.Add(VowelBase + index % (Vowels * Trails) / Trails);
        if (index % Trails != 0)
            result.Add(TrailBase + index % Trails);
    }

    // A stable sort of each run of combining marks by class; a mark of class 0 ends a run.
    static List<int> Ordered(List<int> codePoints)
    {
        for (int i = 1; i < codePoints.Count; i++)
        {
            int mark = codePoints[i],
                markClass = ClassOf(mark);
            if (markClass == 0)
                continue;
            int j = i;
            while (j > 0 && ClassOf(codePoints[j - 1]) > markClass)
            {
                codePoints[j] = codePoints[j - 1];
                j--;
            }
            codePoints[j] = mark;
        }
        return codePoints;
    }

    static int ClassOf(int codePoint)
    {
        var classes = Table.Value.Classes;
        int low = 0,
            high = classes.Count - 1;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            var (first, last, markClass) = classes[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return markClass;
        }
        return 0;
    }

    static string RunesToString(IEnumerable<int> codePoints)
    {
        var text = new StringBuilder();
        foreach (int codePoint in codePoints)
            text.Append(new Rune(codePoint).ToString());
        return text.ToString();
    }

    static (Dictionary<int, int[]>, List<(int, int, int)>) Load()
    {
        using var stream =
            typeof(NameFolding).Assembly.GetManifestResourceStream(TableName)
            ?? throw new InvalidOperationException($"The server lacks its table {TableName}.");
        using var reader = new StreamReader(stream);
        var decompositions = new Dictionary<int, int[]>();
        var classes = new List<(int, int, int)>();
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;
            string[] fields = line.Split(' ');
            int[] numbers =
            [
                .. fields
                    .Skip(1)
                    .Select(field => int.Parse(field, NumberStyles.HexNumber, CultureInfo.InvariantCulture)),
            ];
            if (fields[0] == "d")
                decompositions[numbers[0]] = numbers[1..];
            else if (fields[0] == "c")
                classes.Add((numbers[0], numbers[1], numbers[2]));
        }
        return (decompositions, classes);
    }
}
