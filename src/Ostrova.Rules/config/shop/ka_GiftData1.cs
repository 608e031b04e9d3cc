/*
 * Binds one row to public fields and shows them again through read-only properties. Slots gathers
 * the eight items into an array for code that wants to loop over them, and CompareTo orders packs
 * by their level range. The properties read the fields at each call, so they follow any later
 * change to a field.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One gift pack of up to eight items. Only the table writes its fields; the rest of the game reads the properties.</summary>
public class ka_GiftData1 : IComparable
{
    /// <summary>
    /// The text pattern is the bare id, with no suffix.
    /// </summary>
    [Column("t1", Key = true, Texts = "{0}")]
    public string m_strGiftId = "";

    [Column("t3")]
    public int m_iGroup;

    [Column("t5")]
    public string m_strIconIndex = "";

    [Column("t6")]
    public int m_iGiftUI;

    [Column("t7")]
    public int m_iLvMin;

    [Column("t8")]
    public int m_iLvMax;

    /// <summary>0 jewels, 1 gold, 2 real money in fen.</summary>
    [Column("t9")]
    public int m_iPriceType;

    /// <summary>
    /// The unit of both prices follows m_iPriceType: with type 2, 600 means 6 yuan, with type 0 it
    /// means 600 jewels.
    /// </summary>
    [Column("t10")]
    public int m_iOriginalPrice;

    [Column("t11")]
    public int m_iCurrentPrice;

    /// <summary>
    /// Slot n takes its id, count and enhancement level from columns 9+3n, 10+3n and 11+3n, and its
    /// reward type from 35+n. Slot 1 thus uses t12, t13, t14 and t36, and slot 8 uses t33, t34, t35
    /// and t43.
    /// </summary>
    [Column("t12", Refers = Refers.Item)]
    public string m_strItem1Id = "";

    [Column("t13")]
    public int m_iItem1Count;

    [Column("t14")]
    public int m_iItem1EnhancedLv;

    /// <summary>
    /// The reward types sit in a block of their own after all the slots, so this number does not
    /// continue from the line above.
    /// </summary>
    [Column("t36")]
    public int m_iItem1RewardType;

    [Column("t15", Refers = Refers.Item)]
    public string m_strItem2Id = "";

    [Column("t16")]
    public int m_iItem2Count;

    [Column("t17")]
    public int m_iItem2EnhancedLv;

    [Column("t37")]
    public int m_iItem2RewardType;

    [Column("t18", Refers = Refers.Item)]
    public string m_strItem3Id = "";

    [Column("t19")]
    public int m_iItem3Count;

    [Column("t20")]
    public int m_iItem3EnhancedLv;

    [Column("t38")]
    public int m_iItem3RewardType;

    [Column("t21", Refers = Refers.Item)]
    public string m_strItem4Id = "";

    [Column("t22")]
    public int m_iItem4Count;

    [Column("t23")]
    public int m_iItem4EnhancedLv;

    [Column("t39")]
    public int m_iItem4RewardType;

    [Column("t24", Refers = Refers.Item)]
    public string m_strItem5Id = "";

    [Column("t25")]
    public int m_iItem5Count;

    [Column("t26")]
    public int m_iItem5EnhancedLv;

    [Column("t40")]
    public int m_iItem5RewardType;

    [Column("t27", Refers = Refers.Item)]
    public string m_strItem6Id = "";

    [Column("t28")]
    public int m_iItem6Count;

    [Column("t29")]
    public int m_iItem6EnhancedLv;

    [Column("t41")]
    public int m_iItem6RewardType;

    [Column("t30", Refers = Refers.Item)]
    public string m_strItem7Id = "";

    [Column("t31")]
    public int m_iItem7Count;

    [Column("t32")]
    public int m_iItem7EnhancedLv;

    [Column("t42")]
    public int m_iItem7RewardType;

    [Column("t33", Refers = Refers.Item)]
    public string m_strItem8Id = "";

    [Column("t34")]
    public int m_iItem8Count;

    [Column("t35")]
    public int m_iItem8EnhancedLv;

    [Column("t43")]
    public int m_iItem8RewardType;

    /// <summary>
    /// Nothing ties this number to the slots: another slot also needs its fields, its properties
    /// and an entry in Slots.
    /// </summary>
    public const int GIFT_ITEM_MAX = 8;
    /// <summary>
    /// Same value, but read at run time, whereas the constant is copied into the code that uses it
    /// when that code is compiled.
    /// </summary>
    public static readonly int ITEM_MAX = GIFT_ITEM_MAX;

    public ka_GiftData1(Value row) => Columns.Fill(this, row);

    public string GiftId => m_strGiftId;
    public int Group => m_iGroup;
    public string IconIndex => m_strIconIndex;
    public int GiftUI => m_iGiftUI;
    public int LvMin => m_iLvMin;
    public int LvMax => m_iLvMax;
    public int PriceType => m_iPriceType;
    public int OriginalPrice => m_iOriginalPrice;
    public int CurrentPrice => m_iCurrentPrice;

    /// <summary>
    /// The item properties keep the slot numbers of the table and do not skip a slot that holds
    /// "Empty". Slots is built from them but leaves out the reward type, which has to be read here.
    /// </summary>
    public string Item1Id => m_strItem1Id;
    public int Item1Count => m_iItem1Count;
    public int Item1EnhancedLv => m_iItem1EnhancedLv;
    public int Item1RewardType => m_iItem1RewardType;

    public string Item2Id => m_strItem2Id;
    public int Item2Count => m_iItem2Count;
    public int Item2EnhancedLv => m_iItem2EnhancedLv;
    public int Item2RewardType => m_iItem2RewardType;

    public string Item3Id => m_strItem3Id;
    public int Item3Count => m_iItem3Count;
    public int Item3EnhancedLv => m_iItem3EnhancedLv;
    public int Item3RewardType => m_iItem3RewardType;

    public string Item4Id => m_strItem4Id;
    public int Item4Count => m_iItem4Count;
    public int Item4EnhancedLv => m_iItem4EnhancedLv;
    public int Item4RewardType => m_iItem4RewardType;

    public string Item5Id => m_strItem5Id;
    public int Item5Count => m_iItem5Count;
    public int Item5EnhancedLv => m_iItem5EnhancedLv;
    public int Item5RewardType => m_iItem5RewardType;

    public string Item6Id => m_strItem6Id;
    public int Item6Count => m_iItem6Count;
    public int Item6EnhancedLv => m_iItem6EnhancedLv;
    public int Item6RewardType => m_iItem6RewardType;

    public string Item7Id => m_strItem7Id;
    public int Item7Count => m_iItem7Count;
    public int Item7EnhancedLv => m_iItem7EnhancedLv;
    public int Item7RewardType => m_iItem7RewardType;

    public string Item8Id => m_strItem8Id;
    public int Item8Count => m_iItem8Count;
    public int Item8EnhancedLv => m_iItem8EnhancedLv;
    public int Item8RewardType => m_iItem8RewardType;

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

    /// <summary>
    /// Compares the lowest level first and the highest only on a tie: 5 to 10 comes before 5 to 20,
    /// and 6 to 7 after both. Packs with the same range give 0 even when their ids differ, so 0
    /// does not mean the same pack. Anything that is not a gift pack, null included, throws
    /// ArgumentException with the cause inside.
    /// </summary>
    public int CompareTo(object? other) =>
        other is ka_GiftData1 gift
            ? (LvMin, LvMax).CompareTo((gift.LvMin, gift.LvMax))
            : throw new ArgumentException("比较异常", new InvalidCastException($"{other} is not a gift pack."));
}
