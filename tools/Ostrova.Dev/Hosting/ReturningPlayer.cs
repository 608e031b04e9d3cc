using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// An angler who comes back after weeks of play: level 40 with six places open, tackle for them, a tank of fish of
/// every age, friends among the server's anglers, a month card that runs for three weeks more, and plenty to spend.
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

    /// <param name="roomInTheTank">The places left free in the tank: none makes the next kept fish ask for a tank.</param>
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
                GiveTackle(context);
                BookStage.Record(context, page: 1, species: 12, k => (k % 3 + 1, k % 2));
                AquariumProbe.Stock(context, roomInTheTank);
                MakeFriends(context);
                GiveMonthCard(context);
            },
        };

    static void GiveTackle(Context context)
    {
        for (int series = 2; series <= 1 + PlacesOpen; series++)
        {
            context.Inventory.Grant($"Rod_{series:0000}_01", 1);
            context.Inventory.Grant($"Sr_{series:0000}_01", 1);
        }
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
