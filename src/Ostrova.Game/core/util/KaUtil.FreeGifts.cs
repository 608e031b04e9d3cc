namespace Ostrova.Game;

public static partial class KaUtil
{
    const int GiftReceived = 1;
    const int GiftClosed = -1;
    const string LevelCondition = "lv";

    /// <summary>Holds once the gift that it names is no longer on offer.</summary>
    const string PickupCondition = "pickup";

    public static int? GetGiftState(string giftID) => ka_UserInfo.m_dicFreeSpaGift.GetValueOrDefault(giftID)?.State;

    /// <summary>Whether a gift is on offer, as one without a state is.</summary>
    public static bool IsBoolDisPlayGift(string giftID) => GetGiftState(giftID) is not (GiftReceived or GiftClosed);

    /// <summary>The first energy gift that is still to be taken.</summary>
    public static ka_RewardsData? TiliGift() =>
        Gifts.Find(gift => gift.m_ID.Contains("tili_") && GetGiftState(gift.m_ID) != GiftReceived);

    /// <summary>The free gift to offer next. The first one on offer decides: later ones wait until it is taken.</summary>
    public static ka_RewardsData? FreeGift()
    {
        foreach (var gift in Gifts.Where(gift => gift.m_NowPrice == 0 && IsBoolDisPlayGift(gift.m_ID)))
        {
            if (gift.m_DisplayCons == null)
                return null;
            var verdicts = DisplayVerdicts(gift).ToList();
            if (verdicts.Count > 0)
                return verdicts.Contains(false) ? null : gift;
        }
        return null;
    }

    /// <summary>The level at which a gift can be claimed; 0 when it asks for none.</summary>
    public static int GetReceiveLv(ka_RewardsData rewardsData) => ReceiveLevels(rewardsData).LastOrDefault();

    /// <summary>Whether the gift asks for a level, and the player has it.</summary>
    public static bool IsReceiveGift(ka_RewardsData rewardsData) =>
        ReceiveLevels(rewardsData) is { Count: > 0 } levels && Profile.m_nLevel >= levels.Max();

    /// <summary>Claims a free gift. Its equipment arrives at once, its gold and jewels when the reward popup closes.</summary>
    /// <param name="actDef">Runs before the popup opens.</param>
    /// <param name="rewardAct">Runs after it has closed.</param>
    public static void Receive(ka_RewardsData m_GiftData, string giftName, Action? actDef, Action? rewardAct)
    {
        string id = m_GiftData.m_ID;
        var arguments = new Dictionary<string, object> { ["FreeGiftID"] = id, ["GiftState"] = "1" };
        if (AndroidPGoogle.IsGoogle())
            arguments["IsAds"] = $"{AdMob.AdsFreeGift}";
        ka_Debugger.Log("----m_GiftData.m_ID---" + id);
        NetLogin.Send<ResFreeGift>(new proto.ReqFreeSpecialGift(arguments), reply => Grant(reply.Base));

        void Grant(ResBuy result)
        {
            if (result.State < 0)
                return;
            foreach (var equip in result.EquipHave ?? [])
                ka_UserInfo.Instance.AddItem_Enhance(equip, true, giftName, id);
            ka_UserInfo.m_dicFreeSpaGift[id] = new() { State = GiftReceived };
            actDef?.Invoke();
            ViewTiny_MainQuestReward.Instance.Show(m_GiftData.m_arrItem, 1, false, false, false, () => Pay(result));
        }

        void Pay(ResBuy result)
        {
            ka_UserInfo.Instance.SetTotal(ItemIds.Gold, result.Gold, giftName);
            ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, result.Jewel, giftName);
            rewardAct?.Invoke();
        }
    }

    // Only the first display condition has a target.
    static IEnumerable<bool> DisplayVerdicts(ka_RewardsData gift)
    {
        foreach (var (position, condition) in gift.m_DisplayCons!.Index())
        {
            string target = position == 0 ? $"{gift.m_DisConTar}" : "";
            if (condition == LevelCondition)
                yield return Profile.m_nLevel >= U.i2s(target);
            else if (condition == PickupCondition)
                yield return !IsBoolDisPlayGift(target);
        }
    }

    static List<int> ReceiveLevels(ka_RewardsData gift)
    {
        int[] targets = [gift.m_ReceiveConTar, gift.m_ReceiveConTar1];
        return
        [
            .. targets
                .Zip(gift.m_ReceiveCons ?? [])
                .Where(pair => pair.Second == LevelCondition)
                .Select(pair => pair.First),
        ];
    }
}
