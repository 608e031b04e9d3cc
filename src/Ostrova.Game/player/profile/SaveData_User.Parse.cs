namespace Ostrova.Game;

public partial class SaveData_User
{
    const string GuideRaceKey = "1";

    /// <summary>Fills a new record from the server's save, sharing the save's own objects.</summary>
    public void Parse(SaveData data)
    {
        m_iUID = data.UID;
        ParseTotals(data.Base);
        ParseCounters(data.OtherConst);
        ParsePlayData(data.PlayData);
        ParseChallenges(data);
        ParseOffersAndEvents(data);
        ParseQuests(data);
        m_listProp.AddRange(data.HaveItems);
        m_listEventComplete.AddRange(data.EventDone);
        m_listFirstEnter.AddRange(data.FirstEnter);
        ParseRanks(data.LastRankData);
        DicRaceRecord = data.Race;
        SettleGuideRace();
        ParseFriends(data);
        if (data.EnergySend != null)
            ParseEnergySent(data.EnergySend);
    }

    /// <summary>Replaces today's daily quests.</summary>
    public void ConverDailyInfo(List<DailyItem> items)
    {
        m_listQuestDailyParam.Clear();
        _ConverDailyInfo(items);
    }

    public void _ConverDailyInfo(List<DailyItem> items)
    {
        m_listQuestDailyParam.AddRange(items.Where(item => item.ID != "").Select(FishQuestParam.From));
        if (m_listQuestDailyParam.Count == 0)
            ka_Debugger.LogError("日常任务获取失败！");
    }

    void ParseTotals(UserBase totals)
    {
        m_nLevel = totals.Level;
        m_iExp = totals.Exp;
        m_nCash = totals.Jewel;
        m_nGold = totals.Gold;
        FishCoin = totals.FishCoin;
        m_nActivityCoin = totals.ActivityCoin;
        m_nEnergy = totals.Energy;
        m_strEnergyTime = totals.EnergyTime;
        RechargeNum = totals.RechargeNum;
        m_nOceanMat = totals.OceanMat;
        m_nLakeMat = totals.LakeMat;
        m_nRiverMat = totals.RiverMat;
    }

    void ParseCounters(UserConst counters)
    {
        m_nBagSlot = counters.BagSlot;
        m_NetBoardVersion = counters.BoardVersion;
        m_iSignKeeypDay = counters.SignKeepDay;
        m_TodaySign = counters.SignToday == 1;
        m_nLevelMax = counters.LvMax;
        SendEnergyTime = counters.SendEgyTime;
        m_BoxFree01Num = counters.BoxFree01;
        m_BoxFree02Num = counters.BoxFree02;
        m_BoxFree03Num = counters.BoxFree03;
    }

    void ParsePlayData(PlayData play)
    {
        m_nCastingCnt = play.CastingCnt;
        m_nCatchCnt = play.CatchCnt;
        m_nCatchCntSTwo = play.CatchCntSTwo;
        m_nMaxDamage = play.MaxDamage;
        MaxPlaceIdx = play.MaxPlaceIdx;
        m_nCreateTime = play.CreateTime;
        m_nLandTime = play.LandTime;
        m_nOddsTime = play.Oddstime;
        m_nActHeroType = play.ActHeroType;
        m_nIsSkipTut = play.IsSkipTut;
        m_nTutIndex = play.TutIndex;
        m_nTutLowBoxOpened = play.TutLowBoxOpened;
        m_nTutHighBoxOpened = play.TutHighBoxOpened;
        m_nTutRace = play.TutRace;
        m_nTutLimitShop = play.TutLimitShop;
        AquaFullSellCnt = play.Aquafsellcnt;
    }

    void ParseChallenges(SaveData data)
    {
        if (data.AHTime != null)
            SetActHero(data.AHTime);
        if (data.EqpCha != null)
            SetEquipChallenge(data.EqpCha);
    }

    public void SetActHero(ActHero hero)
    {
        m_nAHTimeFree = hero.AHTimeFree;
        m_strAHData = hero.Date;
        m_nAHTimes = hero.AHTimes;
        m_nAHExtItem = hero.AHExtItem;
        m_nAHTimeLimit = hero.TimeLimit;
        m_nAHLevel = hero.AHLevel;
        m_nAHName = hero.AHName;
        m_nAHLockLevel = hero.AHLockLevel;
    }

