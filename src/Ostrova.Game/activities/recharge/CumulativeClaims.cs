namespace Ostrova.Game;

/// <summary>What a granted claim of a cumulative-recharge tier does, in either edition of the activity.</summary>
public static class CumulativeClaims
{
    public static void Apply(ResActGetReward reply, RechargeStepsData? data)
    {
        GoUtilS.RewardEvt(ActivityDataManager.CumulativeReChargeName, "90-Reward", "");
        foreach (var item in reply.GiveEquips ?? [])
            CommUIRem.ShowReward(item);
        ka_UserInfo.Instance.AddItems(reply.TotalEquips, isReplace: true, "AccmltRecharge_New");
        if (data != null)
            data.States_v2 = reply.ResInfo?.Datas ?? [];
    }
}
