namespace Ostrova.Game;

// What the slot asks of the server, and how each reply is applied.
public partial class WorldBossActivity
{
    const int Done = 1;
    const int Refused = 2;
    const int NoBoostsLeft = 3;
    const int BeingSettled = 4;
    const int EntrySettling = 2;
    const int EntryOutsideSlot = 3;
    const int EntryWaiting = 4;
    const int ClearNoJewels = 3;
    const int NotEnoughJewels = -1;
    const int WorldBossScene = 10;
    const string WorldBossSceneName = "WorldBoss_01";
    const float ToastSeconds = 1.3f;

    /// <summary>Asks for the boss's state of the slot and shows it in the lobby.</summary>
    public static void UpdateActivityInfo(WorldBossActivity slot) =>
        NetLogin.Send<ResUIBossInfo>(
            new proto.ReqWBInfo(),
            info =>
            {
                slot.TakeInfo(info);
                var lobby = ViewTiny_WorldBoss.Existing;
                if (lobby == null)
                    return;
                lobby.UpdateActivityInfo();
                lobby.BtnKunWheelCtrl();
            }
        );

    /// <summary>The boss's state as the server tells it: everything but the redraw.</summary>
    public void TakeInfo(ResUIBossInfo info)
    {
        WBLv = info.FishLv;
        IsDead = info.IsDead == 1;
        IsAddAward = info.IsAddReward > 0;
        var tables = IsAddAward ? ka_GameData.Tables.m_dicWorldBossDataLive : ka_GameData.Tables.m_dicWorldBossData;
        data = [.. tables.GetValueOrDefault(WBLv) ?? []];
        (HPBoss, DamageUpLv, BossTotalHP) = (info.BossHP, info.Boost, info.BossTotalHP);
        WBCurrency = info.WBCurrency;
        nextGoToFishingTime = DateText.TryRead(info.IntvTime, out var next) ? next : MActivityDate.StatrTime;
        if (info.RankInfo != null)
            RankInfos = [.. info.RankInfo.Select(row => new RankInfo(row.T1, row.T2, row.T3))];
        if (info.MyRank != null)
            MRankInfo = new(info.MyRank.T1, info.MyRank.T2, info.MyRank.T3);
    }

    public void EnterScene() =>
        NetLogin.Send<ResWBSE>(
            new proto.ReqEntryWBScene(),
            entry =>
            {
                (HPBoss, BossTotalHP) = (entry.BossHP, entry.BossTotalHP);
                switch (entry.State)
                {
                    case Done:
                        // A new challenge: damage left from an earlier one has been counted already.
                        CurrDamage = 0;
                        KaUtil.ChangeUserLive(entry.Live, entry.LiveWeek);
                        CanAutoCast = true;
                        GoFishing();
                        KaUtil.RefreshADMCtrl(entry.ResADM, true);
                        break;
                    case EntrySettling:
                        CommUIRem.ShowCommonMark("_ActivityClearing", showTime: ToastSeconds);
                        ViewTiny_WorldBoss.Existing.OrNull()?.UpdateUi();
                        break;
                    case EntryOutsideSlot:
                        ViewTiny_WorldBoss.Existing.OrNull()?.Out();
                        break;
                    case EntryWaiting:
                        // The server still counts the wait: the lobby asks again and counts down to its end.
                        ViewTiny_WorldBoss.Existing.OrNull()?.UpdateUi();
                        break;
                }
            }
        );

    public void GoFishing()
    {
        ka_ActHeroFishing.isWorldBoss = true;
        KaUtil.GoFishing(WorldBossScene, isActHero: true, sceneName: WorldBossSceneName);
        SingleView<ViewTiny_ListChallenge>.TryGetFromCache().OrNull()?.Out();
        ViewTiny_WorldBoss.Existing.OrNull()?.Out();
    }

    /// <summary>Buys at once when the player asked not to be asked again.</summary>
    public void GetDamageUpLv(WBossUpDamabeType kind)
    {
        if (IsSkipDamageLvUp)
            BuyBoost(kind);
        else
            ViewTiny_DamageLvUp.Instance.Show(kind);
    }

