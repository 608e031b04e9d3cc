namespace Ostrova.Game;

/// <summary>Who speaks a line: the player, or the first, second or third person named in the talk.</summary>
public enum NPCNUM
{
    USER = 1,
    NPC1,
    NPC2,
    NPC3,
    NPC4,
    NPC5,
    NPC6,
    NPC7,
    NPC8,
    NPC9,
}

/// <summary>One line of a talk. The speaker's key is also the name of the portrait.</summary>
/// <param name="Gogogo">1 when the speaker leaves after this turn.</param>
public record NPC(string NPCName, string NPCTalk, NPCNUM npcNum, int Gogogo)
{
    public const string PlayerKey = "NPC00";

    /// <summary>Reads "2[[key|text|speaker|leaves]]key|text|speaker|leaves]]". A malformed line is left out.</summary>
    public static List<NPC> ParseScript(string script) =>
        [.. (script.Split("[[").ElementAtOrDefault(1) ?? "").Split("]]").SkipLast(1).Select(ParseLine).OfType<NPC>()];

    static NPC? ParseLine(string line) =>
        line.Split('|') is [var key, var text, var speaker, var leaves, ..]
        && int.TryParse(speaker, out int number)
        && (NPCNUM)number is >= NPCNUM.USER and <= NPCNUM.NPC3
            ? new(key, text, (NPCNUM)number, leaves.Trim() == "1" ? 1 : 0)
            : null;
}

/// <summary>How a dialogue box could be dressed: its style, what input closes it, how its text is aligned and who speaks.</summary>
/// <param name="BackgroundAlpha">How much the box darkens what lies behind it.</param>
public record NpcDropUISytle(int Style, int InputType, int TextAlignment, int NpcType, float BackgroundAlpha);
