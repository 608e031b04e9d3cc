namespace Ostrova.Game;

/// <summary>Applies what the server says was spent or found while fishing, and shows what dropped.</summary>
public class StanTrade : Component
{
    const string DropReason = "Drop";
    const int AlwaysSafeUpgrade = 3;

    public static StanTrade Instance { get; private set; } = null!;

    static ka_UserInfo Player => ka_UserInfo.Instance;

    static List<Equip> Owned => ka_UserInfo.UserData.m_listProp;

    protected override void OnCreated() => Instance = this;

    /// <summary>Takes over the listed items, as far as they are owned, and if asked the energy.</summary>
    public void ConsumeN(ResConsume consumed, bool consumeEnergy, string reason)
    {
        for (int i = 0; i < Owned.Count; i++)
            Owned[i] = consumed.ListEquip?.FindLast(item => item.ID == Owned[i].ID) ?? Owned[i];
        if (consumeEnergy)
            EnergyConsume(consumed.Energy, consumed.EnergyTime, reason);
    }

    /// <param name="energy">The change, not the total.</param>
    public void EnergyConsume(int energy, string energyTime, string reason)
    {
        ka_UserInfo.UserData.m_strEnergyTime = energyTime;
        Player.AddAmount(ItemIds.Energy, energy, reason);
    }

    public void JudgeGetDropItem(Equip equip, bool isLevelUp)
    {
        Player.AddItem_Enhance(equip, false, DropReason);
        ShowDrop(
            equip.ID,
            equip.Count,
            ItemShow.Bag,
            () =>
            {
                PointAtAquariumIfDue(isLevelUp);
                Ctrl.SuccessWindow.PlayConversation();
            }
        );
    }

    public void JudgeGetDropCNGreenItem(Equip equip)
    {
        Player.AddItem_Enhance(equip, false, DropReason);
        var popup = ViewTiny_DropItemShow.Instance;
        popup.InitCNGreen(equip.ID, equip.Count);
        popup.outAct = null;
        popup.Show();
    }

    public void CNGreenGetDropItem(Equip equip)
    {
        Player.AddItem_Enhance(equip, false, DropReason);
        ShowDrop(equip.ID, equip.Count, ItemShow.Bag, null);
    }

    /// <summary>Only shows the coupon: the server already holds it.</summary>
    public void CouponGetDropItem(CouponDrop drop, bool isLevelUp)
    {
        if (ka_PropCommon.m_listPropEtc.Find(row => row.id == drop.ID) is not { } coupon)
        {
            ka_Debugger.LogError("strid  == null");
            return;
        }
        ShowDrop(
            coupon.m_strID,
            drop.Off,
            ItemShow.Coupon,
            () =>
            {
                if (PointAtAquariumIfDue(isLevelUp))
                    Ctrl.SuccessWindow.m_lblUnlock.Node.Active = false;
            }
        );
    }

    /// <summary>Turns an owned rod or reel into its evolved form, keeping its level. False when there is none.</summary>
    public static bool EvolutionEquip(
        ka_PropType itemType,
        string oldItemID,
        string evolutionItemID,
        bool updateDurable
    )
    {
        if (
            !ka_PropCommon.IsExistProp(itemType, oldItemID)
            || Owned.FindLast(item => item.ID == oldItemID) is not { } owned
        )
            return false;
        if (itemType is not (ka_PropType.PT_Rod or ka_PropType.PT_Reel))
        {
            ka_Debugger.LogError("该道具不支持进化");
            return false;
        }
        owned.ID = evolutionItemID;
        ka_UserInfo.SaveNow("");
        return true;
    }

    /// <summary>An upgrade for gold can fail, but never more often than its chance leads one to expect.</summary>
    public static bool CalcUpgradeSuccess(bool isGold, int upgradeNum, int upgFailNum)
    {
        if (upgradeNum <= AlwaysSafeUpgrade || !isGold)
            return true;
        double percent = 80 - 2.5 * upgradeNum;
        return Math.Round(100 / percent) < upgFailNum || percent > Rng.Range(1, 100);
    }

    public void SellItem_Net(string itemID, ResSellEquip sale, Action<ResData_TradeOutS?>? done) =>
        StartRoutine(ApplySale(itemID, sale, done));

    public void LockIt() => View_Masks.Instance.LockSecond(0.5f);

    public void RewardTo() { }

    IEnumerator ApplySale(string itemID, ResSellEquip sale, Action<ResData_TradeOutS?>? done)
    {
        LockIt();
        ka_UserInfo.UserData.m_listProp = sale.Equips;
        Player.SetTotal(ItemIds.Gold, sale.Gold, "SellItem", itemID);
        yield return null;
        done?.Invoke(null);
    }

    static void ShowDrop(string id, int count, ItemShow style, Action? closed)
    {
        var popup = ViewTiny_DropItemShow.Instance;
        popup.Init(id, count, style, 0);
        popup.outAct = closed;
        popup.Show();
    }

    // The tutorial waits for the drop's popup before it points at the button behind it.
    static bool PointAtAquariumIfDue(bool isLevelUp)
    {
        if (!CatchWindow.IsKeepLessonDue(isLevelUp))
            return false;
        Ctrl.SuccessWindow.PointAtKeepButton();
        return true;
    }
}
