namespace Ostrova.Game;

/// <summary>
/// A row of a recharge or reward board whose rewards stand in slots: each slot's background, icon and count, index by
/// index. The rows of the single and cumulative recharges and of the reward activities derive from it.
/// </summary>
public abstract class RewardTierRow : Component
{
    public ItemPrefab[] m_listIcon = null!;
    public Label[] m_lblCount = null!;
    public Widget[] m_listRewardBg = null!;

    // A count from ten thousand on stands out in gold.
    protected static readonly Color color_LargeNum = new(254 / 255f, 215 / 255f, 1 / 255f, 1);
    protected static readonly Color color_Normal = new(1, 1, 253 / 255f, 1);

    /// <summary>
    /// Draws the rewards slot by slot as the rules say and hides the slots left over; with tintCounts, a shortened
    /// count shows in gold and the others in white.
    /// </summary>
    protected void ShowRewards(List<ka_QuestItem> rewards, RewardSlots.Rules rules, bool tintCounts)
    {
        for (int slot = 0; slot < m_listIcon.Length; slot++)
        {
            bool used = slot < rewards.Count;
            m_listRewardBg[slot].Node.Active = used;
            if (!used)
                continue;
            RewardSlots.Draw(m_listIcon[slot], m_lblCount[slot], rewards[slot], rules);
            if (tintCounts)
                m_lblCount[slot].Color = RewardSlots.Of(rewards[slot], rules).Large ? color_LargeNum : color_Normal;
        }
    }
}

/// <summary>A reward row whose slots also show their icons' marks: the cumulative recharges' rows.</summary>
public abstract class MarkedTierRow : RewardTierRow
{
    // The marks of a slot belong to its icon.
    public Sprite[] m_SkinSpr => [.. m_listIcon.Select(icon => icon.m_SkinSpr)];
    public Sprite[] m_WaterSpr => [.. m_listIcon.Select(icon => icon.spr_Water)];
    public Node[] m_CouponTip => [.. m_listIcon.Select(icon => icon.m_CouponTip)];
    public Label[] m_CouponNum => [.. m_listIcon.Select(icon => icon.m_CouponNum)];
    public Node[] m_BoxNum => [.. m_listIcon.Select(icon => icon.m_BoxNum)];
}
