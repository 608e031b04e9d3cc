namespace Ostrova.Server;

/// <summary>The player has reached this level and received its bonus. Raised once for each level, in order.</summary>
public sealed record LevelReached(int Level);

/// <summary>Turns experience into levels.</summary>
public static class Levels
{
    public static int Cap(GameTables tables) => tables.GetLevelByExp(int.MaxValue);

    /// <summary>Raises the level to what the experience has earned.</summary>
    /// <remarks>The client adds the bonus by itself when its level-up window closes, so no reply lists it as given.</remarks>
    internal static void CatchUp(Context context)
    {
        var totals = context.Player.Save.Base;
        while (totals.Level < context.Tables.GetLevelByExp(totals.Exp))
        {
            totals.Level++;
            context.Inventory.Grant(ItemIds.Jewel, LevelRewards.Jewels);
            context.Inventory.Grant(ItemIds.Energy, LevelRewards.Energy(Energy.PerCast));
            context.Raise(new LevelReached(totals.Level));
        }
    }
}
