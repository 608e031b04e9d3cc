using Json;

namespace Ostrova.Rules;

/// <summary>One gift pack of up to eight items.</summary>
public class ka_GiftData1 : IComparable
{
    [Column("t1", Key = true, Texts = "{0}")]
    public string GiftId = "";

    [Column("t3")]
    public int Group;

    [Column("t5")]
    public string IconIndex = "";

    [Column("t6")]
    public int GiftUI;

    [Column("t7")]
    public int LvMin;

    [Column("t8")]
    public int LvMax;

    /// <summary>0 jewels, 1 gold, 2 real money in fen.</summary>
    [Column("t9")]
    public int PriceType;

    [Column("t10")]
    public int OriginalPrice;

    [Column("t11")]
    public int CurrentPrice;

    [Column("t12", Refers = Refers.Item)]
    public string Item1Id = "";

    [Column("t13")]
    public int Item1Count;

    [Column("t14")]
    public int Item1EnhancedLv;

    [Column("t36")]
    public int Item1RewardType;

    [Column("t15", Refers = Refers.Item)]
    public string Item2Id = "";

    [Column("t16")]
    public int Item2Count;

    [Column("t17")]
    public int Item2EnhancedLv;

    [Column("t37")]
    public int Item2RewardType;

    [Column("t18", Refers = Refers.Item)]
    public string Item3Id = "";

    [Column("t19")]
    public int Item3Count;

    [Column("t20")]
    public int Item3EnhancedLv;

    [Column("t38")]
    public int Item3RewardType;

    [Column("t21", Refers = Refers.Item)]
    public string Item4Id = "";

    [Column("t22")]
    public int Item4Count;

    [Column("t23")]
    public int Item4EnhancedLv;

    [Column("t39")]
    public int Item4RewardType;

    [Column("t24", Refers = Refers.Item)]
    public string Item5Id = "";

    [Column("t25")]
    public int Item5Count;

    [Column("t26")]
    public int Item5EnhancedLv;

    [Column("t40")]
    public int Item5RewardType;

    [Column("t27", Refers = Refers.Item)]
    public string Item6Id = "";

    [Column("t28")]
    public int Item6Count;

    [Column("t29")]
    public int Item6EnhancedLv;

    [Column("t41")]
    public int Item6RewardType;

    [Column("t30", Refers = Refers.Item)]
    public string Item7Id = "";

    [Column("t31")]
    public int Item7Count;

    [Column("t32")]
    public int Item7EnhancedLv;

    [Column("t42")]
    public int Item7RewardType;

    [Column("t33", Refers = Refers.Item)]
    public string Item8Id = "";

    [Column("t34")]
    public int Item8Count;

    [Column("t35")]
    public int Item8EnhancedLv;

    [Column("t43")]
    public int Item8RewardType;

    public const int GIFT_ITEM_MAX = 8;
    public static readonly int ITEM_MAX = GIFT_ITEM_MAX;

    public ka_GiftData1(Value row) => Columns.Fill(this, row);

    /// <summary>All eight slots, the empty ones too.</summary>
    public (string Id, int Count, int EnhancedLv)[] Slots =>
        [
            (Item1Id, Item1Count, Item1EnhancedLv),
            (Item2Id, Item2Count, Item2EnhancedLv),
            (Item3Id, Item3Count, Item3EnhancedLv),
            (Item4Id, Item4Count, Item4EnhancedLv),
            (Item5Id, Item5Count, Item5EnhancedLv),
            (Item6Id, Item6Count, Item6EnhancedLv),
            (Item7Id, Item7Count, Item7EnhancedLv),
            (Item8Id, Item8Count, Item8EnhancedLv),
        ];

    public int CompareTo(object? other) =>
        other is ka_GiftData1 gift
            ? (LvMin, LvMax).CompareTo((gift.LvMin, gift.LvMax))
            : throw new ArgumentException("比较异常", new InvalidCastException($"{other} is not a gift pack."));
}
