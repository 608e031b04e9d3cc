namespace Ostrova.Game;

/// <summary>One tier of the jewel spending: its threshold, the bar of jewels spent or its claim, and its rewards.</summary>
public partial class RewardActivitiesItem : RewardTierRow
{
    public const int InProgress = 0;
    public const int CanClaim = 1;
    public const int Claimed = 2;
    public const int Ended = 3;

    const int Tenths = 10;
    const int FragmentPrefix = 2;

    static readonly ka_PropType[] Fragments =
    [
        ka_PropType.PT_DebrisRod,
        ka_PropType.PT_DebrisReel,
        ka_PropType.PT_DebrisLure,
        ka_PropType.PT_DebrisLine,
    ];

    public RewardActData mainData = null!;
    public int index;

    public void Init(RewardActData data, int idx, int states)
    {
        (mainData, index) = (data, idx);
        m_lblTitle.Text = LocalizationFishS.Get("累积消耗{0}钻", ThresholdJewels(data.Recharge));
        ShowState(data, states);
        ShowRewards(data.GetItems());
        m_btnReward.onClick = _ => GetReward();
    }

    /// <summary>
    /// The jewels that a threshold names. Spending is counted in tenths of a jewel, except in the Google edition, which
    /// counts whole jewels: there the threshold is already the jewels to spend.
    /// </summary>
    public static int ThresholdJewels(int recharge) => AndroidPGoogle.IsGoogle() ? recharge : recharge / Tenths;

    void ShowState(RewardActData data, int state)
    {
        m_btnReward.Node.Active = m_lblIsReward.Node.Active = m_goBackGround.Active = false;
        switch (state)
        {
            case InProgress:
                int spent = ActivityDataManager.cumUserJewelData?.CostJewel ?? 0;
                m_goBackGround.Active = true;
                m_sprForeGround.FillAmount = spent * 0.1f / (data.Recharge * 0.1f);
                m_lblProgress.Text = $"{spent}/{data.Recharge}";
                break;
            case CanClaim:
                m_btnReward.Node.Active = true;
                m_btnReward.Text.Text = LocalizationFishS.Get("领取");
                break;
            case Claimed or Ended:
                m_lblIsReward.Node.Active = true;
                m_lblIsReward.Text = LocalizationFishS.Get(state == Claimed ? "已领取" : "已结束");
                break;
        }
    }

    void ShowRewards(List<ka_QuestItem> rewards)
    {
        for (int slot = 0; slot < Math.Min(rewards.Count, m_listIcon.Length); slot++)
        {
            var reward = rewards[slot];
            m_listRewardBg[slot].Node.Active = true;
            m_lblCount[slot].Text = $"{reward.Cont}";
            string id = Fragments.Contains(ka_PropCommon.TryType(reward.ID)) ? reward.ID[FragmentPrefix..] : reward.ID;
            m_listIcon[slot].Init(id);
        }
    }

    /// <summary>
    /// Claims the tier once. A claim's reply leaves the tiers' states as they were, so the spending state is fetched
    /// again after it: otherwise the claimed tier would show claimable once more.
    /// </summary>
    public void GetReward()
    {
        m_btnReward.onClick = _ => { };
        var arguments = new Dictionary<string, object> { ["CostJewel"] = $"{mainData.Recharge}" };
        NetLogin.Send<ResActGetReward?>(new proto.ReqJewelExpendReward(arguments), TakeClaim);
    }

    static void TakeClaim(ResActGetReward? reply)
    {
        if (reply is not { State: (int)StateUnit.OK })
        {
            CommUIRem.ShowCommonMark("_IsGetRewarded");
            return;
        }
        GoUtilS.RewardEvt("Leixiao", "20-Reward", "");
        foreach (var item in reply.GiveEquips ?? [])
            ka_UserInfo.Instance.AddItem_Enhance(item, false, "JewelExpend");
        if (ActivityDataManager.cumUserJewelData is { } data)
            data.States_v2 = reply.ResInfo?.Datas ?? [];
        ActivityDataManager.RefreshJewel();
        CommUIRem.ShowCommonMark("_GetRewardSuccess");
    }
}
