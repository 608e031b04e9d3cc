/*
 * Holds one text in several languages, read from a JSON row by From and picked by language through
 * In.
 */
namespace Ostrova.Game;

/// <summary>One row of the language text.</summary>
public sealed class ka_StringData
{
    public string m_strKey { get; set; } = "";
    public string m_strZhHans { get; set; } = "";
    public string m_strEnglish { get; set; } = "";
    public string m_strTrandition { get; set; } = "";
    public string m_strIndonesia { get; set; } = "";

    public static ka_StringData From(JSONObject row) =>
        new()
        {
            m_strKey = row["t1"].asString,
            m_strZhHans = row["t2"].asString,
            m_strEnglish = row["t3"].asString,
            m_strTrandition = row["t2"].asString,
            m_strIndonesia = row["t5"].asString,
        };

    /// <summary>
    /// Both Chinese settings share m_strZhHans. A language without a case here gives null, which
    /// the caller has to handle, while a known language gives its text even when that is empty.
    /// </summary>
    public string? In(Language language) =>
        language switch
        {
            Language.Lan_Chinese or Language.Lan_ChineseTrandition => m_strZhHans,
            Language.Lan_English => m_strEnglish,
            Language.Lan_Indonesia => m_strIndonesia,
            _ => null,
        };
}
