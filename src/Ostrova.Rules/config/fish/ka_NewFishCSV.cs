/*
 * Reads a fish's fight attributes from a row of their own. Many column names are also found in
 * ka_FishData, but the two classes share no fields, so a change to one has to be weighed for the
 * other.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>Fight attributes of a fish by numeric id; no table holds these rows.</summary>
public class ka_NewFishCSV
{
    /// <summary>
    /// A number, whereas ka_FishData is keyed by a text id, so the two cannot be compared directly.
    /// </summary>
    [Column("id")]
    public int ID;

    /// <summary>
    /// A float here, but a whole number in ka_FishData.
    /// </summary>
    [Column("hp")]
    public float hp;

    [Column("vsangerspeed")]
    public float vsangerspeed;

    [Column("defend")]
    public float defend;

    [Column("rofi")]
    public float rofi;

    [Column("vscrl")]
    public float vscrl;

    [Column("vscrlmultiple")]
    public float vscrlmultiple;

    [Column("escape")]
    public float escape;

    [Column("escaperatio")]
    public float escaperatio;

    [Column("vsdragtension")]
    public float vsdragtension;

    [Column("vsangerdamage")]
    public float vsangerdamage;

    [Column("vsangerpostion")]
    public float vsangerpostion;

    /// <summary>
    /// This column and the four after it, for jumps and states, have no column of the same name in
    /// ka_FishData.
    /// </summary>
    [Column("vigor")]
    public float vigor;

    [Column("jump1")]
    public float jump1;

    [Column("jump2")]
    public float jump2;

    [Column("state1")]
    public float state1;

    [Column("state2")]
    public float state2;

    [Column("skill1")]
    public string skill1 = "";

    [Column("skill2")]
    public string skill2 = "";

    [Column("skill3")]
    public string skill3 = "";

    [Column("skill4")]
    public string skill4 = "";

    [Column("skill5")]
    public string skill5 = "";

    public ka_NewFishCSV(Value row) => Columns.Fill(this, row);
}
