/*
 * Runs the sign-in popup from the server's replies, without counting days itself. Opening it goes
 * from In to CallServer, whose reply InitData draws; the reward button goes from Reward to Taken,
 * which applies what was given and then draws the same kind of reply. The number of rows in the
 * configured table chooses between the three-day and the seven-day layout.
 */
namespace Ostrova.Game;

/// <summary>
/// The seven-day sign-in: one reward a day over three or seven days, the next of which the server names and dates.
/// A day may give a psionic fish, and the reply then carries the whole collection.
/// </summary>
public partial class ViewTiny_SevenDaysSign : IView_Tiny
{
    /// <summary>
    /// The reply's states that Taken knows. Any other state gives no notice, but the days are still
    /// redrawn.
    /// </summary>
    const int FishGiven = 1;
    const int FishFragments = 2;
    const int ItemGiven = 3;
    const int FishOwned = 4;

    public static ViewTiny_SevenDaysSign? Instance;

    /// <summary>
    /// The count of configured days doubles as the layout's key: 3 and 7 have a layout, and any
    /// other count shows none.
    /// </summary>
    public int OpenType => ka_GameData.m_dicSevenDData.Count;

    public ClickDad TakeButton => OpenType == 3 ? M_btnReward3 : m_btnReward7;

    protected override void OnCreated()
    {
        Instance = this;
        SevenDays.Active = ThreeDays.Active = false;
        base.OnCreated();
        m_btnClose.onClick = _ => Out();
        m_btnReward7.onClick = M_btnReward3.onClick = _ => Reward();
        bDestroyOnClose = true;
    }

    public override void In()
    {
        base.In();
        CallServer();
    }

    public override void OnTinyEscape() => Out();

    public void CallServer()
    {
        // Hidden until the reply comes, so that an earlier state is not shown as the current one.
        SevenDays.Active = ThreeDays.Active = false;
        NetLogin.Send<ResPSignData>(new proto.ReqPFishSignInfo(), reply => InitData(reply, OpenType));
    }

    public void Reward() =>
        NetLogin.Send(
            new proto.ReqPFishSignIn(),
            NetLogin.RecordOf<ResPSignData>(
                nameof(proto.ReqPFishSignIn),
                reply =>
                {
                    ka_Debugger.Log($"SevenDaysSign {reply.State}");
                    Taken(reply);
                }
            )
        );

    /// <summary>
    /// Applies the reward first and redraws last; the reward counts even if the popup has closed
    /// while the request was under way.
    /// </summary>
    void Taken(ResPSignData reply)
    {
        switch (reply.State)
        {
            case FishGiven or FishFragments:
                ka_UserInfo.TestPsionicFish(reply.AllPAqua ?? []);
                CommUIRem.ShowCommonMark("_BuyComplete");
                break;
            case ItemGiven:
                // The item is added only when the reply carries one; the notice comes either way.
                if (reply.Equip != null)
                    ka_UserInfo.Instance.AddItem_Enhance(reply.Equip, false, "SevenDaysSign");
                CommUIRem.ShowCommonMark("_BuyComplete");
                break;
            case FishOwned:
                CommUIRem.ShowCommonMark("你已经有该灵鱼啦~");
                break;
        }
        if (IsAlive)
            InitData(reply, OpenType);
    }

    /// <summary>
    /// Draws the days from the number and date in the reply. With Num 3 and its date reached, days
    /// 1 and 2 are rewarded, day 3 is selected and the button works; before that date no day is
    /// selected and the button is off.
    /// </summary>
    public void InitData(ResPSignData res, int type)
    {
        if (!IsAlive)
            return;
        var from = ToolTime.StringToDate(res.Date);
        var (cells, layout, button) = type switch
        {
            3 => (m_3DaysItem, ThreeDays, M_btnReward3),
            7 => (m_ItemDays, SevenDays, m_btnReward7),
            _ => (null, null, null),
        };
        if (cells == null || layout == null || button == null)
            return;
        layout.Active = true;
        var days = ka_GameData.m_dicSevenDData;
        if (days.Count == 0)
            return;
        bool due = from <= ToolTime.SerTimeNewest;
        // A number past the last configured day has no row, which turns the button off once all
        // days are taken.
        button.isEnabled = due && days.ContainsKey(res.Num);
        int i = 0;
        foreach (var (id, row) in days)
        {
            // The table may hold more rows than the chosen layout has cells.
            if (i >= cells.Length)
                break;
            cells[i++]
                .Init(
                    new SevenDaysData
                    {
                        index = id,
                        info = row,
                        Selected = id == res.Num && due ? 1 : 0,
                        Rewarded = id < res.Num ? 1 : 0,
                    }
                );
        }
    }
}
