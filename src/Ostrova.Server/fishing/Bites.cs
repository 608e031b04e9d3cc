/*
 * Builds the fish that a cast brings up. Of turns a species and a grade into a sized fish with its
 * pay; InPlace draws the grade first, and Priced adds what a retry costs in that place. Ordinary
 * takes its species from the tutorial table, then from a listener, and only then from the draw.
 * Hero and Challenge start from Of as well, then replace the pay or the drops with those of their
 * own row. The save is only read here, for the catch count and the worn lure; charging for the
 * cast and storing it are left to the caller.
 */
namespace Ostrova.Server;

/// <summary>Chooses the fish of each kind of cast, with its rewards and drops.</summary>
static class Bites
{
    const int FirstPlace = 1;
    const int TopGrade = 4;
    /// <summary>
    /// The product is cut to a whole number, so a weight of 2.345 scores 234.
    /// </summary>
    const int ScorePerKilogram = 100;

    /// <summary>The shark takes this fish from the beginner who has caught so many. One catch earlier it would come mid-lift.</summary>
    const string SharkPrey = "Fish_01_01_09";
    const int SharkCatchCount = 13;

    /// <summary>Beginners' fish carry nothing, so that no popup interrupts a lesson.</summary>
    const int CatchesBeforeDrops = 18;

    /// <summary>
    /// Multiplied by the fish's Star: one with 3 stars drops a fragment in about 21 of 100 catches.
    /// </summary>
    const float DropChancePerRarity = 0.07f;

    public static ResFishing Ordinary(Context context, Arguments args, ka_MapData place)
    {
        int questCasts = args.Get("QuestCatchFish", 0);
        // The event is raised only when the tutorial names no fish, so a listener cannot replace a
        // scripted species.
        var species = Scripted(context, place) ?? context.Raise(new ChoosingSpecies(place, questCasts)).Species;
        var bite = species == null ? Drawn(context, args, place) : InPlace(context, place, species);
        bite.QuestCatchFish = questCasts;
        if (
            context.Player.Save.PlayData.CatchCnt >= CatchesBeforeDrops
            && context.Random.NextSingle() < bite.Star * DropChancePerRarity
        )
            bite.DropEquip = Fragment(context, place)!;
        return bite;
    }

    public static ResFishing Drawn(Context context, Arguments args, ka_MapData place)
    {
        ka_FishData species;
        // With 12 catches counted, the prey is drawn again until another species comes, which
        // keeps it off the hook just before the count reaches 13.
        do species = new FishDraw(context.Random).Species(place, args.Get("DayState", 0), Lure(context));
        while (species.m_strID == SharkPrey && context.Player.Save.PlayData.CatchCnt == SharkCatchCount - 1);
        return InPlace(context, place, species);
    }

    public static ResFishing Named(Context context, Arguments args, ka_MapData place)
    {
        var species =
            context.Tables.m_dicFish.GetValueOrDefault(args.Text("fishName"))
            ?? throw Refusal.BadArgument("There is no such fish.");
        // The requested grade is not held to TopGrade as a drawn one is; only the clamp in Of
        // limits it.
        return Priced(Of(context, species, args.Get("grade", 0)), place);
    }

    public static ResFishing Hero(Context context, ka_ActHeroData monster)
    {
        var bite = Of(context, context.Tables.m_dicFish[monster.MonsterName], monster.MonsterGrade);
        (bite.HP, bite.RewardExp, bite.RewardGold) = (monster.HitPoints, monster.Exp_Reward, monster.Gold_Reward);
        // Filled after the row's figures have been assigned, since it repeats them; built earlier
        // it would list the species' ordinary pay.
        bite.RewardArray =
        [
            new() { RewardID = ItemIds.Exp, RewardCnt = bite.RewardExp },
            new() { RewardID = ItemIds.Gold, RewardCnt = bite.RewardGold },
        ];
        return bite;
    }

