/*
 * Exercises the season pass for one player by way of server requests and checks both the replies
 * and the save behind them. The constructor moves the clock into a season and logs the player in
 * again, so a pass is already open when a test body starts. From there a test reads the saved pass
 * through Pass, sends the client's requests through Ask, and uses Deliver to stand in for a
 * completed payment. A delivery and the request that spends it are separate steps, and the
 * delivery has to come first. Tests that move the clock further must log in again before they look
 * at the pass.
 */
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The season as the server keeps it: opened by the calendar, counted by deeds, paid for only by deliveries.</summary>
public sealed class SeasonServerTests : OnePlayerServerTests
{
    static readonly GameTables Tables = GameTables.FromText(Content.ConfigurationText);

    /// <summary>The player registers on the tenth day of the cycle; the season opens on the fifteenth.</summary>
    public SeasonServerTests()
    {
        // The jump comes before the log-in, so that the log-in already sees the later date.
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(5)));
        LogIn();
    }

    /// <summary>
    /// Read afresh from the save at each use, so an assertion made after a request sees what that
    /// request left behind.
    /// </summary>
    SeasonTheory Pass => server.Run(uid, context => context.Player.Save.SeasonTheory);

    /// <summary>
    /// The null-forgiving mark means that a request with no reply fails at the caller's first
    /// member access, not at an assertion here.
    /// </summary>
    T Ask<T>(DATA_TYPE code, object? arguments = null)
        where T : class => server.Ask<T>(uid, code, arguments)!;

    void LogIn() =>
        server.Run(context =>
            Login.Register(
                context,
                new()
                {
                    UID = uid,
                    RegInfo = new() { IMEI = "device" },
                }
            )
        );

    /// <summary>
    /// Raises the delivery event directly, so a tier or levels can be paid for without a payment
    /// request. It only makes the purchase available; a later SeasonTheory request turns it into a
    /// tier or levels.
    /// </summary>
    void Deliver(Product product) => server.Run(uid, context => context.Raise(new ProductDelivered(product, new())));

    [Fact]
    public void TheCalendarOpensSeasonOneWithEveryQuestFreshAndClosesItWhenTheRunEnds()
    {
        var pass = Pass;
        Assert.Equal((1, 1, 0), (pass.Season, pass.Lv, pass.Exp));
        // The two sequences are compared in order, so a missing, extra or misplaced quest fails as
        // well as a wrong day.
        Assert.Equal(
            Tables.listSeasonTheoryQuestData.Select(row => (row.ID, row.Open)),
            pass.Quest.Select(q => (q.ID, q.Open))
        );
        Assert.All(pass.Quest, quest => Assert.Equal(0, quest.Prog));

        // Every day lists as many quests, so no day's rows run short.
        var perDay = Tables.listSeasonTheoryQuestData.GroupBy(row => row.Open).Select(day => day.Count()).Distinct();
        // Distinct leaves one number only if the days agree: counts of 4, 4 and 4 collapse to a
        // single 4, while 4 and 3 leave two and fail.
        Assert.Single(perDay);

        // Seven more days lead from the fifteenth day to the twenty-second, past the end of the
        // run. A season of 0 then means that none is open, and the free chest is refused with
        // state 0.
        server.Run(uid, context => context.Clock.Jump(TimeSpan.FromDays(7)));
        LogIn();
        Assert.Equal(0, Pass.Season);
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryFreeExp).State);
    }

    [Fact]
    public void OnlyQuestsWhoseDayHasComeAreCountedAndTheirProgressIsTold()
    {
        int today = server.Run(uid, SeasonOpening.DayOf);
        var reply = server.Run(
            uid,
            context =>
            {
                // The news is read in the same run that raises the deed, and ToList copies the ids
                // so that the comparison below works on a fixed list.
                context.Raise(new Deed(QuestType.fishall));
                return context.Player.State<QuestNews>().Season.ToList();
            }
        );
        var fishing = Tables.listSeasonTheoryQuestData.Where(row => row.Type == (int)QuestType.fishall).ToList();
        // Both sides are sorted, so only which quests were told matters, not the order in which
        // the server told them.
        Assert.Equal(fishing.Where(row => row.Open <= today).Select(row => row.ID).Order(), reply.Order());
        Assert.All(
            Pass.Quest.Where(quest => fishing.Any(row => row.ID == quest.ID)),
            quest => Assert.Equal(quest.Open <= today ? 1 : 0, quest.Prog)
        );
    }

    [Fact]
    public void ACompletedQuestAndTheFreeChestPayOnceEach()
    {
        var quest = Tables.listSeasonTheoryQuestData.First(row => row.Open == 1);
        // A Prog of -1 marks a quest as complete and ready to claim. Writing it into the save
        // spares the test the deeds themselves.
        server.Run(uid, context => context.Player.Save.SeasonTheory.Quest.Find(q => q.ID == quest.ID)!.Prog = -1);

        var claimed = Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryAddExp, new { questID = quest.ID });
        Assert.Equal((1, quest.Exp), (claimed.State, claimed.Exp));
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryAddExp, new { questID = quest.ID }).State);

        var chest = Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryFreeExp);
        // Exp in the reply is the running total, not the amount just gained, so the chest's share
        // is added to the quest's.
        Assert.Equal((1, quest.Exp + SeasonPass.FreeChestExp), (chest.State, chest.Exp));
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryFreeExp).State);
    }

    [Fact]
    public void TiersAndLevelsComeOnlyFromAPaidUnusedPurchase()
    {
        Assert.Equal(0, Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyle).State);
        Assert.Equal(0, Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyleMax).State);
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryBuyLv, new { BuyLv = "3" }).State);

        Deliver(new("SeasonBook1", DeliveryType.SeasonTier, 0, []));
        var tier = Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyle);
        Assert.Equal((1, 1, 1), (tier.State, tier.Style, tier.Lv));
        Assert.Equal(0, Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyle).State);

        // Two levels are paid for. Asking for three is refused and must leave the purchase
        // unspent, since asking for two then succeeds and lifts level 1 to 3. After that even one
        // level is refused, because nothing paid remains.
        Deliver(new("SeasonLv1_2", DeliveryType.SeasonLevels, 0, []) { Levels = 2 });
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryBuyLv, new { BuyLv = "3" }).State);
        Assert.Equal(3, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryBuyLv, new { BuyLv = "2" }).Lv);
        Assert.Equal(0, Ask<ResSTAddExp>(DATA_TYPE.SeasonTheoryBuyLv, new { BuyLv = "1" }).State);

        Deliver(new("SeasonBookMax", DeliveryType.SeasonTopTier, 0, []));
        Assert.Equal(3 + SeasonPass.TopTierLevels, Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyleMax).Lv);
        Assert.Equal(0, Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyleMax).State);
    }

    [Fact]
    public void ClaimAllPaysEveryLevelOnceOnBothTracks()
    {
        Deliver(new("SeasonBookMax", DeliveryType.SeasonTopTier, 0, []));
        int level = Ask<ResSTChangeStyle>(DATA_TYPE.SeasonTheoryChangeStyleMax).Lv;

        // Claiming one normal reward first leaves the tracks uneven, with 1 on the normal track
        // and 0 on the high one. The claim for all must bring both up to the pass's level, and
        // Reward names the level reached, not the number of items paid.
        Assert.Equal(1, Ask<ResSTReward>(DATA_TYPE.SeasonTheoryNormalReward).Reward);
        var all = Ask<ResSTReward>(DATA_TYPE.SeasonTheoryOneKeyReward);
        Assert.Equal((1, level), (all.State, all.Reward));
        Assert.Equal((level, level), (Pass.NReward, Pass.HReward));
        Assert.Equal(0, Ask<ResSTReward>(DATA_TYPE.SeasonTheoryOneKeyReward).State);
        Assert.Equal(0, Ask<ResSTReward>(DATA_TYPE.SeasonTheoryHighReward).State);
    }
}
