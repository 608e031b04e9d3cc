namespace Ostrova.Game;

/// <summary>
/// The drawing that the continuous recharge's panel and popup share: the seven day points on their bar, the big-reward
/// button and the row of the current entry. It asks the server for the entries and draws them.
/// </summary>
public partial class ContinuousBoard : Component
{
    // The least width at which the bar's rounded ends still show.
    const int MinBarWidth = 24;

    static readonly Color color_Light = new(88 / 255f, 38 / 255f, 3 / 255f, 1);

    /// <summary>The activity whose rows are drawn.</summary>
    public int Status;

    /// <summary>Whether a press of the big-reward button is reported, as the hub's panel does.</summary>
    public bool ReportsBigReward;

    /// <summary>False once the activity has ended in the popup: the big-reward button then does nothing.</summary>
    public bool BigRewardOpen = true;

    public List<RewardActData> Rows => [.. RewardTiers.Of(Status).Select(entry => entry.Tier)];

    public void ShowDates(DateTime start, DateTime end) =>
        _lblCountDownTime.Text = $"{RechargeTexts.FullDate(start)}\u2014{RechargeTexts.FullDate(end)}";

    /// <summary>Asks for the entries, then runs the given step with them.</summary>
    public static void Fetch(Action<ResContinueReCharge> then) =>
        NetLogin.Send<ResContinueReCharge?>(
            new proto.ReqContinueReChargeInfo(),
            reply =>
            {
                if (reply != null)
                    then(reply);
            }
        );

    public void RefreshItems() =>
        Fetch(reply =>
        {
            if (this != null)
                RefreshItem(reply.States, reply.CurRechCnt);
        });

    public void RefreshItem(int[][]? states, int cnt)
    {
        var rows = Rows;
        int lit = ContinuousRewards.Lit(states);
        for (int point = 0; point < lit; point++)
        {
            list_Points[point].Picture = "Icon_light";
            list_Points[point].Node.GetInChildren<Label>()!.Color = color_Light;
        }
        spr_Process.Width = Math.Max((int)ContinuousRewards.BarWidth(lit), MinBarWidth);
        BindBigReward(rows, states, lit);
        _item.Init(rows, ContinuousRewards.StateOf(states, cnt), cnt, 1);
    }

    void BindBigReward(List<RewardActData> rows, int[][]? states, int lit)
    {
        if (!BigRewardOpen)
            return;
        bool complete = lit == ContinuousRewards.Days;
        if (complete)
            _particalBtn.Active =
                ContinuousRewards.StateOf(states, ContinuousRewards.BigRewardEntry) != ContinuousRewards.Claimed;
        _btnGetBigReward.onClick = _ =>
        {
            if (ReportsBigReward)
                GoUtilS.Evt("40Lianchong");
            if (ContinuousRewards.BigReward(rows) is not { } reward)
                return;
            SingleView<ViewTiny_ProbabilityReward>.Instance.Open(reward.ID, reward.Cont, complete, this);
            if (complete)
                _particalBtn.Active = false;
        };
    }

    /// <summary>Ends the big reward's offer, once: its button keeps its place and says so.</summary>
    public void EndBigReward()
    {
        BigRewardOpen = false;
        _btnGetBigReward.onClick = _ => { };
        _btnGetBigReward.Node.GetInChildren<Label>()!.Text = LocalizationFishS.Get("活动已结束");
    }
}
