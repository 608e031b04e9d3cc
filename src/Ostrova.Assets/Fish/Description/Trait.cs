using System.Globalization;
using SkiaSharp;

namespace Ostrova.Assets;

/// <summary>One line of a description of a fish or a place: a keyword, then numbers, colours, flags and name=value options.</summary>
public sealed class Trait
{
    readonly Dictionary<string, string> options = [];
    readonly HashSet<string> flags = [];

    public Trait(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = words[0];
        Seed = line.Aggregate(17, (hash, letter) => (hash * 31 + letter) & 0xFFFFFF);
        foreach (string word in words.Skip(1))
        {
            if (word.Split('=') is [string name, string value])
                options[name] = value;
            else if (word[0] == '#')
                Colors.Add(Ink.Parse(word));
            else if (char.IsLetter(word[0]))
                flags.Add(word);
            else
                Numbers.Add(float.Parse(word, CultureInfo.InvariantCulture));
        }
    }

    public string Keyword { get; }

    /// <summary>Follows from the line's text, so that scattered marks fall the same way in every run.</summary>
    public int Seed { get; }

    public List<float> Numbers { get; } = [];
    public List<SKColor> Colors { get; } = [];

    public float this[int index, float fallback = 0] => index < Numbers.Count ? Numbers[index] : fallback;

    public IReadOnlySet<string> Flags => flags;

    public bool Has(string flag) => flags.Contains(flag);

    public float Option(string name, float fallback = 0) =>
        options.TryGetValue(name, out string? value) ? float.Parse(value, CultureInfo.InvariantCulture) : fallback;

    public SKColor? ColorOption(string name) => options.TryGetValue(name, out string? value) ? Ink.Parse(value) : null;

    public SKColor ColorOr(int index, SKColor fallback) => index < Colors.Count ? Colors[index] : fallback;
}
