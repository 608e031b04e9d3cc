/*
 * Describes one fight of the hero challenge: the monster with its grade and hit points, the map,
 * the experience and gold, and the items to show. The constructor fills the fields from the row
 * and then gathers the six show items into a list.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One level of one monster of the hero challenge.</summary>
public class ka_ActHeroData
{
    [Column("t1", Key = true)]
    public int ID;

    [Column("t2")]
    public int MonsterIndex;

    [Column("t3")]
    public int Difficulte;

    [Column("t4", Refers = Refers.Fish)]
    public string MonsterName = "";

    [Column("t5")]
    public int MonsterGrade;

    [Column("hp")]
    public int HitPoints;

    [Column("t6")]
    public int MapSeceneID;

    [Column("t7", Refers = Refers.Item)]
    public string ShowItem1 = "";

    [Column("t8", Refers = Refers.Item)]
    public string ShowItem2 = "";

    [Column("t9", Refers = Refers.Item)]
    public string ShowItem3 = "";

    [Column("t10", Refers = Refers.Item)]
    public string ShowItem4 = "";

    [Column("t11", Refers = Refers.Item)]
    public string ShowItem5 = "";

    [Column("t12", Refers = Refers.Item)]
    public string ShowItem6 = "";

    [Column("t13")]
    public int Exp_Reward;

    [Column("t14")]
    public int Gold_Reward;

    public List<string> ShowItemsList;

    public ka_ActHeroData(Value row)
    {
        Columns.Fill(this, row);
        // Keeps all six entries in column order, empty ones included, so index 0 is ShowItem1 and
        // a reader must expect blank ids.
        ShowItemsList = [ShowItem1, ShowItem2, ShowItem3, ShowItem4, ShowItem5, ShowItem6];
    }
}
