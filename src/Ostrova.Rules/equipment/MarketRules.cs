namespace Ostrova.Rules;

/// <summary>What a request about the making job asks for.</summary>
public enum MakingRequest
{
    Order,
    FinishNow,
    Collect,
}

/// <summary>The prices, limits and codes of the fragment market.</summary>
public static class MarketRules
{
    public const int LargestOrder = 10;

    // The two things that a request about an owned item asks for
    public const string Decompose = "DecomEquip";
    public const string SwitchLock = "EquipLock";

    // When a row is on offer
    public const int Always = 1;
    public const int DuringEvent = 2;

    // The states of the making job
    public const int NoJob = 0;
    public const int Making = 1;
    public const int Finished = 2;

    // The states of the replies
    public const int Refused = 0;
    public const int Accepted = 1;
    public const int JobConflict = 2;

    public static bool IsPending(this DecompositionEquipSave job) => job.State is Making or Finished;

    public static MarketData? MarketRowOf(this GameTables tables, string equipId) =>
        tables.m_listMarketData.FindLast(row => row.EquipID.Contains(equipId));

    /// <summary>The fish coins for a rod or reel together with the fragments held for it.</summary>
    public static int DecompositionPrice(this GameTables tables, Equip item) =>
        (tables.GetTackleData(item.ID, item.UpgLv)?.SellPrice ?? 0)
        + (tables.MarketRowOf(item.ID)?.DecomCount ?? 0) * item.Count;

    /// <summary>A jewel for each minute begun.</summary>
    public static int FinishNowPrice(TimeSpan remaining) => Math.Max((int)Math.Ceiling(remaining.TotalMinutes), 0);

    /// <summary>The largest order that leaves a coin over, and at least one fragment.</summary>
    public static int LargestAffordable(int unitPrice, int coins) =>
        Enumerable.Range(1, LargestOrder).LastOrDefault(count => unitPrice * count < coins, 1);
}
