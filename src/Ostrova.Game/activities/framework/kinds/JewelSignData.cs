namespace Ostrova.Game;

/// <summary>The jewel sign-in, whose one step is today's signature.</summary>
public class JewelSignData : ActivityDataBaseData
{
    public JewelSignData(ActivityItemData row) => BindFirst(row, WelfareRewardUIType.JEWEL_SIGN);

    // The row's status is the number of days that can be signed.
    public override void GetItems() =>
        Ask<ResRevSignDay>(
            new proto.ReqSignDay(),
            reply => States = [reply.Day < Data?.status && reply.Stare == Claimable ? Claimable : 0]
        );
}
