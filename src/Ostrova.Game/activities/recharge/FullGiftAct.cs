namespace Ostrova.Game;

/// <summary>
/// The full gift: four tiers of rewards, each unlocked once the money the player has recharged reaches its threshold and
/// taken once. Its amount and tier states live in the device's preferences, and its rewards are granted on the device.
/// </summary>
public partial class FullGiftAct : Component
{
    public const string TemplatePath = "View/Welfare/FullGiftAct";
    public const string CURRENT_MONEY = "Current_Money";
    public const string GIFT_ACTIVITY_CONTENT = "Gift_Activity_Content";
    public const string REWARD_TITLE_SPRITE = "Congratulations to obtain";
    public const string REWARD_TITLE_LABEL = "";
    public static int GIFT_COUNT = ka_UserInfo.GIFT_COUNT;

    const string Reason = "Recharge";
    const int Below = 0;
    const int Reached = 1;
    const int Taken = 2;

    public static FullGiftAct? m_Instance;

    public int[] m_iAmountLv = null!;
    public List<FullGiftReward> m_listGiftReward = null!;

    public static FullGiftAct? Instance => m_Instance;

    /// <summary>The tiers' thresholds, in tier order.</summary>
    public int[] Money => m_iAmountLv;

    protected override void OnCreated()
    {
        m_Instance = this;
        m_iAmountLv = new int[GIFT_COUNT];
        m_listGiftReward = [];
    }

    protected override void OnStarted() => InitUI();

    public void InitUI()
    {
        var record = ka_UserInfo.Instance.FullGift;
        if (record?.listGiftReward == null)
            return;
        m_listGiftReward = record.listGiftReward;
        foreach (var reward in m_listGiftReward.Where(reward => reward.index < GIFT_COUNT))
            m_iAmountLv[reward.index] = m_listGiftReward.ElementAtOrDefault(reward.index)?.money ?? 0;
        ChangeGiftBtnState();

        float amount = ka_UserInfo.Instance.RechargeAmount;
        m_lblCurrentAmount.Text = LocalizationFishS.Get("Current_Money", amount);
        (m_lblContent.Text, m_lblStartTime.Text, m_lblEndTime.Text) = (
            record.content,
            ShownDay(record.startTime),
            ShownDay(record.endTime)
        );
        string yuan = (LangS.IsEnglish ? " " : "") + LocalizationFishS.Get("_ChinaYuan");
        for (int tier = 0; tier < Math.Min(GIFT_COUNT, m_lblAmount.Length); tier++)
            m_lblAmount[tier].Text = $"{m_iAmountLv[tier]}{yuan}";
        int span = m_iAmountLv[GIFT_COUNT - 1] - m_iAmountLv[0];
        m_Slider.Value = span == 0 ? 0 : (amount - m_iAmountLv[0]) / span;
        ShowButtons();
    }

    /// <summary>Unlocks the tiers that the amount reaches, in order, up to the first it does not.</summary>
    public void ChangeGiftBtnState()
    {
        float amount = ka_UserInfo.Instance.RechargeAmount;
        int[] states = ka_UserInfo.Instance.GiftBtnState;
        for (int tier = 0; tier < GIFT_COUNT && amount >= m_iAmountLv[tier]; tier++)
        {
            if (states[tier] == Below)
                states[tier] = Reached;
        }
        ka_UserInfo.Instance.GiftBtnState = states;
    }

    void ShowButtons()
    {
        int[] states = ka_UserInfo.Instance.GiftBtnState;
        for (int tier = 0; tier < m_btnGift.Length; tier++)
        {
            int state = states.ElementAtOrDefault(tier);
            m_btnGift[tier].Node.Active = state != Reached;
            m_btnGift[tier].isEnabled = state == Below;
            m_btnGiftLight[tier].Node.Active = state == Reached;
            int chosen = tier;
            m_btnGift[tier].onClick = _ => ShowGift(chosen);
            m_btnGiftLight[tier].onClick = _ => Claim(chosen);
        }
    }

    public void ShowGift(int tier) => ShowGiftInfo(RewardsOf(tier), false);

    /// <summary>The tier's rewards as the items they make; nothing shows them.</summary>
    public List<exchangeitem> ShowGiftInfo(List<RewardItem> rewards, bool flag) =>
        rewards.ConvertAll(reward => new exchangeitem { id = reward.m_strItemId, total = reward.m_iCount });

    void Claim(int tier)
    {
        m_btnGift[tier].Node.Active = true;
        m_btnGift[tier].isEnabled = false;
        m_btnGiftLight[tier].Node.Active = false;
        GiveGiftReward(tier);
        int[] states = ka_UserInfo.Instance.GiftBtnState;
        states[tier] = Taken;
        ka_UserInfo.Instance.GiftBtnState = states;
    }

    public void GiveGiftReward(int tier)
    {
        var rewards = RewardsOf(tier);
        foreach (var reward in rewards)
            ka_UserInfo.Instance.AddItem_Enhance(
                new() { ID = reward.m_strItemId, Count = reward.m_iCount },
                false,
                Reason
            );
        ShowGiftInfo(rewards, true);
        RoleValueCtrlS.PlayFireWork(true, playSound: true);
        ka_UserInfo.SaveNow(nameof(FullGiftAct));
        GoUtilS.Evt("FullGift" + tier, "1");
    }

    List<RewardItem> RewardsOf(int tier) =>
        ka_StoreGiftInfo.ParseReward(m_listGiftReward.ElementAtOrDefault(tier)?.listPropReward);

    // A day of the record in the one form of the language's dates; a text that is no date is shown as it is stored.
    static string ShownDay(string stored) =>
        DateTime.TryParse(stored, System.Globalization.CultureInfo.InvariantCulture, out var day)
            ? DateWords.Day(day)
            : stored;
}
