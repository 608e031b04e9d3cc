namespace Ostrova.Game;

/// <summary>A row of the exchange panel: the coins it asks, and a look at its rewards.</summary>
public sealed class InnerItemCollect : ActShopRow
{
    public ClickDad btnLook = null!;

    protected override string GrantReason => "Collect";

    protected override bool HoldsLock => true;

    public override void Initialize()
    {
        btnLook.onClick = _ => LookReward();
        base.Initialize();
    }

    public void LookReward() => ViewTiny_ExchangeNewYear.Instance.OrNull()?.ShowReward(actShopData);

    protected override void RefreshPanel() => ViewTiny_ExchangeNewYear.Instance.OrNull()?.Refresh();
}
