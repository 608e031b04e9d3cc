using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Ostrova.Assets;

/// <summary>One picture of the art folder: an SVG source and the values of its <c>{parameters}</c>.</summary>
public sealed partial record Drawing(string Source, IReadOnlyDictionary<string, string> Parameters)
{
    /// <summary>The source with every known parameter filled in and its variant list left out.</summary>
    public string Markup => Fill(VariantTag().Replace(Source, ""));

    public Vector2 Size => new(Number(RootAttribute("width")), Number(RootAttribute("height")));

    /// <summary>Left, top, right and bottom, from a <c>data-border</c> of one number or four.</summary>
    public Vector4 Border =>
        RootAttribute("data-border").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray() switch
        {
            [var all] => new(all),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => default,
        };

    /// <summary>
    /// The share of its pixels with which a soft drawing is made when it is drawn large, from a <c>data-detail</c> below 1.
    /// </summary>
    public float Detail =>
        RootAttribute("data-detail") is { Length: > 0 } detail ? Math.Clamp(Number(detail), 0.25f, 1) : 1;

    /// <summary>
    /// The pictures of one file: one for each <c>variant</c> element, or else one under the file's own name.
    /// A variant without a name holds the family's defaults.
    /// </summary>
    public static IEnumerable<(string Name, Drawing Drawing)> Read(string path)
    {
        var source = File.ReadAllText(path);
        var variants = VariantTag().Matches(source).Select(tag => AttributesOf(tag.Value)).ToList();
        var defaults = variants.Find(variant => !variant.ContainsKey("name")) ?? [];
        var named = variants.FindAll(variant => variant.ContainsKey("name"));
        if (named.Count == 0)
            return [(Path.GetFileNameWithoutExtension(path), new(source, defaults))];
        return named.Select(variant =>
            (variant["name"], new Drawing(source, variant.UnionBy(defaults, pair => pair.Key).ToDictionary()))
        );
    }

    /// <summary>The same drawing with some parameters set or replaced.</summary>
    public Drawing With(params (string Name, string Value)[] values)
    {
        var parameters = Parameters.ToDictionary();
        foreach (var (name, value) in values)
            parameters[name] = value;
        return this with { Parameters = parameters };
    }

    string Fill(string text) =>
        Parameter().Replace(text, m => Parameters.GetValueOrDefault(m.Groups[1].Value, m.Value));

    string RootAttribute(string name) =>
        Fill(Regex.Match(RootTag().Match(Source).Value, $"\\s{name}=\"([^\"]*)\"").Groups[1].Value);

    static Dictionary<string, string> AttributesOf(string tag) =>
        XElement.Parse(tag).Attributes().ToDictionary(a => a.Name.LocalName, a => a.Value);

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"<variant\s(?:[^>""]|""[^""]*"")*/>")]
    private static partial Regex VariantTag();

    [GeneratedRegex(@"<svg\s[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Parameter();
}
