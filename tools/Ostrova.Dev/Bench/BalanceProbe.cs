using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>
/// One place's row of the balance table, fished at the level that opens the place and with that level's tackle; the
/// first place, which beginners fish, with the starter's tackle and with the first purchase's.
/// </summary>
public static class BalanceProbe
{
    public const string Heading = """

        place  level  tackle          ordinary fish: landed, seconds (10% / median / 90%)  boss: landed, seconds  always holding  never pressing  lost to

        """;

    /// <summary>The tackles that a place's rows are fished with.</summary>
    public static Tackle[] TacklesOf(int place) =>
        place == 1 ? [Tackle.Starter, Tackle.FirstPurchase] : [Tackle.OfTheLevel];

    /// <summary>What the robot landed of each kind of fight.</summary>
    public sealed record Row(
        List<FightOutcome> Ordinary,
        List<FightOutcome> Holding,
        List<FightOutcome> Idle,
        List<FightOutcome> Bosses
    );

    /// <summary>Below this level the game protects the beginner.</summary>
    const int LeastLevel = 6;

    const int OrdinaryToBoss = 4;
    const int OrdinaryToCareless = 10;
    const int DayStates = 3;

    /// <summary>The catches of the first lessons, whose fish are marked <c>lesson</c> in <c>FishData.csv</c>.</summary>
    const int LessonCatches = 4;

    static bool wantsBoss;

    [Probe]
    public static void Balance(LaunchOptions options, int seed, int place, int fights, int tackle)
    {
        Host.Start(options, seed);
        Host.Session.StartServer(server => server with { Overrides = [typeof(BalanceProbe)] });
        var row = Fish(place, (Tackle)tackle, fights, out int level);
        var (ordinary, bosses) = (row.Ordinary, row.Bosses);
        Console.WriteLine(
            $"{place, 5}  {level, 5}  {Name((Tackle)tackle), -14}  {Landed(ordinary), 21}  {Seconds(ordinary, 10), 14:0} / {Seconds(ordinary, 50), 6:0} / {Seconds(ordinary, 90), 3:0} "
                + $"  {Landed(bosses), 12}  {Seconds(bosses, 50), 7:0}  {Landed(row.Holding), 14}  {Landed(row.Idle), 14}  {Losses(ordinary)}; boss: {Losses(bosses)}"
        );
        Host.Stop();
    }

    /// <summary>Boots a player into the place and fishes a row there, on a server that the balance's rules override.</summary>
    /// <param name="level">The level that the place is fished at.</param>
    public static Row Fish(int place, Tackle tackle, int fights, out int level)
    {
        level = Math.Max(
            LeastLevel,
            Host.Server.Run(context => context.Tables.m_listPlace.First(row => row.m_iNO == place).m_iRequireLv)
        );
        int casts = fights + 2 * (fights / OrdinaryToCareless) + fights / OrdinaryToBoss;
        Host.BootWithoutScene(BenchStage.Angler(level, casts, tackle));
        var player = new Player();
        player.SailTo(place);

        wantsBoss = false;
        var ordinary = Fish(player, Angling.Human, fights);
        var holding = Fish(player, Angling.Greedy, fights / OrdinaryToCareless);
        var idle = Fish(player, Angling.Idle, fights / OrdinaryToCareless);
        wantsBoss = true;
        var bosses = Fish(player, Angling.Human, fights / OrdinaryToBoss);
        wantsBoss = false;
        return new(ordinary, holding, idle, bosses);
    }

    static string Name(Tackle tackle) =>
        tackle switch
        {
            Tackle.Starter => "starter's",
            Tackle.FirstPurchase => "first purchase",
            _ => "the level's",
        };

    static List<FightOutcome> Fish(Player player, Angling angling, int fights) =>
        [.. Enumerable.Range(0, fights).Select(_ => player.Fish(angling))];

    static string Landed(List<FightOutcome> fights) => $"{100 * Share(fights):0}% of {fights.Count}";

    /// <summary>The share of the fights that landed their fish.</summary>
    public static double Share(List<FightOutcome> fights) =>
        (double)fights.Count(fight => fight.IsLanded) / fights.Count;

    /// <summary>The length of the landing fights at a percentile.</summary>
    public static double Seconds(List<FightOutcome> fights, int percentile) =>
        fights.Where(fight => fight.IsLanded).Select(fight => fight.Seconds).Percentile(percentile);

    static string Losses(List<FightOutcome> fights) =>
        string.Join(
            ", ",
            fights
                .Where(fight => !fight.IsLanded)
                .CountBy(fight => fight.Loss)
                .Select(loss => $"{loss.Key} {loss.Value}")
                .Order()
        );

    /// <summary>
    /// Ordinary fish bite by the place's own odds, at any time of day; the fish of the first lessons, which keep their
    /// gentle fights, are no place's ordinary fish.
    /// </summary>
    [On(Order = int.MaxValue)]
    static void ChooseSpecies(Context context, ChoosingSpecies choice)
    {
        var lessons = context
            .Tables.m_dicTutFishData.Values.Where(row => row.ID < LessonCatches)
            .Select(row => row.FishID)
            .ToHashSet();
        do choice.Species = new FishDraw(context.Random).Species(
            choice.Place,
            context.Random.Next(DayStates),
            lure: null
        );
        while (
            choice.Species.m_strID == choice.Place.m_strBossFishID != wantsBoss
            || lessons.Contains(choice.Species.m_strID)
        );
    }

    [On(Order = int.MaxValue)]
    static void KeepLevel(Context context, CastMade made) => made.Cast.Fish!.RewardExp = 0;
}
