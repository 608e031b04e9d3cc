/*
 * Claims the rewards for single payments one at a time. GetItems asks for the steps, TakeSteps
 * sends a claim for the first claimable one, and TakeReward shows the reward and stores the steps
 * that come back with it.
 */
namespace Ostrova.Game;

/// <summary>The rewards for single payments, which are claimed without the player's asking.</summary>
public class SingleReChargeData(ActivityItemData row) : RechargeStepsData(row, WelfareRewardUIType.SINGLE_CHARGE)
{
    const int RewardPopupKind = 5;

    public override void GetItems() => Ask<ResActRechargeInfo>(new proto.ReqSigRechargeInfo(), TakeSteps);

    public void ReceiveReward(int stepId)
    {
        if (NetLogin.IsTcp)
            Ask<ResActGetReward>(new proto.ReqSigReward(new() { ["ActID"] = $"{stepId}" }), TakeReward);
    }

    void TakeSteps(ResActRechargeInfo reply)
    {
        // While a step is due, States_v2 keeps its old value, because the claim's reply brings a
        // newer list. One reply claims one step, so a second due step waits for the next GetItems.
        if (reply.Datas?.Find(step => step.Status == Claimable) is { } due)
            ReceiveReward(due.Actid);
        else
            States_v2 = reply.Datas ?? [];
    }

    void TakeReward(ResActGetReward reply)
    {
        if (reply.State != (int)StateUnit.OK)
        {
            CommUIRem.ShowCommonMark("_IsGetRewarded");
            return;
        }
        GoUtilS.RewardEvt(ActivityDataManager.SingleReChargeName, "90-Reward", "");
        // The items are not added here: Grant goes to the popup as its last argument and adds them
        // when it is called.
        FaHuoXiTong.AfterPurchaseNotice(() =>
            ViewTiny_MainQuestReward.Instance.Show(
                reply.GiveEquips,
                RewardPopupKind,
                alpha: false,
                show: true,
                isClickClose: true,
                Grant
            )
        );
        States_v2 = reply.ResInfo.Datas ?? [];

        void Grant() => ka_UserInfo.Instance.AddItems(reply.TotalEquips, isReplace: true, "SigReCharge");
    }
}
