using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The players of the benchmark.</summary>
static class BenchStage
{
    const int Plenty = 900;
    const int MostTries = 3;
    const float SecondsForAHub = 3;
    const int CatchesAtTheSecondPlace = 10;

    /// <summary>Past the lessons and the story, with energy to spare and the tackle that the quests give by a level.</summary>
    /// <param name="casts">At least this many casts' worth of energy and line.</param>
    public static PreparedSave Angler(int level, int casts = 0) =>
        BookStage.Angler(
            level,
            context =>
            {
                // Such a player has fished the second place before, where the daily quests' lesson is given.
                context.Player.Save.PlayData.CatchCntSTwo = CatchesAtTheSecondPlace;
                Equip(context, context.Tables.m_RobotList[level], Math.Max(casts, Plenty));
            }
        );

    static void Equip(Context context, ka_FightRobot tackle, int plenty)
    {
        var inventory = context.Inventory;
        inventory.Grant([(ItemIds.Energy, plenty), (tackle.RodID, 1), (tackle.SrID, 1), (tackle.LineID, plenty)]);
        inventory.SetLevel(inventory.Find(tackle.RodID)!, tackle.RodLv);
        inventory.SetLevel(inventory.Find(tackle.SrID)!, tackle.SrLv);
        var worn = context.Player.Save.EquipOn;
        (worn.RodID, worn.ReelID, worn.LineID) = (tackle.RodID, tackle.SrID, tackle.LineID);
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
