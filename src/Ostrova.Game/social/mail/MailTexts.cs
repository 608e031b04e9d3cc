namespace Ostrova.Game;

/// <summary>How a mail's texts are shown: its body, the time left, and the two voices of an answer to feedback.</summary>
public static class MailTexts
{
    /// <summary>Separates the player's letter from the answer in a feedback mail.</summary>
    public const string strSplit = "!---------!";

    public const string m_ClientCr = "[FEA002FF]";
    public const string m_OfficalCr = "[1886FEFF]";
    public const string m_NormalCr = "[6A4D40FF]";
    const string EndColour = "[-]";

    /// <summary>The sender, the day and the minute before a letter: "0000100001:2026/12/29 17:30:".</summary>
    public const int HeaderLength = 28;

    const int ShortPreviewBelow = 35;
    const int PreviewLength = 5;
    const int HeaderColons = 3;
    const string WideSpace = "   ";

    /// <summary>A body as written, with its "{Key}" texts filled in; a lone brace stays as it is.</summary>
    public static string Body(string content, bool isEnglish)
    {
        string text = content.Replace("\\\r\n", "\r\n").Replace("\\\n", "\n");
        if (!isEnglish)
            text = text.Replace(" ", WideSpace);
        return Expand(text);
    }

    public static string Expand(string text) =>
        LocalizationInEditorMode.FormatNew(LocalizationInEditorMode._dicFont ?? [], text, null);

    /// <summary>
    /// What a feedback row's title adds: the start of the player's letter after its header. A letter too short for
    /// that shows what there is.
    /// </summary>
    public static string Preview(string content)
    {
        string letter = Pieces(content)[0];
        string flat = letter.Replace("\r", "").Replace("\n", "");
        if (letter.Length < ShortPreviewBelow)
            return flat.Length > HeaderLength ? flat[HeaderLength..] : "";
        return flat.Length > HeaderLength
            ? flat.Substring(HeaderLength, Math.Min(PreviewLength, flat.Length - HeaderLength)) + "..."
            : "";
    }

    /// <summary>The letter in the player's colour and the answer in the support's, each with its header on a line.</summary>
    public static string Conversation(string content)
    {
        var pieces = Pieces(content);
        return Voice(pieces[0], m_ClientCr) + (pieces.Length > 1 ? Voice(pieces[1], m_OfficalCr) : "");
    }

    /// <summary>
    /// Days and hours left, an hour counted as begun, always joined by one space, even where one part is empty; a time
    /// already past shows one hour.
    /// </summary>
    public static string GetCountdown(DateTime end, DateTime now)
    {
        if (end <= now)
            return LocalizationFishS.Get("Mail_Hour", 1);
        var left = end - now;
        int days = left.Days;
        int hours = left.Hours + 1;
        if (hours == 24)
            (days, hours) = (days + 1, 0);
        string day = days >= 1 ? LocalizationFishS.Get("Mail_Day", days) : "";
        string hour = hours >= 1 ? LocalizationFishS.Get("Mail_Hour", hours) : "";
        // The unit texts end in the space that other durations join by; here the one space between is the join.
        return $"{day.TrimEnd()} {hour.TrimEnd()}";
    }

    static string[] Pieces(string content) => content.Split(strSplit);

    // The header's three parts end on a line of their own; the letter after it keeps its colons.
    static string Voice(string piece, string colour)
    {
        var parts = piece.Split(':', HeaderColons + 1);
        if (parts.Length <= HeaderColons)
            return $"{colour}{piece}{EndColour}\r\n";
        string header = string.Join(":", parts[..HeaderColons]) + ":";
        return $"{colour}{header}{EndColour}\r\n{m_NormalCr}{parts[HeaderColons]}{EndColour}\r\n";
    }
}
