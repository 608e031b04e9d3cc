namespace Ostrova.Server;

/// <summary>The level that a player has paid to fight in the hero challenge; 0 once its cast has been made.</summary>
public sealed class HeroEntry
{
    public int Admitted;

    /// <summary>
    /// The place whose scene the last challenge entered, in which the game fishes on after the fight, whatever its level,
    /// until the player enters another place; 0 for none.
    /// </summary>
    public int Scene;
}

/// <summary>
/// The hero challenge: a monster for each day, four levels that open one after another, the day's first challenge
/// free and the later ones for jewels, and sweeps that pay a won level's rewards for a supplement.
/// </summary>
[Feature(Features.HeroChallenge)]
static class HeroChallenge
{
    const int Types = 2;
    const int SweepsADay = 5;

    /// <summary>Challenges a day, the free one among them.</summary>
    const int ChallengesADay = 10;

    const int Done = 1;
    const int NoneLeft = 0;
    const int NoJewels = 3;
    const int NothingWon = 0;
    const int NoSupplement = 2;
    const string FirstScene = "ActHero_01";

    [On]
    static void Open(Context context, PlayerCreated _)
    {
        var hero = context.Player.Save.AHTime;
        hero.Date = context.NowText;
        hero.TimeLimit = SweepsADay;
        hero.AHLevel = 1;
        hero.AHLockLevel = Enumerable
            .Range(1, Types)
            .Aggregate(0, (locks, type) => HeroSchedule.WithDigit(locks, type, 1));
        context.Player.Save.PlayData.ActHeroType = TypeToday(context);
    }

    [On]
    static void Renew(Context context, NewDay _)
    {
        var hero = context.Player.Save.AHTime;
        (hero.AHTimeFree, hero.AHTimes, hero.TimeLimit, hero.Date) = (0, 0, SweepsADay, context.NowText);
        context.Player.Save.PlayData.ActHeroType = TypeToday(context);
    }

    // A player who has grown past the level of the first day's monster since the day began meets the day's own at login.
    [On]
    static void AtLogin(Context context, LoggingIn _) => context.Player.Save.PlayData.ActHeroType = TypeToday(context);

    [Handles(DATA_TYPE.RefreshChallenge)]
    static ResRefreshActHero Refresh(Context context)
    {
        int type = TypeToday(context);
        context.Player.Save.PlayData.ActHeroType = type;
        return new() { ActHero = context.Player.Save.AHTime, ActHeroType = type };
    }

    [Handles(DATA_TYPE.verifyAHTime)]
    static ResActHero Verify(Context context, Arguments args)
    {
        int level = args.Int("id");
        var hero = context.Player.Save.AHTime;
        int type = context.Player.Save.PlayData.ActHeroType = TypeToday(context);
        if (level < 1 || level > HeroSchedule.Levels || level > HeroSchedule.LockDigit(hero.AHLockLevel, type))
            throw Refusal.BadArgument($"Level {level} of the hero challenge is not open.");

        int price = ChallengePrices.Hero(level, hero.AHTimeFree);
        int state =
            hero.AHTimeFree >= ChallengesADay || price == ChallengePrices.Refused ? NoneLeft
            : context.Inventory.TrySpend(ItemIds.Jewel, price) ? Done
            : NoJewels;
        if (state == Done)
        {
            (hero.AHTimeFree, hero.AHLevel, hero.AHName) = (hero.AHTimeFree + 1, level, FirstScene);
            var entry = context.Player.State<HeroEntry>();
            entry.Admitted = level;
            entry.Scene = Entered(context)?.MapSeceneID ?? 0;
            context.Raise(new Deed(QuestType.attendacthero));
        }
        return new()
        {
            AHTimeFree = hero.AHTimeFree,
            AHTimes = hero.AHTimes,
            AHExtItem = hero.AHExtItem,
            TimeLimit = hero.TimeLimit,
            State = state,
            AHName = hero.AHName,
            AHLevel = hero.AHLevel,
            AHLockLevel = hero.AHLockLevel,
            Jewel = context.Inventory.Count(ItemIds.Jewel),
        };
    }

    [Handles(DATA_TYPE.buyExtItem)]
    static ResSweapActHero Sweep(Context context)
    {
        var hero = context.Player.Save.AHTime;
        int type = TypeToday(context);
        int digit = HeroSchedule.LockDigit(hero.AHLockLevel, type);
        var reply = new ResSweapActHero { AHTimes = hero.AHTimes, AHExtItem = hero.AHExtItem };
        if (digit < 2 || TodaysLevels(context).ElementAtOrDefault(Math.Clamp(digit - 2, 0, 3)) is not { } row)
            return reply with { State = NothingWon };
        if (hero.AHTimes >= hero.TimeLimit || !context.Inventory.TrySpend(ItemIds.HeroTicket, 1))
            return reply with { State = NoSupplement };

        hero.AHTimes++;
        context.Inventory.Grant([(ItemIds.Exp, row.Exp_Reward), (ItemIds.Gold, row.Gold_Reward)]);
        return new()
        {
            State = Done,
            AHTimes = hero.AHTimes,
            AHExtItem = hero.AHExtItem,
            ExpReward = row.Exp_Reward,
            GoldReward = row.Gold_Reward,
        };
    }

    /// <summary>The monster of the level paid for, while its cast has not been made.</summary>
    public static ka_ActHeroData? Entered(Context context) =>
        context.Player.State<HeroEntry>().Admitted is var level and > 0
            ? context.Tables.m_listActHeroData.Find(row =>
                row.MonsterIndex == context.Player.Save.PlayData.ActHeroType && row.Difficulte == level
            )
            : null;

    /// <summary>Takes the entry for its one cast.</summary>
    public static ka_ActHeroData Admit(Context context)
    {
        var monster = Entered(context) ?? throw Refusal.BadArgument("No hero challenge has been entered.");
        context.Player.State<HeroEntry>().Admitted = 0;
        return monster;
    }

    [On]
    static void Win(Context context, FishLanded landed)
    {
        if (landed.Cast.Kind != CastKind.Hero)
            return;
        var hero = context.Player.Save.AHTime;
        var monster = context.Tables.m_listActHeroData.Find(row => row.ID == landed.Cast.Variant);
        if (monster is null)
            return;
        int digit = HeroSchedule.LockDigit(hero.AHLockLevel, monster.MonsterIndex);
        int opened = Math.Min(Math.Max(digit, monster.Difficulte + 1), HeroSchedule.AllWon);
        hero.AHLockLevel = HeroSchedule.WithDigit(hero.AHLockLevel, monster.MonsterIndex, opened);
        landed.Reply.AHLockLevel = hero.AHLockLevel;
        landed.Reply.FreeTime = hero.AHTimeFree;
        landed.Reply.Jewel = context.Inventory.Count(ItemIds.Jewel);
        context.Raise(new Deed(QuestType.actherobytype) { Measure = monster.MonsterIndex });
    }

    static List<ka_ActHeroData> TodaysLevels(Context context) =>
        context.Tables._dicActHeroData.GetValueOrDefault(DayToday(context)) ?? [];

    static string DayToday(Context context) =>
        HeroSchedule.DayOf(context.Now.DayOfWeek, context.Player.Save.Base.Level);

    static int TypeToday(Context context) => context.Tables._dicActHeroConfig[DayToday(context)];
}
