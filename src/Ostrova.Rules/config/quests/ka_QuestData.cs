/*
 * Binds one row and merges its rewards, three currency amounts and two item slots, into a single
 * list. The constructor does it all in a fixed order: fill the fields, wrap the amounts as items,
 * drop what is empty, then pick the last entry as the current one.
 */
using Json;

namespace Ostrova.Rules;

/// <summary>One quest of the main line.</summary>
public class ka_QuestData
{
    [Column("t1", Key = true, Texts = "{0}_On,{0}_Complete,{0}_Title")]
    public string m_strID = "";

    [Column("t4")]
    public int m_iRewardExp;

    [Column("t5")]
    public int m_iRewardGold;

    [Column("t6")]
    public int m_iRewardJewel;

    [Column("t7", Refers = Refers.Item)]
    public string m_strRewardItem1 = "";

    /// <summary>
    /// A number despite the str in its name; the same holds for m_strRewardItemCont2.
    /// </summary>
    [Column("t8")]
    public int m_strRewardItemCont1;

    [Column("t29")]
    public int m_Item1Time;

    [Column("t9", Refers = Refers.Item)]
    public string m_strRewardItem2 = "";

    [Column("t10")]
    public int m_strRewardItemCont2;

    [Column("t30")]
    public int m_Item2Time;

    [Column("t11")]
    public string m_strNPCId = "";

    [Column("t12")]
    public int m_iMap;

    /// <summary>A <see cref="QuestType"/>.</summary>
    [Column("t13")]
    public int m_iCategory;

    [Column("t14")]
    public string m_strPerformCondition = "";

    /// <summary>The subject of the goal: a place, star or grade.</summary>
    [Column("t15")]
    public float m_iPerformTarget;

    /// <summary>The amount to reach.</summary>
    [Column("t16")]
    public float m_iPerformParam;

    [Column("t17")]
    public int m_iCompleteByCash;

    [Column("t19", Refers = Refers.MainQuest)]
    public string m_strNextQuestID = "";

    [Column("t26")]
    public string m_strEvent = "";

    /// <summary>A <see cref="QuestStyle"/>.</summary>
    [Column("t27")]
    public int m_iStyle;

    [Column("t28")]
    public int m_iStory;

    /// <summary>
    /// Has no column and is not set by the constructor, so it starts at 0.
    /// </summary>
    public int m_iType;

    public List<ka_QuestItem> m_arrQuestItem;
    /// <summary>
    /// Null when the quest gives no reward at all.
    /// </summary>
    public ka_QuestItem? currQuestItem;

    public ka_QuestData(Value row)
    {
        Columns.Fill(this, row);
        // Currencies become items under fixed ids so that one list can carry every reward. This
        // must come after Fill, or the amounts would all still be 0.
        ka_QuestItem[] currencies =
        [
            new("Ie_exp_01", m_iRewardExp),
            new("Ie_gold_01", m_iRewardGold),
            new("Ie_jewel_01", m_iRewardJewel),
        ];
        var items = ka_QuestItem.Filled(
            new(m_strRewardItem1, m_strRewardItemCont1, m_Item1Time),
            new(m_strRewardItem2, m_strRewardItemCont2, m_Item2Time)
        );
        // Currencies are dropped by amount, items only by the id "Empty". Exp 50, gold 0, jewel 5
        // and one item X give exp, jewel, X, and X becomes currQuestItem; without X it would be
        // the jewels.
        m_arrQuestItem = [.. currencies.Where(reward => reward.Cont > 0), .. items];
        currQuestItem = m_arrQuestItem.LastOrDefault();
    }
}
