/*
 * Holds what a player has at a given level, one row for each level. The constructor fills every
 * field by column name, so the order of the columns in a row does not matter to this class, but
 * the names in the attributes do.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One player level: its experience range, fight attributes and the feature it opens.</summary>
public class ka_NewPersionCSV
{
    [Column("lv", Key = true)]
    public int Lv;

    /// <summary>Total experience at which this level begins.</summary>
    [Column("exp")]
    public int exp;

    /// <summary>
    /// An int like exp, so neither can hold more than 2,147,483,647.
    /// </summary>
    [Column("expnext")]
    public int expnext;

    [Column("dmg")]
    public float dmg;

    [Column("rofi")]
    public float rofi;

    [Column("crl")]
    public float crl;

    [Column("angerspeed")]
    public float angerspeed;

    [Column("angerdamage")]
    public float angerdamage;

    [Column("dragdamage")]
    public float dragdamage;

    [Column("angerpostion")]
    public float angerpostion;

    [Column("crlmultiple")]
    public float crlmultiple;

    [Column("takeupspeed")]
    public float takeupspeed;

    [Column("takeupspeedratio")]
    public float takeupspeedratio;

    [Column("dragtensionspeed")]
    public float dragtensionspeed;

    [Column("line")]
    public float line;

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

    /// <summary>
    /// The column name has an underscore that the field lacks; the attribute text is the one that
    /// has to match the table.
    /// </summary>
    [Column("func_open")]
    public string funcopen = "";

    /// <summary>
    /// Makes a level with every number at 0 and every text empty, to be filled by the caller.
    /// </summary>
    public ka_NewPersionCSV() { }

    public ka_NewPersionCSV(Value row) => Columns.Fill(this, row);
}
