/*
 * Binds one row with three item slots and condenses them into ItemList, which leaves out the slots
 * marked "Empty".
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One chest that activity points open.</summary>
public class LivenessRewardsData
{
    [Column("t1", Key = true)]
    public int ID;

    [Column("t2")]
    public int LiveNum;

    [Column("t3", Refers = Refers.Item)]
    public string Item1ID = "";

    [Column("t4")]
    public int Item1Num;

    [Column("t5", Refers = Refers.Item)]
    public string Item2ID = "";

    [Column("t6")]
    public int Item2Num;

    [Column("t7", Refers = Refers.Item)]
    public string Item3ID = "";

    [Column("t8")]
    public int Item3Num;

    /// <summary>1 daily, 2 weekly.</summary>
    [Column("t9")]
    public int Type;

    /// <summary>
    /// Built once in the constructor, so later changes to the slot fields do not reach it.
    /// </summary>
    public List<ka_QuestItem> ItemList;

    public LivenessRewardsData(Value row)
    {
        Columns.Fill(this, row);
        // Must follow Fill, which supplies the ids. With "Empty" in slot 2 the list holds items 1
        // and 3, so an index is not a slot number.
        ItemList = ka_QuestItem.Filled(new(Item1ID, Item1Num), new(Item2ID, Item2Num), new(Item3ID, Item3Num));
    }
}