    public void SetEquipChallenge(EquipChallenge challenge)
    {
        m_nChaTime = challenge.ChaTime;
        m_nOcean = challenge.Ocean;
        m_nLake = challenge.Lake;
        m_nRiver = challenge.River;
        m_nChaDate = challenge.Date;
    }

    void ParseOffersAndEvents(SaveData data)
    {
        DecomBuyEquip = data.DecomBuyEquip ?? DecomBuyEquip;
        SmallGiftSave = data.SmallGiftSave ?? SmallGiftSave;
        TrialGiftSave = data.TrialGiftSave ?? TrialGiftSave;
        MoneyCard = data.MoneyCardSave ?? MoneyCard;
        RewardFirstGift = data.RewardFirstGift;
        m_BoxNum = data.Box.Number;
        m_BoxDate = data.Box.Date;
        Signtimer = data.Sign.Signtime;
        m_DCoinS = data.CoinActivity.Coins;
        activityCanSave = data.ActivityCanSave;
        m_SpeData = data.SpeEvData;
        m_CountKnot = m_SpeData.SpItmCnt01;
        m_CountFireWork = m_SpeData.SpItmCnt02;
    }

    void ParseQuests(SaveData data)
    {
        if (data.Quest is { } quest)
            (CurrQuestID, CurrQuestProgress, CurrQuest) = (quest.ID, quest.Progress, quest.Quest);
        _ConverDailyInfo(data.DailyQuest.DailyItem);
        m_iDailyRefreshTime = data.DailyQuest.RefreshTime;
        m_iDailyResetTime = data.DailyQuest.ResetDate;
        m_LiveInfo = data.Live ?? m_LiveInfo;
        m_LiveWeekInfo = data.LiveWeek ?? m_LiveWeekInfo;
        seasonTheory = data.SeasonTheory;
    }

    public void ParseRanks(LastRankData ranks)
    {
        LastFish = ranks.t1;
        LastNation = ranks.t2;
        LastProvince = ranks.t3;
        LastCity = ranks.t4;
        LastFishUp = ranks.t5;
    }

    // A player who quit during the guide race is still owed its result.
    void SettleGuideRace()
    {
        if (m_nTutRace is "" or EXPIRE_TIME)
            return;
        if (DicRaceRecord?.ContainsKey(GuideRaceKey) != true)
            Race.ResultGuideRace();
        else if (ka_Log.Race)
            ka_Debugger.Log("已经发过引导比赛奖励了");
    }

    void ParseFriends(SaveData data)
    {
        foreach (var (day, gifts) in data.FriendEnergy ?? [])
        {
            foreach (var gift in gifts.Values)
            {
                gift.StartTime = day;
                ListEnergyRecv.Add(gift);
            }
        }
        AppendValues(ListFriend, data.FriendShip, "没有好友信息");
        AppendValues(ListWaitAgree, data.FriendWait, "没有人请求你为好友");
        AppendValues(ListApply, data.FriendApply, "没有请求任何好友");
    }

    static void AppendValues<T>(List<T> list, Dictionary<string, T>? saved, string whenAbsent)
    {
        if (saved != null)
            list.AddRange(saved.Values);
        else if (ka_Log.Friend)
            ka_Debugger.Log(whenAbsent);
    }

    void ParseEnergySent(Dictionary<string, List<int>> sentByDay)
    {
        if (sentByDay.Count == 0)
            return;
        string today = KaUtil.SafeDate8(ToolTime.SerTimeNewest);
        string day = sentByDay.ContainsKey(today) ? today : sentByDay.Keys.Last();
        if (day != today && sentByDay.Count > 1)
            ka_Debugger.LogError($"好友送体力可能出错 ： uid ： {m_iUID}  strToday : {today}");
        SendEnergyDate = int.TryParse(day, out int date) ? date : 0;
        ListEnergySend = sentByDay[day] ?? [];
        SendEnergyTime = ListEnergySend.Count;
    }
}
