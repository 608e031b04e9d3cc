/*
 * Applies each gain or loss of items and currencies to the profile and reports most of them to the
 * analytics. AddItem_Enhance sorts an item by its id and hands it to the handler of the first
 * matching kind; AddItems, AddAmount and SetTotal are short ways into it. Currencies travel as a
 * CurrencyGrant, which turns either a new total or an amount into one signed change. Equipment and
 * fragments share the records of UserData.m_listProp, where Count is the number of fragments held,
 * and then refresh the upgrade hints.
 */
namespace Ostrova.Game;

public partial class ka_UserInfo
{
    /// <summary>Gives or takes one item or currency. Every reward and purchase reaches the profile through here.</summary>
    /// <param name="isReplace">The item's count is the new total, not an amount to add.</param>
    /// <param name="reason1">Where the item came from, for the analytics.</param>
    /// <param name="reason2">A detail of that source.</param>
    /// <param name="isZero">Report the change even when there is none.</param>
    public void AddItem_Enhance(Equip item, bool isReplace, string reason1, string reason2 = "", bool isZero = false)
    {
        // The order of the tests decides when an id fits several kinds. TryGrantCurrency does its
        // work inside the condition and answers true only once it has granted, so LevelUpBonus
        // hears of currencies alone. An id that fits no kind changes nothing and is not logged.
        // Only currencies use reason2 and isZero.
        string id = item.ID;
        if (IsEquipment(id))
            GrantEquipment(item, isReplace, reason1);
        else if (TryGrantCurrency(new(id, item.Count, isReplace, GoUtilS.Str_Joint_Why(reason1, reason2), isZero)))
            LevelUpBonus.NoteGrant(id, isReplace);
        else if (ka_PropCommon.IsCoupons(id))
            (m_listCoupons ??= []).Add(TimedItems.ToCoupon(item));
        else if (ka_GameData.IsCoupon(id))
            _ToDoCoupon(id);
        else if (id.StartsWith(ItemIds.FragmentPrefix))
            GrantFragments(item, reason1);
        else if (ka_PropCommon.m_dicPropSkin.TryGetValue(id, out var skin))
            TimedItems.PutSkin(m_dicEquipSkin ??= [], skin.m_strID, item);
        else if (ka_PropCommon.m_dicPropEffect.TryGetValue(id, out var effect))
            TimedItems.PutEffect(m_dicEquipEffect ??= [], effect.m_strID, item);
    }

    /// <summary>Grants every item of a reply's list, which may be absent.</summary>
    public void AddItems(IEnumerable<Equip>? items, bool isReplace, string reason1, string reason2 = "")
    {
        // A null list counts as empty. With isReplace set, each item's count is taken as a total.
        foreach (var item in items ?? [])
            AddItem_Enhance(item, isReplace, reason1, reason2);
    }

    /// <summary>Adds an amount of a currency or of fragments; a negative amount takes away.</summary>
    public void AddAmount(string id, int amount, string reason1, string reason2 = "") =>
        AddItem_Enhance(new Equip { ID = id, Count = amount }, false, reason1, reason2);

    /// <summary>Takes over the server's total of a currency.</summary>
    public void SetTotal(string id, int total, string reason1, string reason2 = "") =>
        AddItem_Enhance(new Equip { ID = id, Count = total }, true, reason1, reason2);

    /// <summary>Marks an item as not yet looked at; equipping it removes the mark.</summary>
    public void GiveNewItem(string id)
    {
        // An item already marked returns early, which avoids a second mark and a needless save.
        if (IsNewProp(id))
            return;
        if (ka_DebugSwitch.UserLog)
            ka_Debugger.Log("GiveNewItem: nItemUID = " + id);
        AppendFirstEnter(id);
        Save();
    }

    /// <summary>Refreshes the hints that a rod or reel can be upgraded.</summary>
    public void IsEquipLvUp()
    {
        // The scene decides which hint is refreshed: the equipment tip while fishing, or the bag
        // badge in the main menu. Elsewhere nothing happens.
        if (UISceneManager.IsInGame && ViewInner_InGame.Existing != null)
            ViewInner_InGame.Instance.PlayAnimForEquipTip();
        else if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.IsShowBagNew(BagDataTool.GetCanLvUpItem());
    }

