namespace Ostrova.Game;

/// <summary>
/// One tier of the second cumulative recharge: a glowing button that claims the reached tier or leads to the jewel
/// store, the amount still missing with its currency mark, and the rewards.
/// </summary>
public partial class AccReSPChargeItem : MarkedTierRow
{
    const string RowName = "AccReChargeItemSP";
    const string LastName = "ZAccReChargeItemSP";
    const float MarkHeight = 56;
    const int FenPerYuan = 100;

    /// <summary>The caption's keys: to claim, and to go to the store.</summary>
    public static readonly string[] arrTexWord = ["Daily_Get", "_Menu_Charge"];

    // The currency mark's place after amounts of up to 1, 2, 3, 4 and 5 digits, and beyond.
    static readonly (int Most, float X)[] MarkPlaces = [(9, 17), (99, 34), (999, 46), (9999, 60), (99999, 75)];
    const float LongMarkX = 82;

    public RewardActData mainData = null!;
    public int index;

    /// <param name="currency">Accepted as the other tier rows take it; this row always shows money.</param>
    public void Init(RewardActData data, int idx, int state, int cnt, int currency)
    {
        (mainData, index) = (data, idx);
        m_btnReward.Node.Active = texIsReward.Node.Active = false;
        switch (state)
        {
            case AccReChargeItem.Target or AccReChargeItem.Unreached:
                ShowButton(arrTexWord[1], AccReChargeItem.GoToStore);
                (goHaved.Active, goBuyAgain.Active) = (false, true);
                ShowMissing(data.Recharge - cnt);
                break;
            case AccReChargeItem.CanClaim:
                ShowButton(arrTexWord[0], OnRewardBtnClick);
                (goHaved.Active, goBuyAgain.Active) = (true, false);
                break;
            case AccReChargeItem.Claimed or AccReChargeItem.Ended:
                taLight.Enabled = false;
                (goHaved.Active, goBuyAgain.Active) = (true, false);
                texIsReward.Node.Active = true;
                break;
        }
        Node.Name = state is AccReChargeItem.Claimed or AccReChargeItem.Ended ? LastName : $"{idx}{RowName}";
        ShowRewards(data.GetItems(), RewardSlots.CumulativeSecond, tintCounts: false);
    }

    void ShowButton(string captionKey, Action click)
    {
        m_btnReward.Node.Active = true;
        taLight.Enabled = true;
        btnTexWord.Text = LocalizationFishS.Get(captionKey);
        m_btnReward.onClick = _ => click();
    }

    /// <summary>
    /// The amount still missing. Whole yuan take the mark after them; dollars with their cents are written with their
    /// sign in front, as the mark's places fit whole numbers only.
    /// </summary>
    void ShowMissing(int missing)
    {
        bool dollars = AndroidPGoogle.IsGoogle();
        needMoney.Text = (dollars ? "$" : "") + KaUtil.DoPrice2Yuan(missing);
        tmYuan.Node.Active = !dollars;
        NumPos(missing / FenPerYuan);
    }

    /// <summary>Puts the currency mark after a whole amount of the given number of digits.</summary>
    public void NumPos(int charge) => tmYuan.Node.LocalPosition = new(MarkX(charge), MarkHeight, 0);

    public static float MarkX(int charge)
    {
        foreach (var (most, x) in MarkPlaces)
            if (charge <= most)
                return x;
        return LongMarkX;
    }

    /// <summary>Claims the tier once: the button does nothing more until the row is drawn again.</summary>
    public void OnRewardBtnClick()
    {
        m_btnReward.onClick = _ => { };
        if (!NetLogin.IsTcp)
            return;
        NetLogin.Send<ResActGetReward?>(new proto.ReqAccReChargeRewardSP(new() { ["ActID"] = mainData.ID }), TakeClaim);
    }

    void TakeClaim(ResActGetReward? reply)
    {
        if (reply is not { State: (int)StateUnit.OK })
        {
            CommUIRem.ShowCommonMark("_IsGetRewarded");
            return;
        }
        CumulativeClaims.Apply(reply, ActivityDataManager.cumReChargeDataSP);
        if (this == null)
            return;
        Node.Name = "Z" + Node.Name;
        Node.GetInParent<Grid>()?.RepositionSoon();
    }
}
