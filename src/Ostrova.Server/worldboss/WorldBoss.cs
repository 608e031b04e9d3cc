/*
 * Answers the game's requests around the boss: the board, boosts, entry, damage, clearing the wait
 * and the currency shop. What a player has done in a slot is kept in BossEntry, fetched with
 * For(slot), while BossFights answers for hit points, death and credited damage. Enter writes the
 * time of the next entry into IntvTime, Waiting reads it, and ClearWait brings it forward for
 * jewels. Handlers that charge check first, then spend, then change the entry, so a refused
 * payment leaves it as it was. Refused and Paid also build the replies of BossWheel.
 */
namespace Ostrova.Server;

/// <summary>The world boss's lobby: what the boss and the ranking look like, the boosts, the entry and the wait between entries.</summary>
[Feature(Features.WorldBoss)]
public static class WorldBoss
{
    public const string Currency = ItemIds.BossCurrency;
    const int RanksShown = 10;
    /// <summary>
    /// Used when the reward table has no levels, since Min throws on an empty sequence of numbers.
    /// </summary>
    const int FirstLevel = 20;

    /// <summary>The jewels of each boost level from 0 to the last; the table's length is the highest level.</summary>
    static readonly int[] BoostPrices = [20, 20, 30, 30, 50];
    const int ClearWaitPrice = 50;
    static readonly TimeSpan EntryWait = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The codes are per request, so a number is reused: 2 means too few jewels for a boost, but a
    /// dead boss for an entry and no wait to clear for ClearWait.
    /// </summary>
    const int Done = 1;
    const int NoJewels = 2;
    const int BoostsFull = 3;
    const int NotRunning = 4;
    const int EntrySettling = 2;
    const int EntryOutsideSlot = 3;
    const int EntryWaiting = 4;
    const int NothingToClear = 2;
    const int ClearNoJewels = 3;
    const int DamageRefused = 2;

    /// <summary>
    /// The values arrive as the request's Type argument, so renumbering them changes what a request
    /// buys.
    /// </summary>
    enum BoostKind
    {
        Once = 1,
        All = 2,
    }

    [Feature(
        Features.WorldBoss,
        Earlier = "The game reads the boss's board at any level, for the bulletin that names who drove it off."
    )]
    [Handles(DATA_TYPE.WBInfo)]
    static ResUIBossInfo Info(Context context)
    {
        // On gives a slot even when none is running, so the board can be shown between fights; the
        // handlers that need a running fight use RunningAt or RunningEntry.
        var slot = BossSlot.On(context.Now);
        var entry = context.Player.State<BossEntry>().For(slot);
        bool isDead = BossFights.IsDead(context, slot);
        int level = BossLevel(context.Tables);
        // A dead boss switches the list to the other reward table, still looked up by the level
        // found in m_dicWorldBossData. A level missing there gives an empty list.
        var rewards =
            (isDead ? context.Tables.m_dicWorldBossDataLive : context.Tables.m_dicWorldBossData).GetValueOrDefault(
                level
            ) ?? [];
        // Damage is capped for the reply's int, so 3,000,000,000 is shown as 2,147,483,647, while
        // the rank is worked out from the uncapped figure.
        return new()
        {
            BossHP = BossFights.HitPoints(context, slot),
            BossTotalHP = BossFights.TotalHitPoints(context.Tables),
            IntvTime = entry.IntvTime,
            Boost = entry.Boost,
            RankInfo = [.. Ranking(context, slot).Take(RanksShown)],
            MyRank = new()
            {
                T1 = RankOf(context, slot, entry.Damage),
                T2 = context.Player.Save.SettingInfo.Name,
                T3 = (int)Math.Min(entry.Damage, int.MaxValue),
            },
            WBossRewardData = [.. rewards.Select(Written)],
            WBCurrency = context.Inventory.Count(Currency),
            IsDead = isDead ? 1 : 0,
            FishLv = level,
            IsAddReward = isDead ? 1 : 0,
        };
    }

