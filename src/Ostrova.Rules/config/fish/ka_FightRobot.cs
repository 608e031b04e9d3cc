/*
 * Describes one robot opponent as a single row: the place and fish, the tackle and its levels, and
 * the figures for how it plays. The constructor fills it in one step, and the columns marked with
 * Refers hold ids of rows in other tables.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>What the auto-play robot fishes for at one level, with which tackle and how well.</summary>
public class ka_FightRobot
{
    /// <summary>
    /// Not the key: rows are told apart by Lv.
    /// </summary>
    [Column("ID")]
    public int ID;

    [Column("Lv", Key = true)]
    public int Lv;

    [Column("Map")]
    public int Map;

    [Column("FishID", Refers = Refers.Fish)]
    public string FishID = "";

    [Column("FishGrade")]
    public int FishGrade;

    [Column("RodID", Refers = Refers.Tackle)]
    public string RodID = "";

    [Column("RodLv")]
    public int RodLv;

    [Column("SrID", Refers = Refers.Tackle)]
    public string SrID = "";

    [Column("SrLv")]
    public int SrLv;

    [Column("LineID", Refers = Refers.Tackle)]
    public string LineID = "";

    [Column("BaitID", Refers = Refers.Tackle)]
    public string BaitID = "";

    [Column("Times")]
    public int Times;

    /// <summary>
    /// The next four columns form two pairs, MinTention and MaxTention, each with its own Min and
    /// Max.
    /// </summary>
    [Column("MinTentionMin")]
    public float MinTentionMin;

    [Column("MinTentionMax")]
    public float MinTentionMax;

    [Column("MaxTentionMin")]
    public float MaxTentionMin;

    [Column("MaxTentionMax")]
    public float MaxTentionMax;

    [Column("MaxTentionMiss")]
    public float MaxTentionMiss;

    [Column("AngerUse")]
    public float AngerUse;

    [Column("DragUse")]
    public float DragUse;

    public ka_FightRobot(Value row) => Columns.Fill(this, row);
}
