namespace Ostrova.Game;

/// <summary>
/// One tier of the cumulative recharge: the amount still missing, its rewards, and one button that leads to the jewel
/// store while the tier is the next target and claims it once it is reached.
/// </summary>
public partial class AccReChargeItem : MarkedTierRow
{
    public const int Target = 0;
    public const int CanClaim = 1;
    public const int Claimed = 2;
    public const int Ended = 3;
    public const int Unreached = 4;

    public const int MoneyCurrency = 2;
    const string RowName = "AccReChargeItem";
    const string LastName = "ZAccReChargeItem";
    const int RawWidth = 80;
    const int TitleHeight = 20;

    static readonly Color color_btn = new(1, 1, 1, 1);
    static readonly Color color_btnNormal = new(123 / 255f, 165 / 255f, 182 / 255f, 106 / 255f);

    static readonly Vector3 TitleAtTarget = new(198, 26, 0);
    static readonly Vector3 TitleWhenClaimed = new(198, 0, 0);
    static readonly Vector3 ButtonAtTarget = new(207, -15, 0);
    static readonly Vector3 ButtonToClaim = new(207, 0, 0);

    public RewardActData mainData = null!;
    public int index;

    /// <param name="cnt">The amount recharged so far, in the smallest unit of money.</param>
    /// <param name="currency">2 for money, 1 for a plain number.</param>
    /// <param name="isSort">Whether the row's name puts it in order, claimed and ended tiers last.</param>
    public void Init(RewardActData data, int idx, int state, int cnt, int currency, bool isSort)
    {
        _Language();
        (mainData, index) = (data, idx);
        m_btnReward.Node.Active = lbl_Reward.Node.Active = m_lblIsReward.Node.Active = false;
        switch (state)
        {
            case Target:
                m_lblTitle.Node.Active = true;
                m_lblTitle.Node.LocalPosition = TitleAtTarget;
                ShowMissing(data, cnt, currency);
                ShowButton(ButtonAtTarget, color_btnNormal, GoToStore);
                break;
            case CanClaim:
                m_lblTitle.Node.Active = false;
                ShowButton(ButtonToClaim, color_btn, OnRewardBtnClick);
                break;
            case Claimed:
                m_lblTitle.Node.LocalPosition = TitleWhenClaimed;
                m_lblTitle.Node.Active = false;
                m_lblIsReward.Node.Active = true;
                break;
            case Ended:
                m_lblIsReward.Node.Active = true;
                m_lblIsReward.Text = LocalizationFishS.Get("_GameEntry_GameOver");
                break;
            case Unreached:
                ShowMissing(data, cnt, currency);
                break;
        }
        if (isSort)
            Node.Name = state is Claimed or Ended ? LastName : $"{idx}{RowName}";
        ShowRewards(data.GetItems(), RewardSlots.Cumulative, tintCounts: true);
    }

    void _Language()
    {
        m_lblRaw.Text = LocalizationFishS.Get("_Reward") + ":";
        m_lblDaily_Get.Text = LocalizationFishS.Get(
            SingleAndroidPSdk.EPayTypeOnline == PayType_Online.m4399 ? "_Menu_Charge" : "Daily_Get"
        );
        m_lblIsReward.Text = LocalizationFishS.Get("Btn_Got");
        if (LangS.eLan != Language.Lan_English)
            return;
        m_lblDaily_Get.LetterSpacing = m_lblIsReward.LetterSpacing = m_lblTitle.LetterSpacing = 0;
        m_lblRaw.Width = RawWidth;
        m_lblTitle.Height = TitleHeight;
    }

    void ShowButton(Vector3 at, Color look, Action click)
    {
        m_btnReward.Node.Active = lbl_Reward.Node.Active = true;
        m_btnReward.Node.LocalPosition = lbl_Reward.Node.LocalPosition = at;
        m_btnReward.Node.GetInChildren<Sprite>()!.Color = look;
        m_btnReward.onClick = _ => click();
    }

    /// <summary>How much is still missing to the tier; nothing once the total has reached it.</summary>
    public static string MissingText(int recharge, int cnt, int currency)
    {
        int missing = recharge - cnt;
        if (missing < 1)
            return "";
        if (currency != MoneyCurrency)
            return LocalizationFishS.Get("_CurLbl_04", missing);
        return LocalizationFishS.Get(
            AndroidPGoogle.IsGoogle() ? "_CurLbl_05_Google" : "_CurLbl_05",
            KaUtil.DoPrice2Yuan(missing)
        );
    }

    void ShowMissing(RewardActData data, int cnt, int currency) =>
        m_lblTitle.Text = MissingText(data.Recharge, cnt, currency);

    /// <summary>Opens the store on its jewels, so that a payment there counts for the activity.</summary>
    public static void GoToStore() =>
        KaUtil.Vemo_JewelMark(
            true,
            () => GoUtilS.RewardEvt(ActivityDataManager.CumulativeReChargeName, "20-PayGo", ""),
            name: ActivityDataManager.CumulativeReChargeName
        );

    /// <summary>Claims the tier once: the button does nothing more until the row is drawn again.</summary>
    public void OnRewardBtnClick()
    {
        m_btnReward.onClick = _ => { };
        if (!NetLogin.IsTcp)
            return;
        NetLogin.Send<ResActGetReward?>(
            new proto.ReqAccReChargeReward(new() { ["ActID"] = mainData.ID }),
            reply => TakeClaim(reply, ActivityDataManager.cumReChargeData)
        );
    }

    void TakeClaim(ResActGetReward? reply, RechargeStepsData? data)
    {
        if (reply is not { State: (int)StateUnit.OK })
        {
            CommUIRem.ShowCommonMark("_IsGetRewarded");
            return;
        }
        CumulativeClaims.Apply(reply, data);
        if (this == null)
            return;
        Node.Name = "Z" + Node.Name;
        Node.GetInParent<Grid>()?.RepositionSoon();
    }
}
