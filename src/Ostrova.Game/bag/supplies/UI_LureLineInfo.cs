/*
 * Fills the panel of one line or lure from its store item and the player's record, and carries out
 * equipping and buying. OpenItemInfo must run first, since the buttons, Id and Pack all rest on
 * the item it stores. An equip goes straight to the server, while a purchase passes through the
 * confirmation popup, then Buy, then OnBuyReply, which updates the player's data and starts
 * BuyAnim. That animation ends in ReFreshItemInfo, which reads the new record.
 */
namespace Ostrova.Game;

/// <summary>Shows one line or lure, and equips or buys it.</summary>
public sealed partial class UI_LureLineInfo : Component
{
    const float LockSeconds = 0.5f,
        StampSeconds = 0.9f;

    /// <summary>Runs after an equip.</summary>
    public Action? ActOut;

    StoreItem m_ItemData = null!;
    Equip? m_Equip;

    string Id => m_ItemData.m_strPropID;
    /// <summary>
    /// Looked up on each read by the current Id. An item shown here must have a pack, because the
    /// callers use the result without a null check.
    /// </summary>
    SupplyPack Pack => SupplyPack.Of(ka_GameData.Tables, Id)!;

    /// <param name="equip">Null for an item that the player has never had.</param>
    public void OpenItemInfo(StoreItem itemData, Equip? equip)
    {
        (m_ItemData, m_Equip) = (itemData, equip);
        card.Show(Id, itemData.m_strTuBiao);
        // The lock marks an item the player has never had. A record whose count has fallen to zero
        // leaves the card unlocked.
        card.m_lock.Active = equip == null;
        m_EquipNum.Text = BagItemFace.CountText(equip);

        m_BtnBuyItem.Node.Active = Pack.IsForSale;
        m_BtnGetChannel.Node.Active = Pack.ShopOrder == SupplyPack.NotInShop;
        m_lblPrice.Show(Pack.Price);
        m_lblPrice.currency.Picture = Pack.Currency;
        ShowAttributes();
        ShowEquipState();
    }

    public void ReFreshItemInfo() => OpenItemInfo(m_ItemData, ka_UserInfo.Instance.GetProp(Id));

    /// <summary>Breaks the lock of a first purchase, and then stamps the pack on the card while the count rises.</summary>
    public void BuyAnim()
    {
        var steps = new Sequence(this);
        if (card.m_lock.Active)
            steps.Then(card.m_lock.ScaleTo(2, LockSeconds)).With(card.m_lock.Get<Sprite>()!.FadeTo(0, LockSeconds));
        // m_Equip is still the record from the last opening, so the count starts at the old
        // number: with 5 owned and a pack of 10 it runs from 5 to 15. Refreshing the panel before
        // this line would make it start too high.
        int from = m_Equip?.Count ?? 0;
        steps
            .Then(transform_BuyAnim.Restart)
            .Then(Tween.Value(this, from, from + Pack.Count, StampSeconds, count => m_EquipNum.Text = $"x{(int)count}"))
            .Then(ReFreshItemInfo);
    }

    protected override void OnCreated()
    {
        m_BtnEquipItem.onClick = _ => Wearing.Request(Id, OnEquipReply);
        m_BtnBuyItem.onClick = _ => ConfirmPurchase();
        m_BtnGetChannel.onClick = _ => CommUIRem.ShowCommonMark("_OperationActivity");
        if (BtnComEquip != null)
            BtnComEquip.onClick = _ => Compare();
    }

