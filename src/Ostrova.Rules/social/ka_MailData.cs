/*
 * Holds one mail template as flat fields, each tied by its attribute to a column code of a table
 * row. Columns.Fill copies a row into the fields when an instance is built from one. In JSON the
 * type goes through MailRowConverter, which writes the same column-keyed row and reads it back
 * through the JSONObject constructor, so a changed code alters both directions.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The template of one mail: its texts, times and attachments.</summary>
[Newtonsoft.Json.JsonConverter(typeof(MailRowConverter))]
public class ka_MailData
{
    [Column("t1")]
    public string MailID = "";

    [Column("t2")]
    public string From = "";

    [Column("t3")]
    public string Title = "";

    [Column("t4")]
    public string Content = "";

    [Column("t5")]
    public string StartTime = "";

    [Column("t6")]
    public string EndTime = "";

    /// <summary>1 when the mail has attachments.</summary>
    [Column("t7")]
    public int Annex;

    [Column("t8")]
    public string BaseItem1Id = "";

    [Column("t9")]
    public int BaseItem1Count;

    [Column("t10")]
    public int BaseItem1EnhancedLv;

    [Column("t11")]
    public string BaseItem2Id = "";

    [Column("t12")]
    public int BaseItem2Count;

    [Column("t13")]
    public int BaseItem2EnhancedLv;

    [Column("t14")]
    public string BaseItem3Id = "";

    [Column("t15")]
    public int BaseItem3Count;

    [Column("t16")]
    public int BaseItem3EnhancedLv;

    [Column("t17")]
    public string Item1Id = "";

    [Column("t18")]
    public int Item1Count;

    [Column("t19")]
    public int Item1EnhancedLv;

    /// <summary>
    /// The codes of the four item times, t36 to t39, follow t35 rather than their items' other
    /// columns, so the numbering here does not follow declaration order.
    /// </summary>
    [Column("t36")]
    public int Item1Time;

    [Column("t20")]
    public string Item2Id = "";

    [Column("t21")]
    public int Item2Count;

    [Column("t22")]
    public int Item2EnhancedLv;

    [Column("t37")]
    public int Item2Time;

    [Column("t23")]
    public string Item3Id = "";

    [Column("t24")]
    public int Item3Count;

    [Column("t25")]
    public int Item3EnhancedLv;

    [Column("t38")]
    public int Item3Time;

    [Column("t26")]
    public string Item4Id = "";

    [Column("t27")]
    public int Item4Count;

    [Column("t28")]
    public int Item4EnhancedLv;

    [Column("t39")]
    public int Item4Time;

    /// <summary>3 a race reward, 4 an answer to feedback, any other a plain mail.</summary>
    [Column("t29")]
    public int ConditionType;

    [Column("t30")]
    public int UserID;

    [Column("t31")]
    public int LvMin;

    [Column("t32")]
    public int LvMax;

    [Column("t33")]
    public int m_iRaceID;

    [Column("t34")]
    public int m_iRaceRankLv;

    [Column("t35")]
    public int m_isMailed;

    [Column("t40")]
    public int WorldBossID;

    /// <summary>
    /// Matches the four numbered Item groups above; the BaseItem groups stop at three.
    /// </summary>
    public const int ITEM_MAX = 4;

    /// <summary>
    /// Leaves texts empty and numbers zero, for a mail built field by field.
    /// </summary>
    public ka_MailData() { }

    public ka_MailData(Value row) => Columns.Fill(this, row);

    /// <summary>
    /// MailRowConverter.ReadJson ends here, after parsing its JSON object again as a JSONObject.
    /// </summary>
    public ka_MailData(JSONObject json)
        : this(new Value(json)) { }
}
