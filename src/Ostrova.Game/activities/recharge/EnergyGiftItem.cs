/*
 * Sells one energy pack: Show stores the row and draws its amount and price, a press on the button
 * sends the row's ID to the server, and OnBought handles the reply. Show must come before a press,
 * because the request and the reply handler both read m_giftInfo.
 */
namespace Ostrova.Game;

/// <summary>
/// The store's energy gift: an energy pack of the rewards table, sold once for jewels at the server's price, after which
/// the store offers the next one.
/// </summary>
public sealed partial class EnergyGiftItem : Component
{
    public const string Reason = "EnergyGift";
    const int Buy = 1;
    const int Bought = 1;

    public ka_RewardsData m_giftInfo = null!;
    public string m_giftState = "0";

    protected override void OnCreated()
    {
        m_ReceiveGift.onClick = _ => ReceiveRewards(Buy);
        if (LangS.IsEnglish)
            m_lblTiele.Text = LocalizationFishS.Get("_EnergyLabel");
    }

    public void Show(ka_RewardsData gift)
    {
        m_giftInfo = gift;
        m_num.Text = $"{gift.m_ItemNum1}";
        m_lblPrice.Text = $"{gift.m_NowPrice}";
    }

    public void ReceiveRewards(int state)
    {
        m_giftState = $"{state}";
        var arguments = new Dictionary<string, object>
        {
            ["FreeGiftID"] = m_giftInfo.m_ID,
            ["GiftState"] = m_giftState,
        };
        NetLogin.Send<ResFreeGift>(new proto.ReqFreeSpecialGift(arguments), OnBought);
    }

    void OnBought(ResFreeGift reply)
    {
        var result = reply.Base;
        // A negative state is a refusal: nothing is granted or marked as bought, and the cell
        // stays for another try. The shortfall passed on is in jewels for JewelsShort and in gold
        // for any other refusal.
        if (result.State < 0)
        {
            int need = result.State == (int)PurchaseRefusal.JewelsShort ? result.JewelNeed : result.GoldNeed;
            KaUtil.DoBuyError(result.State, need, ActivityDataManager.BuyEnergyGift);
            return;
        }
        var profile = ka_UserInfo.Instance;
        foreach (var equip in result.EquipHave ?? [])
            profile.AddItem_Enhance(equip, true, Reason, m_giftInfo.m_ID);
        // The reply holds new totals, so they replace the player's own; no price is subtracted
        // here.
        profile.SetTotal(ItemIds.Gold, result.Gold, Reason);
        profile.SetTotal(ItemIds.Jewel, result.Jewel, Reason);
        KaUtil.RefreshADMCtrl(reply.ResADM, true);
        ka_UserInfo.m_dicFreeSpaGift[m_giftInfo.m_ID] = new() { State = Bought };
        CommUIRem.ShowCommonMark("GoldItemBuyMsg_Success");
        // The reply may come after the cell is gone; the grants above still apply, and only the
        // removal is skipped.
        if (IsAlive)
            Node.Destroy();
    }
}
