using System.Globalization;

namespace Ostrova.Assets;

/// <summary>A phrase of a sound recipe: a first word, then plain words and <c>name=number</c> settings in any order.</summary>
sealed class Words(string text)
{
    readonly string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string First => words[0];
    public IEnumerable<string> Plain => words.Skip(1).Where(word => !word.Contains('='));

    public float? Number(string name) =>
        Array.Find(words, word => word.StartsWith(name + "=", StringComparison.Ordinal)) is { } setting
            ? float.Parse(setting.AsSpan(name.Length + 1), CultureInfo.InvariantCulture)
            : null;
}