    public void RefreshEquipSkin(string equipId, List<EquipSkins> skins)
    {
        // Only equipment that already has an entry gets the new list; an unknown id or a missing
        // dictionary is ignored. New entries come from AddItem_Enhance.
        if (m_dicEquipSkin?.ContainsKey(equipId) == true)
            m_dicEquipSkin[equipId] = skins;
    }

    public void RefreshEquipEffect(string equipId, List<EquipEffects> effects)
    {
        if (m_dicEquipEffect?.ContainsKey(equipId) == true)
            m_dicEquipEffect[equipId] = effects;
    }

    public void RefreshEqpChallenge(EquipChallenge challenge) => UserData.SetEquipChallenge(challenge);

    /// <summary>Sets the number of free chests of one kind.</summary>
    public void AddBoxFreeNum(RewardItemData chests)
    {
        // The count is assigned, not added: a reward of 3 leaves 3 free chests, however many were
        // held.
        switch (chests.RewardID)
        {
            case ItemIds.FreeCopperChest:
                UserData.m_BoxFree01Num = chests.RewardCnt;
                break;
            case ItemIds.FreeSilverChest:
                UserData.m_BoxFree02Num = chests.RewardCnt;
                break;
            case ItemIds.FreeKingChest:
                UserData.m_BoxFree03Num = chests.RewardCnt;
                break;
            default:
                ka_Debugger.LogError("BoxFreeId Is error  :" + chests.RewardID);
                break;
        }
    }

    static bool IsRodOrReel(string id) => ka_PropCommon.HavePropRod(id) || ka_PropCommon.HavePropReel(id);

    static bool IsEquipment(string id) =>
        IsRodOrReel(id) || ka_PropCommon.HavePropLure(id) || ka_PropCommon.HavePropLine(id);

    void GrantEquipment(Equip item, bool isReplace, string reason)
    {
        var owned = UserData.m_listProp;
        int index = owned.FindIndex(held => held.ID == item.ID);
        // The old count is read before the list changes, because both the change and the report
        // need it.
        int before = index < 0 ? 0 : owned[index].Count;
        // With 5 held, a total of 8 is a change of 3, while an amount of 8 is a change of 8.
        int change = isReplace ? item.Count - before : item.Count;
        // A total replaces the whole record, so level, attributes and looks come from the incoming
        // item too. An amount touches only Count and keeps the rest of the owned record.
        if (index < 0)
            AddOwned(item);
        else if (isReplace)
            owned[index] = item;
        else
            owned[index].Count += change;

        ReportCount(item.ID, item.UpgLv, before, change, reason);
        // Only rods and reels have upgrade marks on the fishing screen, so lures and lines skip
        // this step.
        if (IsRodOrReel(item.ID))
            RefreshHudUpgradeHints();
        IsEquipLvUp();
    }

    // Fragments are always an amount, never a total.
    void GrantFragments(Equip fragments, string reason)
    {
        // The rest of the id after the prefix names the equipment that the fragments belong to.
        string equipId = fragments.ID[ItemIds.FragmentPrefix.Length..];
        // Fragments of equipment not yet owned create its record, which is also marked as new, so
        // a record in the list may stand for fragments alone.
        var owned = FindOwned(equipId) ?? AddOwned(new Equip { ID = equipId });
        // The report goes out before the addition, so that it carries the old count.
        ReportCount(equipId, fragments.UpgLv, owned.Count, fragments.Count, reason);
        owned.Count += fragments.Count;
        IsEquipLvUp();
    }

    Equip AddOwned(Equip item)
    {
        UserData.m_listProp.Add(item);
        GiveNewItem(item.ID);
        return item;
    }

    static void ReportCount(string id, int level, int before, int change, string reason) =>
        GoUtilS.DebrisEvent(
            new DBEvent
            {
                ID = id,
                UpdLv = level,
                Nowdb = before,
                Changedb = change,
                Why = reason,
            }
        );

