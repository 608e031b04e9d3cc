/*
 * Reads one sign-in reward, whose day comes from t5 or from the end of the text in t3.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One day of the old sign-in.</summary>
public class ka_SignData
{
    [Column("t1", Refers = Refers.Item)]
    public string m_RewardId = "";

    [Column("t2")]
    public int m_RewardCount;

    [Column("t4")]
    public int m_Level;

    [Column("t5")]
    public int m_iDay;

    public ka_SignData(Value row)
    {
        Columns.Fill(this, row);
        // "abcd12" gives day 12; a shorter or non-numeric text keeps t5's day.
        var name = row["t3"].str;
        if (name.Length > 4 && short.TryParse(name[4..], out var day))
            m_iDay = day;
    }
}