    public void BuyBoost(WBossUpDamabeType kind) =>
        NetLogin.Send<ResBuyBoost>(
            new proto.ReqBuyBossBoost(new() { ["Type"] = $"{(int)kind}" }),
            reply =>
            {
                switch (reply.State)
                {
                    case Done:
                        GrantJewels(reply.JewelChange, "BuyBossBoost");
                        DamageUpLv = reply.Boosts;
                        ViewTiny_WorldBoss.Existing.OrNull()?.UpdateActivityInfo();
                        KaUtil.RefreshADMCtrl(reply.ResADM, true);
                        break;
                    case Refused:
                        KaUtil.DoBuyError(NotEnoughJewels, reply.JewelChange, "WorldBossBuyBoost");
                        break;
                    case NoBoostsLeft:
                        CommUIRem.ShowCommonMark("_BeyondBuyLimit", showTime: ToastSeconds);
                        break;
                    case BeingSettled:
                        CommUIRem.ShowCommonMark("_ActivityClearing", showTime: ToastSeconds);
                        ViewTiny_WorldBoss.Existing.OrNull()?.UpdateUi();
                        break;
                }
            }
        );

    /// <summary>Clears the wait before the next entry, asking first unless the player asked not to be asked again.</summary>
    public void ClearNextGoToFishingTime()
    {
        if (IsSkipTimeRemove)
            RefreshTime();
        else
            SingleView<ViewTiny_RemoveTime>.Instance.In();
    }

    public void RefreshTime() =>
        NetLogin.Send<ResRefBosInt>(
            new proto.ReqRefreshBIntv(),
            reply =>
            {
                if (reply.State == Done)
                {
                    GrantJewels(reply.JewelChange, "RefBossInterval");
                    ViewTiny_WorldBoss.Existing.OrNull()?.UpdateUi();
                }
                else if (reply.State == ClearNoJewels)
                    KaUtil.DoBuyError(NotEnoughJewels, reply.JewelChange, "WorldBossRefreshItem");
            }
        );

    public static void BuyWBShopItem(string shopID) =>
        NetLogin.Send<ResWBBuy>(
            new proto.ReqWBShopBuy(new() { ["WBShopId"] = shopID }),
            reply =>
            {
                if (reply.State != Done)
                {
                    CommUIRem.ShowCommonMark("_NotEnoughDebris", showTime: ToastSeconds);
                    return;
                }
                ka_UserInfo.Instance.AddItem_Enhance(reply.Item, true, "WBShop");
                WBCurrency = reply.CurCurrency;
                ViewTiny_WorldBossExchange.Existing.OrNull()?.Out();
                ViewTiny_WorldBossStore.Existing.OrNull()?.UpdateUI();
                ViewTiny_MainQuestReward.Instance.Show([reply.GiveItem], 1, false, true, true, null);
            }
        );

    public void UpLoadDmg(int damage) =>
        NetLogin.Send<ResDmg>(
            new proto.ReqUpLoadDamge(new() { ["Dmg"] = damage }),
            reply =>
            {
                if (reply.State == Refused)
                    CommUIRem.ShowCommonMark("_DamageNumFail", showTime: ToastSeconds);
            }
        );

    /// <summary>
    /// The player's loss reports the fight's damage; the loss report carries the same figure, and the server counts
    /// the fight once.
    /// </summary>
    public void UpdateLoadingDamage() => UpLoadDmg(CurrDamage);

    /// <summary>A kill ends the fight without a loss report: its damage goes up now, and is not left for the next fight.</summary>
    public void UploadKillDamage()
    {
        UpLoadDmg(CurrDamage);
        CurrDamage = 0;
    }

    static void GrantJewels(int change, string reason) =>
        ka_UserInfo.Instance.AddItem_Enhance(new() { ID = ItemIds.Jewel, Count = change }, false, reason);
}
