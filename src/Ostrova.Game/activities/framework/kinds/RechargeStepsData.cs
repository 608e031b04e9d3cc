namespace Ostrova.Game;

/// <summary>An activity whose steps are reached by paying, so that it asks for them again after each payment.</summary>
public abstract class RechargeStepsData : ActivityDataBaseData
{
    protected RechargeStepsData(ActivityItemData row, WelfareRewardUIType tab)
    {
        Bind(row, tab);
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, OnPaid);
    }

    public event Action<List<SqlDataActivity>>? DataChange;

    int curRechCnt;

    /// <summary>How much the player has paid during a cumulative activity, in fen.</summary>
    public int CurRechCnt => curRechCnt;

    public override void EventFunc() => DataChange?.Invoke(States_v2);

    /// <summary>Stops listening to payments.</summary>
    public void ClearAll() => MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnPaid);

    protected void TakeProgress(ResActRechargeInfo reply)
    {
        curRechCnt = reply.CurRechangeCnt;
        States_v2 = reply.Datas ?? [];
    }

    void OnPaid(KeyValuesUpdate _) => GetItems();
}
