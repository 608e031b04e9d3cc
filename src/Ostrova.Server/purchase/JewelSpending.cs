namespace Ostrova.Server;

/// <summary>The jewels that a player has spent, for the window that rewards spending.</summary>
public class JewelSpending
{
    public int Spent;

    [On]
    static void Count(Context context, Spent spent)
    {
        if (spent.ItemId == ItemIds.Jewel)
            context.Player.State<JewelSpending>().Spent += spent.Amount;
    }

    [Handles(DATA_TYPE.JewelExpend)]
    static ResExpendState State(Context context) =>
        new() { CostJewel = context.Player.State<JewelSpending>().Spent, RewardList = [] };
}
