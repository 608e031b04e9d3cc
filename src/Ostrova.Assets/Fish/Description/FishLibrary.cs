using System.Text.RegularExpressions;

namespace Ostrova.Assets;

/// <summary>Reads the body plans and species of content/fish.</summary>
public static partial class FishLibrary
{
    const string SpeciesPrefix = "Fish_";

    static readonly Lazy<Dictionary<string, Section>> Sections = new(ReadSections);

    public static IEnumerable<string> SpeciesIds =>
        Sections.Value.Keys.Where(id => id.StartsWith(SpeciesPrefix)).Order();

    /// <summary>The description of a species or plan, whatever the case of the id.</summary>
    public static FishDescription? Find(string id) =>
        Sections.Value.TryGetValue(id, out Section? section)
            ? new FishDescription(section.Id, section.Caption, TraitsOf(section))
            : null;

    /// <summary>The lines that describe a species or plan, its plan's included; empty for an unknown id.</summary>
    public static string Source(string id) =>
        Sections.Value.TryGetValue(id, out Section? section)
            ? $"[{section.Id} : {section.Plan}] {section.Caption}\n{string.Join('\n', section.Lines)}\n{(section.Plan == "" ? "" : Source(section.Plan))}"
            : "";

    // A keyword that a section uses replaces all of its plan's lines with that keyword.
    static List<Trait> TraitsOf(Section section)
    {
        List<Trait> own = [.. section.Lines.Select(line => new Trait(line))];
        if (section.Plan == "")
            return own;
        IEnumerable<Trait> inherited = TraitsOf(Sections.Value[section.Plan]);
        return [.. inherited.Where(trait => own.All(t => t.Keyword != trait.Keyword)), .. own];
    }

    static Dictionary<string, Section> ReadSections()
    {
        var sections = new Dictionary<string, Section>(StringComparer.OrdinalIgnoreCase);
        Section? open = null;
        foreach (string line in Directory.GetFiles(ContentFolder.Path("fish"), "*.fish").SelectMany(File.ReadLines))
        {
            if (Heading().Match(line) is { Success: true, Groups: var parts })
                sections.Add(parts[1].Value, open = new Section(parts[1].Value, parts[2].Value, parts[3].Value, []));
            else if (!string.IsNullOrWhiteSpace(line) && !line.StartsWith("//"))
                open?.Lines.Add(line);
        }
        return sections;
    }

    [GeneratedRegex(@"^\[(\w+)(?: : (\w+))?\] *(.*)$")]
    private static partial Regex Heading();

    sealed record Section(string Id, string Plan, string Caption, List<string> Lines);
}
