/*
 * Shows a clone of the chosen shop row and sends the purchase when the player confirms.
 */
namespace Ostrova.Game;

/// <summary>Asks once more before a boss shop row is bought, showing the row again.</summary>
public partial class ViewTiny_WorldBossExchange : IView_Tiny
{
    public static ViewTiny_WorldBossExchange? Existing => SingleView<ViewTiny_WorldBossExchange>.TryGetFromCache();

    WorldBossStoreItem? mItem;

    public void In(WorldBossStoreItem row)
    {
        m_lblTitle.Text = LocalizationFishS.Get("_ForItems");
        m_lblOk.Text = m_lblOksha.Text = LocalizationFishS.Get("_ForItemsOk");
        ItemTF.DestroyChildren();
        var copy = row.Node.Clone(ItemTF);
        copy.LocalPosition = Vector3.Zero;
        mItem = copy.Get<WorldBossStoreItem>()!;
        // With its colliders off the copy takes no presses and only pictures the row.
        foreach (var collider in copy.GetAllInChildren<Collider>(true))
            collider.Enabled = false;
        BtnClose.onClick = _ => Out();
        // The dialog stays open while the request runs: BuyWBShopItem closes it on success, and a
        // refusal leaves it up behind the toast.
        BtnBuy.onClick = _ => WorldBossActivity.BuyWBShopItem(row.ShopId);
        In();
    }

    public override void Out()
    {
        ItemTF.DestroyChildren();
        mItem = null;
        base.Out();
    }
}