    /// <summary>Pays one of two items from each group of rewards, by the group's chance in percent.</summary>
    public static ResFishing Challenge(Context context, ka_EquipChallengeData row)
    {
        // An empty second ID leaves only the first item; otherwise the two have even odds. Next
        // excludes its upper bound, hence the added 1: 1 to 3 can give 1, 2 or 3.
        Equip OneOf(string first, string second, int least, int most) =>
            new()
            {
                ID = second == "" || context.Random.Next(2) == 0 ? first : second,
                Count = context.Random.Next(least, most + 1),
            };

        var bite = Of(context, context.Tables.m_dicFish[row.FishID], row.FishGrade);
        // Next(100) gives 0 to 99, so a chance of 30 pays 30 times in 100, 0 never and 100 every
        // time. The second group has its own roll, so a fish may carry none, one or two items.
        bite.DropEquip =
            context.Random.Next(100) < row.Group1Pro
                ? [OneOf(row.Item1ID, row.Item2ID, row.Group1MinNum, row.Group1MaxNum)]
                : [];
        if (context.Random.Next(100) < row.Group2Pro)
            bite.DropEquip = [.. bite.DropEquip, OneOf(row.Item3ID, row.Item4ID, row.Group2MinNum, row.Group2MaxNum)];
        return bite;
    }

    public static ResFishing Of(Context context, ka_FishData species, int grade)
    {
        // The clamp keeps the grade a valid index into GradeCodes: with five codes, 7 becomes 4
        // and -1 becomes 0.
        var fish = new FishDraw(context.Random).Fish(species, Math.Clamp(grade, 0, species.GradeCodes.Length - 1));
        return new()
        {
            State = (int)StateUnit.OK,
            ID = species.m_strID,
            Star = species.m_iRareRate,
            Grade = fish.Grade,
            Code = species.GradeCodes[fish.Grade],
            Len = fish.Length,
            Weight = fish.Weight,
            HP = fish.HitPoints,
            RewardExp = fish.Exp,
            RewardExpBefore = fish.Exp,
            RewardGold = fish.Gold,
            RewardGoldBefore = fish.Gold,
            RewardScore = (int)(fish.Weight * ScorePerKilogram),
            Coupondrop = new(),
        };
    }

    public static bool IsSharkPrey(ResFishing fish, int catches) => fish.ID == SharkPrey && catches == SharkCatchCount;

    static ka_FishData? Scripted(Context context, ka_MapData place)
    {
        int catches = context.Player.Save.PlayData.CatchCnt;
        // The first place follows the table at any catch count that has a row, other places only
        // at 13. Elsewhere, or without a row, null leaves the choice to the caller.
        bool isScripted = place.m_iNO == FirstPlace || catches == SharkCatchCount;
        return isScripted && context.Tables.m_dicTutFishData.TryGetValue(catches, out var row)
            ? context.Tables.m_dicFish[row.FishID]
            : null;
    }

    /// <summary>
    /// "ZimAds" claims the boost of a watched advert, and nothing here can confirm one: such a cast draws its grade as a
    /// plain one.
    /// </summary>
    static ResFishing InPlace(Context context, ka_MapData place, ka_FishData species)
    {
        int grade = new FishDraw(context.Random).Grade(Lure(context));
        return Priced(Of(context, species, Math.Min(grade, TopGrade)), place);
    }

    static ResFishing Priced(ResFishing bite, ka_MapData place)
    {
        // A species that the place does not list, as a scripted or named one may be, gets a retry
        // price of 0.
        bite.RetryJewel = place.m_fishes.Find(row => row.m_strFishID == bite.ID)?.m_iRetryCashPrice ?? 0;
        return bite;
    }

    /// <summary>A fragment of the rod or reel that this place, or the next, is balanced for.</summary>
    static Equip[]? Fragment(Context context, ka_MapData place)
    {
        // Place 3 takes the rows of maps 3 and 4. Distinct gives each rod or reel the same chance,
        // however many rows share it.
        string[] suited =
        [
            .. context
                .Tables.m_RobotList.Values.Where(row => row.Map - place.m_iNO is 0 or 1)
                .SelectMany(row => new[] { row.RodID, row.SrID })
                .Distinct(),
        ];
        string tackle = suited[context.Random.Next(suited.Length)];
        // Tackle without a fragment in the table yields null, and the fish then carries no drop.
        return context.Tables._ListOfDebris.Find(row => row.m_strEqpId == tackle) is { } fragment
            ? [new() { ID = fragment.m_strDebrisId, Count = 1 }]
            : null;
    }

    static ka_PropData_Lure? Lure(Context context) =>
        context.Tables.m_dicPropLure.GetValueOrDefault(context.Player.Save.EquipOn.LureID);
}