    [Handles(DATA_TYPE.BuyBossBoost)]
    static ResBuyBoost Boost(Context context, Arguments args)
    {
        // The cast accepts any number, so the kind has to be tested before it is used.
        var kind = (BoostKind)args.Int("Type");
        if (kind is not (BoostKind.Once or BoostKind.All))
            throw Refusal.BadArgument($"{(int)kind} is no kind of boost.");
        if (BossSlot.RunningAt(context.Now) is not { } slot || BossFights.IsDead(context, slot))
            return new() { State = NotRunning };
        var entry = context.Player.State<BossEntry>().For(slot);
        if (entry.Boost >= BoostPrices.Length)
            return new() { State = BoostsFull, Boosts = entry.Boost };

        // The check for full boosts above leaves at least one level to buy. From level 2, Once
        // costs 30, and All buys three levels for 30 + 30 + 50 = 110.
        int levels = kind == BoostKind.Once ? 1 : BoostPrices.Length - entry.Boost;
        int price = BoostPrices.Skip(entry.Boost).Take(levels).Sum();
        if (!context.Inventory.TrySpend(ItemIds.Jewel, price))
            return new()
            {
                State = NoJewels,
                JewelChange = context.Inventory.Shortfall(ItemIds.Jewel, price),
                Boosts = entry.Boost,
            };
        // Raised after the jewels are spent. JewelChange is negative for a purchase, and carries
        // the shortfall when the jewels do not suffice.
        entry.Boost += levels;
        return new()
        {
            State = Done,
            JewelChange = -price,
            Boosts = entry.Boost,
        };
    }

    [Handles(DATA_TYPE.EnterWBScene)]
    static ResWBSE Enter(Context context)
    {
        var save = context.Player.Save;
        var reply = new ResWBSE
        {
            BossHP = BossFights.HitPoints(context, BossSlot.On(context.Now)),
            BossTotalHP = BossFights.TotalHitPoints(context.Tables),
            Live = save.Live,
            LiveWeek = save.LiveWeek,
        };
        // The order decides which reason the player is told: no running slot, then a dead boss,
        // then the wait. The "is var" test always matches; it names the entry for the wait's check
        // and for the branch that admits the player.
        if (BossSlot.RunningAt(context.Now) is not { } slot)
            reply.State = EntryOutsideSlot;
        else if (BossFights.IsDead(context, slot))
            reply.State = EntrySettling;
        else if (context.Player.State<BossEntry>().For(slot) is var entry && Waiting(context, entry))
            reply.State = EntryWaiting;
        else
        {
            (entry.IsEntered, entry.IsCleared, entry.FightHitPoints) = (true, false, 0);
            // Resetting IsCleared above lets the wait that starts here be bought off once.
            entry.Entries++;
            // An entry at 12:00:00 allows the next from 12:01:00, as Waiting compares with a
            // strict less-than.
            entry.IntvTime = DateText.Write(context.Now + EntryWait);
            context.Raise(new Deed(QuestType.kun));
            reply.State = Done;
        }
        return reply;
    }

    /// <summary>
    /// The figure is passed on as a double, and Credit alone decides whether it counts; the reply
    /// carries just that verdict.
    /// </summary>
    [Handles(DATA_TYPE.UpLoadDamge)]
    static ResDmg Upload(Context context, Arguments args) =>
        new() { State = BossFights.Credit(context, args.Get<double>("Dmg")) ? Done : DamageRefused };

    [Handles(DATA_TYPE.RefreshBIntv)]
    static ResRefBosInt ClearWait(Context context)
    {
        // Without a running entry, after an earlier clearing or once the wait has run out there is
        // nothing to sell, so this returns before any jewels are spent.
        if (BossFights.RunningEntry(context) is not { } entry || entry.IsCleared || !Waiting(context, entry))
            return new() { State = NothingToClear };
        if (!context.Inventory.TrySpend(ItemIds.Jewel, ClearWaitPrice))
            return new()
            {
                State = ClearNoJewels,
                JewelChange = context.Inventory.Shortfall(ItemIds.Jewel, ClearWaitPrice),
            };
        (entry.IsCleared, entry.IntvTime) = (true, context.NowText);
        context.Raise(new Deed(QuestType.kuntimeadd));
        return new() { State = Done, JewelChange = -ClearWaitPrice };
    }

    [Handles(DATA_TYPE.WBShopBuy)]
    static ResWBBuy Buy(Context context, Arguments args)
    {
        string id = args.Text("WBShopId", 64);
        // An unknown id and a row above the player's level get the same refusal, thrown as a bad
        // request. Too little currency is an ordinary reply with State 0.
        if (!context.Tables.m_WBShopInfo.TryGetValue(id, out var row) || row.lv > context.Player.Save.Base.Level)
            throw Refusal.BadArgument($"The boss shop sells no {LogText.Quoted(id)} to this player.");
        if (!context.Inventory.TrySpend(Currency, row.price))
            return Refused(context);
        return Paid(context, row.itemID, row.count, row.times);
    }

