/*
 * Reads up to nine numbered ways to obtain one piece of equipment and gathers those in use into
 * ListRoad.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>The ways to get one piece of equipment.</summary>
public class ka_GetRoadData
{
    [Column("t1")]
    public int Index;

    [Column("t2", Key = true, Refers = Refers.Tackle)]
    public string EquipID = "";

    [Column("t3")]
    public int Road01;

    [Column("t4")]
    public int Road02;

    [Column("t5")]
    public int Road03;

    [Column("t6")]
    public int Road04;

    [Column("t7")]
    public int Road05;

    [Column("t8")]
    public int Road06;

    [Column("t9")]
    public int Road07;

    [Column("t10")]
    public int Road08;

    [Column("t11")]
    public int Road09;

    public List<int> ListRoad;

    public ka_GetRoadData(Value row)
    {
        Columns.Fill(this, row);
        ListRoad = [Road01, Road02, Road03, Road04, Road05, Road06, Road07, Road08, Road09];
        // 0 marks an unused column; 3, 0, 5 becomes 3, 5, so a list index does not tell the
        // column.
        ListRoad.RemoveAll(road => road == 0);
    }
}
