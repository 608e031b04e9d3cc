namespace Ostrova.Journeys;

/// <summary>Marks a static method <c>void Name(Journey journey)</c>. It runs once in each language, or in English.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute(params string[] languages) : Attribute
{
    public string[] Languages => languages is [] ? ["en"] : languages;

    /// <summary>Played only by another journey, as a second game beside its own, and never on its own.</summary>
    public bool Partner { get; init; }

    /// <summary>Takes minutes: it starts before the others, so that they run beside it rather than after it.</summary>
    public bool Long { get; init; }
}
