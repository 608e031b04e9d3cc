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
