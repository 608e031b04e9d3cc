namespace Ostrova.Game;

/// <summary>A row of the collect panel: the coins it asks, and the rewards it gives, side by side.</summary>
public sealed class InnerItemExchange : ActShopRow
{
    const float RewardScale = 0.92f;

    public Grid grid = null!;

    protected override string GrantReason => "Exchange";

    protected override bool HoldsLock => false;

    public override void Initialize()
    {
        base.Initialize();
        FillIcons(grid, actShopData.m_arrRewardItem, RewardScale);
    }

    protected override void RefreshPanel() => ViewTiny_CollectNewYear.Instance.OrNull()?.Refresh();
}