    /// <summary>
    /// Sent when the currency could not be spent, or when the wheel has no valid price. It changes
    /// nothing and reports the present balance.
    /// </summary>
    public static ResWBBuy Refused(Context context) =>
        new()
        {
            State = 0,
            CurCurrency = context.Inventory.Count(Currency),
            AllPAqua = [],
        };

    /// <summary>A purchase or a spin that was paid: the item's new total and what was given.</summary>
    public static ResWBBuy Paid(Context context, string id, int count, int minutes, int draw = 0)
    {
        // The price must already be spent, as nothing is charged here. The balance below is read
        // after the grant, so a reward paid in the boss's currency is counted. If the grant
        // reports no total or no given item, the reply falls back on the inventory's total and on
        // the id and count asked for.
        var reward = context.Inventory.Grant(id, count, minutes);
        return new()
        {
            State = Done,
            CurCurrency = context.Inventory.Count(Currency),
            Rander = draw,
            Item = reward.Totals.FirstOrDefault() ?? context.Inventory.Total(id),
            GiveItem = reward.Given.FirstOrDefault() ?? new() { ID = id, Count = count },
            AllPAqua = context.Player.Save.Psionic?.PsionicAqua ?? [],
        };
    }

    /// <summary>
    /// A time that cannot be read means no wait.
    /// </summary>
    static bool Waiting(Context context, BossEntry entry) =>
        DateText.TryRead(entry.IntvTime, out var next) && context.Now < next;

    /// <summary>The boss's level: the lowest that the reward tables know.</summary>
    public static int BossLevel(GameTables tables) => tables.m_dicWorldBossData.Keys.DefaultIfEmpty(FirstLevel).Min();

    /// <summary>Players and rivals, best first, numbered from 1.</summary>
    public static IEnumerable<BossRankInfo> Ranking(Context context, BossSlot slot)
    {
        var record = context.World<BossWorld>().Of(slot);
        var rivals = BossRivals.At(
            slot,
            BossFights.FightHitPoints(context.Tables),
            BossFights.Frozen(slot, record, context.Now)
        );
        // Ten players are enough for a board of ten, since nobody behind ten other players can
        // reach it once rivals are mixed in. A caller that takes more places than RanksShown could
        // miss players. Equal damage is ordered by uid, which keeps the places steady between
        // requests.
        return BossBoard
            .Of(context)
            .Leaders(slot, RanksShown)
            .Concat(
                rivals
                    .Where(rival => rival.Damage > 0)
                    .Select(rival => (rival.Uid, Rivals.NameIn(rival.Name, context.Speaks()), rival.Damage))
            )
            .OrderByDescending(racer => racer.Item3)
            .ThenBy(racer => racer.Item1)
            .Select(
                (racer, place) =>
                    new BossRankInfo
                    {
                        T1 = place + 1,
                        T2 = racer.Item2,
                        T3 = (int)Math.Min(racer.Item3, int.MaxValue),
                    }
            );
    }

    /// <summary>From 1; 0 for a player who has dealt no damage.</summary>
    public static int RankOf(Context context, BossSlot slot, long damage)
    {
        if (damage <= 0)
            return 0;
        var record = context.World<BossWorld>().Of(slot);
        // The arguments match those in Ranking, so that the rank and the board are measured
        // against the same rivals; change both together.
        var rivals = BossRivals.At(
            slot,
            BossFights.FightHitPoints(context.Tables),
            BossFights.Frozen(slot, record, context.Now)
        );
        // Two players and three rivals ahead give rank 6. A rival with equal damage is not counted
        // as ahead.
        return (int)BossBoard.Of(context).Ahead(slot, damage) + rivals.Count(rival => rival.Damage > damage) + 1;
    }

    /// <summary>
    /// Copies the row into the reply's type field by field, so a new column reaches the game only
    /// if it is added here too.
    /// </summary>
    static ResWBossRewardData Written(WBossRewardData row) =>
        new()
        {
            ID = row.ID,
            FishLv = row.FishLv,
            FishID = row.FishID,
            Grade = row.Grade,
            RewardGear = row.RewardGear,
            PeopleNum = row.PeopleNum,
            Item1 = row.Item1,
            Count1 = row.Count1,
            Item2 = row.Item2,
            Count2 = row.Count2,
        };
}
