/*
 * Builds the shop list from the static shop table and shows the currency count last received from
 * the server. In() sets the fixed texts once per opening, while UpdateUI() can also run alone, as
 * BuyWBShopItem does after a purchase.
 */
namespace Ostrova.Game;

/// <summary>The boss shop: the rows that the player's level allows, paid in boss debris.</summary>
public partial class ViewTiny_WorldBossStore : IView_Tiny
{
    public static ViewTiny_WorldBossStore? Existing => SingleView<ViewTiny_WorldBossStore>.TryGetFromCache();

    WBShopData[] _shopDatas = [];

    public override void In()
    {
        base.In();
        m_lblPiecesFor.Text = LocalizationFishS.Get("_PiecesFor");
        m_lblHavePieces.Text = LocalizationFishS.Get("_HavePieces");
        UpdateUI();
    }

    public void UpdateUI()
    {
        Grid.Node.DestroyChildren();
        _shopDatas = [.. WorldBossActivity.m_WBShopInfo.Values];
        // The level bound is inclusive: a row with lv 30 appears at level 30 but not at 29.
        foreach (var row in _shopDatas.Where(row => row.lv <= ka_UserInfo.UserData.m_nLevel))
        {
            var copy = StoreItem.Node.Clone(Grid.Node);
            copy.Active = true;
            copy.Get<WorldBossStoreItem>()!.Init(row);
        }
        Grid.RepositionSoon();
        BtnClose.onClick = _ => Out();
        WBCurrency.Text = $"{WorldBossActivity.WBCurrency}";
    }
}
