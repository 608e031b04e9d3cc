/*
 * Confirms the decomposing of one item and carries it out. Initialize shows the item, its
 * fragments and its price; SellProduct sends the request, and OnSold books both the changed item
 * and the coins before it refreshes the sell tab and shows the reward. Handlers are assigned, not
 * added, so opening the window again does not stack them.
 */
namespace Ostrova.Game;

/// <summary>Asks whether to decompose a rod or reel, with its fragments, into fish coins.</summary>
public sealed class ViewTiny_Decomposition_MakeSure : MarketPopup
{
    const string Reason = "Decompostion";

    MarketFace face = null!;
    MarketFragmentBar fragments = null!;
    Label lbl_Price = null!;
    ClickDad btn_Buy = null!;
    ClickDad closeBtn = null!;
    /// <summary>
    /// Set by Initialize, so that the request names the item on show.
    /// </summary>
    string itemId = "";

    public static ViewTiny_Decomposition_MakeSure Instance => SingleView<ViewTiny_Decomposition_MakeSure>.Instance;

    public void Initialize(StoreItem item)
    {
        In();
        itemId = item.m_strPropID;
        // Null if the player holds none of the item; the price then reads 0.
        var held = ka_UserInfo.Instance.GetProp(itemId);
        face.Show(item);
        face.ShowLevel(held);
        fragments.Show(item, held);
        lbl_Price.Text = $"{(held == null ? 0 : ka_GameData.Tables.DecompositionPrice(held))}";
        btn_Buy.onClick = _ => SellProduct();
        closeBtn.onClick = _ => CloseNextFrame();
    }

    public void SellProduct() => MarketDesk.AskAboutItem<StructSellEquip>(MarketRules.Decompose, itemId, OnSold);

    void OnSold(StructSellEquip reply)
    {
        if (reply.state != MarketRules.Accepted)
            return;
        // The reply carries the new coin total, so the gain is the difference: 1250 against 1000
        // held gives 250. It is worked out before the coins are booked, and added rather than put
        // in place of the total, unlike reply.equip.
        var coins = new Equip { ID = ItemIds.FishCoin, Count = reply.fishcoin - ka_UserInfo.UserData.FishCoin };
        ka_UserInfo.Instance.AddItem_Enhance(reply.equip, true, Reason, reply.equip.ID);
        ka_UserInfo.Instance.AddItem_Enhance(coins, false, Reason, $"{coins.Count}");
        MarketDesk.RefreshSellTab();
        CommUIRem.ShowReward(coins);
        if (IsAlive)
            CloseNextFrame();
    }

    [Template("View/VTiny/ViewTiny_Decomposition_MakeSure")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title("Market_Tips_08"),
            null,
            Kit.Column(8, MarketFace.Card(out face, 196, 236), MarketFragmentBar.Strip(out fragments)).Width(196),
            Kit.Caption("Market_DecomposeWarning").Lines(2),
            Kit.Inset(
                Kit.Row(
                    Kit.Text("_Available").Left(),
                    Kit.Line(Side.Right, Kit.Icon("icon_fishcoin", 44), Kit.Heading(out lbl_Price))
                )
            ),
            Kit.Row(Kit.SecondaryButton("_Btn_Cancel", out closeBtn), Kit.PrimaryButton("_Btn_Sure", out btn_Buy))
        );
}
