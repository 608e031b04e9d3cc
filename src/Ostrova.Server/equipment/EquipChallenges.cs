namespace Ostrova.Server;

/// <summary>The player has landed the fish of an equipment challenge.</summary>
public sealed record ChallengePassed(ka_EquipChallengeData Challenge);

/// <summary>
/// Admits players to equipment challenges. An entry is counted and paid when its fish is landed: only that reply
/// tells the client the new count, and trying again after a loss is free.
/// </summary>
[Feature(Features.EquipChallenge)]
public static class EquipChallenges
{
    /// <summary>
    /// The challenge that the player was last admitted to, and the fish of each challenge that has bitten and not
    /// been landed. The client shows a fish's drops as it bites, so the fish stays the same until it is landed:
    /// a loss, a new cast or a new entry cannot trade it for a better one.
    /// </summary>
    public sealed class Entry
    {
        /// <summary>The challenge's row id; 0 outside a challenge.</summary>
        public int Admitted;

        public Dictionary<int, ResFishing> Drawn = [];
    }

    const int FirstDifficulty = (int)EquipChallengeDif.Novice;

    public static ka_EquipChallengeData Find(Context context, int type, int difficulty) =>
        context.Tables.m_listEquipChallenge.Find(row => row.ChallengeType == type && row.DifficultyType == difficulty)
        ?? throw Refusal.BadArgument("There is no such challenge.");

    public static ChallengeAdmission Admission(Context context, ka_EquipChallengeData challenge)
    {
        int price = PriceOf(context, challenge);
        if (challenge.DifficultyType > HighestOpen(context.Player.Save.EqpCha, challenge))
            return ChallengeAdmission.DifficultyClosed;
        if (price == ChallengePrices.Refused)
            return ChallengeAdmission.Refused;
        return context.Inventory.Count(ItemIds.Jewel) < price
            ? ChallengeAdmission.JewelsShort
            : ChallengeAdmission.Admitted;
    }

    [On]
    static void Open(Context context, PlayerCreated _) =>
        context.Player.Save.EqpCha = new()
        {
            Ocean = FirstDifficulty,
            Lake = FirstDifficulty,
            River = FirstDifficulty,
            Date = context.NowText,
        };

    [On]
    static void RenewFreeEntries(Context context, NewDay _)
    {
        var record = context.Player.Save.EqpCha;
        (record.ChaTime, record.Date) = (0, context.NowText);
    }

    [Handles(DATA_TYPE.RefreshEquipChallenge)]
    static EquipChallenge Today(Context context) => context.Player.Save.EqpCha;

    [Handles(DATA_TYPE.verifyEqpCha)]
    static ResGoEqpCha Verify(Context context, Arguments args)
    {
        var challenge = Find(context, args.Int("type"), args.Int("diff"));
        var admission = Admission(context, challenge);

        // With that refusal the client reads the number as the jewels that are missing.
        int jewels =
            admission == ChallengeAdmission.JewelsShort
                ? context.Inventory.Shortfall(ItemIds.Jewel, PriceOf(context, challenge))
                : context.Inventory.Count(ItemIds.Jewel);
        if (admission == ChallengeAdmission.Admitted)
            context.Player.State<Entry>().Admitted = challenge.ID;
        return new() { State = (int)admission, NowJewel = jewels };
    }

    /// <summary>The challenge's fish, drawn at its first cast. Outside an admitted entry the cast is refused.</summary>
    public static ResFishing FishOf(Context context, ka_EquipChallengeData challenge)
    {
        var entry = context.Player.State<Entry>();
        if (entry.Admitted != challenge.ID)
            throw Refusal.BadArgument("The player has not been admitted to that challenge.");
        if (!entry.Drawn.TryGetValue(challenge.ID, out var fish))
            entry.Drawn[challenge.ID] = fish = Bites.Challenge(context, challenge);
        return fish;
    }

    [On]
    static void Pass(Context context, FishLanded landed)
    {
        if (landed.Cast.Kind != CastKind.Challenge)
            return;
        var challenge = context.Tables.m_dicEquipChallenge[landed.Cast.Variant];
        int price = PriceOf(context, challenge);
        if (price > 0 && !context.Inventory.TrySpend(ItemIds.Jewel, price))
            throw Refusal.BadArgument("The challenge's jewels have been spent elsewhere.");

        var entry = context.Player.State<Entry>();
        (entry.Admitted, _) = (0, entry.Drawn.Remove(challenge.ID));

        var record = context.Player.Save.EqpCha;
        record.ChaTime++;
        ref int open = ref HighestOpen(record, challenge);
        open = Math.Clamp(challenge.DifficultyType + 1, open, (int)EquipChallengeDif.Master);
        landed.Reply.Jewel -= price;
        context.Raise(new ChallengePassed(challenge));
    }

    static int PriceOf(Context context, ka_EquipChallengeData challenge) =>
        ChallengePrices.Equipment(challenge.DifficultyType, context.Player.Save.EqpCha.ChaTime);

    static ref int HighestOpen(EquipChallenge record, ka_EquipChallengeData challenge)
    {
        var water = (EquipChallengeType)challenge.ChallengeType;
        if (water == EquipChallengeType.Ocean)
            return ref record.Ocean;
        return ref water == EquipChallengeType.Lake ? ref record.Lake : ref record.River;
    }
}
