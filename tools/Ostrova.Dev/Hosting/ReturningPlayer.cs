using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// An angler who comes back after weeks of play: level 40 with six places open, tackle for them, a tank of fish of
/// every age, friends among the server's anglers, a month card that runs for three weeks more, halfway up the season's
/// levels while a season runs, and plenty to spend.
/// </summary>
public static class ReturningPlayer
{
    public const int Level = 40;
    public const int PlacesOpen = 6;
    const int Gold = 600_000;
    const int Jewels = 6_000;
    const int Energy = 600;
    const int Friends = 6;
    const int MonthCard = 1001002;
    const int CardDaysGone = 9;
    const int CardDaysLeft = 21;
    const string Quest = "Q05001";
    const int DaysPlayed = 40;
    const string SecondTank = "Aqua_02_01";
    const int SeasonLevel = 6;
    const int SeasonPoints = 30;

    /// <param name="roomInTheTank">
    /// The places left free in the tank. With room, a second, empty tank is owned too; with none, the next kept fish asks
    /// for a tank.
    /// </param>
    public static PreparedSave Save(int roomInTheTank = 3) =>
        new()
        {
            Level = Level,
            Gold = Gold,
            Jewels = Jewels,
            Items = [(ItemIds.Energy, Energy)],
            Also = context =>
            {
                var save = context.Player.Save;
                (save.PlayData.CatchCnt, save.PlayData.CastingCnt, save.Quest.ID) = (Level * 25, Level * 30, Quest);
                save.PlayData.MaxPlaceIdx = PlacesOpen;
                save.SettingInfo.LCID = PreparedSave.SomeRegion;
                save.PlayData.CreateTime = DateText.Write(context.Now.AddDays(-DaysPlayed));
                context.Player.State<ActivityLedger>().Since = save.PlayData.CreateTime;
                GiveTackle(context);
                BookStage.Record(context, page: 1, species: 12, k => (k % 3 + 1, k % 2));
                AquariumProbe.Stock(context, roomInTheTank);
                if (roomInTheTank > 0)
                {
                    save.Aqua.a = [.. save.Aqua.a, SecondTank];
                    save.Aqua.p[SecondTank] = [];
                }
                MakeFriends(context);
                GiveMonthCard(context);
                ClimbTheSeason(context);
            },
        };

    // Besides a rod and reel of each series, the tackle of an angler of that level, worn, with line to spare.
    static void GiveTackle(Context context)
    {
        var inventory = context.Inventory;
        for (int series = 2; series <= 1 + PlacesOpen; series++)
        {
            inventory.Grant($"Rod_{series:0000}_01", 1);
            inventory.Grant($"Sr_{series:0000}_01", 1);
        }
        var tackle = context.Tables.m_RobotList[Level];
        inventory.Grant([(tackle.RodID, 1), (tackle.SrID, 1), (tackle.LineID, Energy)]);
        inventory.SetLevel(inventory.Find(tackle.RodID)!, tackle.RodLv);
        inventory.SetLevel(inventory.Find(tackle.SrID)!, tackle.SrLv);
        var worn = context.Player.Save.EquipOn;
        (worn.RodID, worn.ReelID, worn.LineID) = (tackle.RodID, tackle.SrID, tackle.LineID);
    }

    static void MakeFriends(Context context)
    {
        foreach (var angler in SimulatedAnglers.All(context).Where(a => !a.Rejects && !a.IsFickle).Take(Friends))
            Friendships.FriendsOf(context.Player.Save)[Friendships.Key(angler.UID)] = new()
            {
                UID = angler.UID,
                FriendTime = DateText.Write(context.Now.AddDays(-CardDaysGone)),
            };
    }

    static void ClimbTheSeason(Context context)
    {
        // The points are counted from the first level on.
        if (SeasonOpening.Current(context) is { } pass)
            (pass.Lv, pass.Exp) = (
                SeasonLevel,
                context.Tables.listSeasonTheoryRewardData.First(level => level.Lv == SeasonLevel).Exp + SeasonPoints
            );
    }

    static void GiveMonthCard(Context context)
    {
        var cards = context.Player.State<MonthCards>();
        cards.Cards[MonthCard] = new()
        {
            Began = context.Now.Date.AddDays(-CardDaysGone),
            LastDay = context.Now.Date.AddDays(CardDaysLeft),
            EverBought = true,
        };
    }
}
