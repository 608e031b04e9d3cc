using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>What an angler of the benchmark holds.</summary>
public enum Tackle
{
    /// <summary>What the main quests give by the level (<c>FightRobot.csv</c>).</summary>
    OfTheLevel,

    /// <summary>What a new player is given.</summary>
    Starter,

    /// <summary>What the first purchase gives.</summary>
    FirstPurchase,
}

/// <summary>The players of the benchmark.</summary>
public static class BenchStage
{
    const int Plenty = 900;
    const int MostTries = 3;
    const float SecondsForAHub = 3;
    const int CatchesAtTheSecondPlace = 10;

    /// <summary>Past the lessons and the story, with energy to spare and the tackle that the quests give by a level.</summary>
    /// <param name="casts">At least this many casts' worth of energy and line.</param>
    /// <param name="tackle">The tackle in hand; the level's by default.</param>
    public static PreparedSave Angler(int level, int casts = 0, Tackle tackle = Tackle.OfTheLevel) =>
        BookStage.Angler(
            level,
            context =>
            {
                // Such a player has fished the second place before, where the daily quests' lesson is given.
                context.Player.Save.PlayData.CatchCntSTwo = CatchesAtTheSecondPlace;
                Equip(context, TackleOf(context.Tables, level, tackle), Math.Max(casts, Plenty));
            }
        );

    /// <summary>The rod, reel and line, with the rod's and reel's levels.</summary>
    public static (string Rod, int RodLevel, string Reel, int ReelLevel, string Line) TackleOf(
        GameTables tables,
        int level,
        Tackle tackle
    )
    {
        if (tackle == Tackle.Starter)
            return (ItemIds.StarterRod, 1, ItemIds.StarterReel, 1, ItemIds.StarterLine);
        if (tackle == Tackle.OfTheLevel)
        {
            var robot = tables.m_RobotList[level];
            return (robot.RodID, robot.RodLv, robot.SrID, robot.SrLv, robot.LineID);
        }
        var gift = tables.m_dicRewardsData[FreeGifts.FirstPurchase];
        string[] items = [gift.m_Item1, gift.m_Item2, gift.m_Item3, gift.m_Item4];
        string Of(string kind) => items.Single(item => item.StartsWith(kind, StringComparison.Ordinal));
        return (Of("Rod_"), 1, Of("Sr_"), 1, Of("Line_"));
    }

    static void Equip(
        Context context,
        (string Rod, int RodLevel, string Reel, int ReelLevel, string Line) tackle,
        int plenty
    )
    {
        var inventory = context.Inventory;
        inventory.Grant([(ItemIds.Energy, plenty), (tackle.Rod, 1), (tackle.Reel, 1), (tackle.Line, plenty)]);
        inventory.SetLevel(inventory.Find(tackle.Rod)!, tackle.RodLevel);
        inventory.SetLevel(inventory.Find(tackle.Reel)!, tackle.ReelLevel);
        var worn = context.Player.Save.EquipOn;
        (worn.RodID, worn.ReelID, worn.LineID) = (tackle.Rod, tackle.Reel, tackle.Line);
    }

    public static void SailTo(this Player player, int place)
    {
        KaUtil.GoFishing(place);
        player.Wait(2);
        CloseAHubOnTheWater(player);
        player.WaitUntilReadyToCast();
    }

    /// <summary>Entering the water may bring up a hub with an offer, which an angler who came to fish closes.</summary>
    static void CloseAHubOnTheWater(Player player)
    {
        if (!player.TryWaitUntil(IsHubInFront, SecondsForAHub))
            return;
        player.Wait(1);
        player.Back();
        player.WaitUntil(() => !IsHubInFront());
    }

    static bool IsHubInFront() => IView_Tiny.StackUI.LastOrDefault() is ActivityHub { Running: true };

    /// <summary>Presses the back button again if the game was not taking input at that moment.</summary>
    public static void SailHome(this Player player)
    {
        for (int tries = 0; tries < MostTries && !player.TryWaitUntil(() => UISceneManager.IsInMain, 3); tries++)
        {
            player.WaitUntilReadyToCast();
            player.Click("WithBack/Back");
        }
        player.ArriveHome();
    }
}
