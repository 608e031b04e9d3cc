namespace Ostrova.Server;

/// <summary>One of the server's own anglers, whom players meet as they meet each other.</summary>
/// <param name="Head">A built-in avatar, 1 to 25.</param>
/// <param name="Speaks">"en" or "zh": the language of the angler's name and chat lines.</param>
public sealed record Angler(int UID, string Name, int Head, int Lv, string Speaks)
{
    /// <summary>Some anglers turn down every application.</summary>
    public bool Rejects => UID % 5 == 0;

    /// <summary>Some anglers leave a friendship after a few days.</summary>
    public bool IsFickle => UID % 7 == 3;
}

/// <summary>A fish that an angler landed.</summary>
/// <param name="Weight">In kilograms.</param>
public sealed record AnglerCatch(Angler Angler, string FishId, float Weight, DateTime At);
