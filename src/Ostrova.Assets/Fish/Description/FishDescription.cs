namespace Ostrova.Assets;

/// <summary>What a species looks like: its own traits over those of the body plan that it starts from.</summary>
public sealed record FishDescription(string Id, string Caption, IReadOnlyList<Trait> Traits)
{
    public IEnumerable<Trait> All(string keyword) => Traits.Where(t => t.Keyword == keyword && !t.Has("none"));

    public Trait? Find(string keyword) => All(keyword).FirstOrDefault();

    public Trait Need(string keyword) =>
        Find(keyword) ?? throw new InvalidDataException($"{Id} has no '{keyword}' line.");

    public bool Has(string keyword) => Find(keyword) != null;
}
