using Json;

namespace Ostrova.Rules;

/// <summary>One product of the world boss shop.</summary>
public class WBShopData
{
    [Column("t1", Key = true)]
    public string shopID = "";

    [Column("t2")]
    public int shopType;

    [Column("t3")]
    public int moneyType;

    [Column("t4", Refers = Refers.Item)]
    public string itemID = "";

    [Column("t5")]
    public int count;

    [Column("t6")]
    public int price;

    /// <summary>Minutes that a skin lasts, or -1 for ever.</summary>
    [Column("t12")]
    public int times;

    [Column("t14")]
    public int lv;

    public int reflashTime;

    public int groupID;

    public int ext_ItemType;

    public int ext_Count;

    public int probability;

    public string reTime = "";

    public WBShopData(Value row) => Columns.Fill(this, row);
}
