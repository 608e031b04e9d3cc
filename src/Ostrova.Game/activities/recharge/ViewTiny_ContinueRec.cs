namespace Ostrova.Game;

/// <summary>
/// The continuous recharge as a popup of the activity list. When the activity ends while it is open, the big reward
/// can no longer be opened.
/// </summary>
public partial class ViewTiny_ContinueRec : IView_Tiny
{
    public static ViewTiny_ContinueRec? Instance;
    public static int Status;
    public static DateTime StartTime;
    public static DateTime EndTime;

    public bool IsAction = true;
    public Action? Act_Out;

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => CloseNew();
        board.Status = Status;
        board.ShowDates(StartTime, EndTime);
    }

    /// <summary>Asks for the entries, opens, and draws them.</summary>
    public void Show() =>
        ContinuousBoard.Fetch(reply =>
        {
            if (this == null)
                return;
            In();
            RefreshItem(reply.States, reply.CurRechCnt);
        });

    public void RefreshItems() => board.RefreshItems();

    public void RefreshItem(int[][]? states, int cnt) => board.RefreshItem(states, cnt);

    public void CloseNew() => ViewEffectCtrl.Close_TinyA1(this);

    public override void Out()
    {
        Act_Out?.Invoke();
        base.Out();
    }

    protected override void LateTick()
    {
        if (!IsAction || !RechargeClock.Left(EndTime).IsOver)
            return;
        IsAction = false;
        board.EndBigReward();
    }
}