    void ShowAttributes()
    {
        (float Value, float Max)[] attributes = ka_PropCommon.TryData(Id) switch
        {
            ka_PropData_Lure lure => [(lure.m_nShowRare, lure.m_nRareMax), (lure.m_nShowWeight, lure.m_nWeightMax)],
            ka_PropData_Line line => [(line.m_fLen, line.m_nLenMax)],
            _ => [],
        };
        // For a line this leaves the first row visible and hides the second, so a panel used for a
        // lure before shows no stale bar.
        foreach (var (i, row) in attributeRows.Index())
            row.Active = i < attributes.Length;
        foreach (var (i, (value, max)) in attributes.Index())
        {
            m_EquipAttribute[i].Text = $"{Maths.RoundToInt(value)}";
            // Both numbers are rounded so that the bar agrees with the printed value: 3.4 of 10
            // reads 3 and fills 0.3. The maximum must not round to zero, as it is the divisor.
            m_EquipAttributePro[i].FillAmount = MathF.Round(value) / MathF.Round(max);
        }
    }

    void ShowEquipState()
    {
        bool isWorn = Wearing.IsWorn(Id);
        // The order decides the tip: a worn item reads as equipped even when its count is zero,
        // and the record is tested for null before its count is read.
        string? tip =
            isWorn ? StateTip.Equipped
            : m_Equip == null ? "_DontHave"
            : m_Equip.Count == 0 ? "_NotEnough"
            : null;
        m_TipEquip.Show(tip);
        m_BtnEquipItem.Node.Active = tip == null;
        BtnComEquip.OrNull()?.Node.Active = !isWorn;
    }

    void Compare()
    {
        var popup = ViewTiny_NewLLComInfo.Instance;
        popup.Open(m_ItemData, refresh: false);
        // An equip made inside the comparison changes what is worn, so this panel is drawn again
        // once the popup has gone.
        popup.SetOnceAct_DisMissAfter(ReFreshItemInfo);
    }

    void OnEquipReply(ResEquipItem reply)
    {
        if (reply.State == Wearing.Refused)
            return;
        // The reply is applied first because ShowEquipState asks Wearing what is worn. ActOut
        // comes after the redraw, as it may close the popup that holds this panel.
        Wearing.Apply(reply);
        ShowEquipState();
        ActOut?.Invoke();
        KaUtil.PlayAttributeChangeAnim(ChangeEquipType.ChangeEquip);
    }

    void ConfirmPurchase()
    {
        // The popup is a shared instance, so its action is set anew for each purchase.
        ViewTiny_BuyEquip.Instance.actOut = Buy;
        ViewTiny_BuyEquip.Instance.Init(m_ItemData);
    }

    void Buy()
    {
        var operation =
            m_ItemData.m_viewItemType == BagViewItemType.Lure ? DATA_TYPE.BuyEquipLure : DATA_TYPE.BuyEquipLine;
        int moneyType = Pack.CostsGold ? SupplyPack.PayInGold : SupplyPack.PayInJewels;
        NetLogin.Send<ResBuyEquip>(
            new proto.ReqBuyEquip(
                new()
                {
                    ["ID"] = Id,
                    ["Type"] = $"{(int)operation}",
                    ["MoneyType"] = $"{moneyType}",
                }
            ),
            OnBuyReply
        );
    }

    void OnBuyReply(ResBuyEquip reply)
    {
        var receipt = reply.Base;
        if (
            KaUtil.DoBuyError(
                receipt.State,
                Pack.CostsGold ? receipt.GoldNeed : receipt.JewelNeed,
                "BuyLineLure",
                ActOut
            )
        )
            return;
        View_Masks.Instance.LockSecond(0.2f);
        ka_UserInfo.UserData.m_listProp = receipt.EquipHave;
        // The new balance comes from the reply and is not worked out from the price.
        ka_UserInfo.Instance.SetTotal(Pack.Currency, Pack.CostsGold ? receipt.Gold : receipt.Jewel, "Buy", Id);
        if (reply.IsHaveTheID)
            m_ItemData.m_nHaveAmount = receipt.Equip.Count;
        KaUtil.RefreshADMCtrl(reply.ResADM);
        if (Wearing.IsWorn(Id))
            ViewTiny_NewBag.RefreshSlots();
        // The reply may arrive after the panel has gone. The player's data above is updated
        // regardless; the animation alone needs the panel.
        if (IsAlive)
            BuyAnim();
    }
}