    static void RefreshHudUpgradeHints()
    {
        // The view is taken only if it is in the cache; without it there are no marks to refresh.
        var hud = SingleView<ViewInner_InGame>.TryGetFromCache();
        if (hud == null)
            return;
        TargetFishing.Index_AnimUpgrade = 0;
        // Slot 0 of the array shows the rod and slot 1 the reel.
        hud.m_equipArr[0].SetCanUpgrade(UserData.m_EquipOn.RodID);
        hud.m_equipArr[1].SetCanUpgrade(UserData.m_EquipOn.ReelID);
    }

    /// <summary>
    /// Returns false with nothing changed when the id is no currency, which lets AddItem_Enhance
    /// try the other kinds. Only jewels, gold, experience and energy are reported; the other coins
    /// are just set. For the coins in m_DCoinS, the left side of the assignment creates the
    /// dictionary before the right side reads it, and a coin not yet held counts as 0.
    /// </summary>
    bool TryGrantCurrency(CurrencyGrant grant)
    {
        var user = UserData;
        string id = grant.Id;
        if (ka_GameData.IsCash(id))
            GrantJewels(grant);
        else if (id == ItemIds.HeroTicket)
            user.m_nAHExtItem = grant.TotalFrom(user.m_nAHExtItem);
        else if (ka_GameData.IsFishCoin(id))
            user.FishCoin = grant.TotalFrom(user.FishCoin);
        else if (ka_GameData.IsGold(id))
            GrantGold(grant);
        else if (ka_GameData.IsActivityCoin(id))
            user.m_nActivityCoin = grant.TotalFrom(user.m_nActivityCoin);
        else if (ka_GameData.IsCoins(id))
            (user.m_DCoinS ??= [])[id] = grant.TotalFrom(user.m_DCoinS.GetValueOrDefault(id));
        else if (ka_GameData.IsExp(id))
            GrantExp(grant);
        else if (ka_GameData.IsEnergy(id))
            GrantEnergy(grant);
        else
            return false;
        return true;
    }

    static void GrantJewels(CurrencyGrant grant)
    {
        int change = grant.ChangeFrom(UserData.m_nCash);
        UserData.m_nCash += change;
        // Only a loss refreshes the activity data; a server total below the held amount counts as
        // one, such as 80 after 100.
        if (change < 0)
            ActivityDataManager.RefreshJewel();
        grant.Report(GoUtilS.Cash, change);
    }

    static void GrantGold(CurrencyGrant grant)
    {
        int change = grant.ChangeFrom(UserData.m_nGold);
        UserData.m_nGold += change;
        grant.Report(GoUtilS.Gold, change);
    }

    void GrantExp(CurrencyGrant grant)
    {
        int change = grant.ChangeFrom(UserData.m_iExp);
        // At the top level an added amount no longer raises the experience, but a total from the
        // server is still taken over.
        if (grant.IsTotal || UserData.m_nLevel < UserData.m_nLevelMax)
            UserData.m_iExp += change;
        grant.Report(GoUtilS.Exp, change);
        IsEquipLvUp();
    }

    static void GrantEnergy(CurrencyGrant grant)
    {
        int change = grant.ChangeFrom(UserData.m_nEnergy);
        // A total equal to the held energy skips the write, while an amount is written even when
        // it is 0.
        if (change != 0 || !grant.IsTotal)
            UserData.m_nEnergy += change;
        grant.Report(GoUtilS.Energy, change);
    }

    readonly record struct CurrencyGrant(string Id, int Count, bool IsTotal, string Why, bool ReportZero)
    {
        /// <summary>
        /// With 30 held, a total of 50 gives 20, and an amount of -10 gives -10. TotalFrom then
        /// yields 50 and 20.
        /// </summary>
        public int ChangeFrom(int held) => IsTotal ? Count - held : Count;

        public int TotalFrom(int held) => held + ChangeFrom(held);

        public void Report(Action<int, string> report, int change)
        {
            // A change of 0 stays out of the analytics unless the caller passed isZero.
            if (change != 0 || ReportZero)
                report(change, Why);
        }
    }
}
