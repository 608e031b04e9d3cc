namespace Ostrova.Game;

/// <summary>
/// The player's standing in one scope, before and after the last catch: references to that scope's fields of
/// <see cref="FishRankData"/>, so that the four scopes can be walked alike.
/// </summary>
public readonly ref struct RankStanding
{
    public readonly RankIn Scope;
    public readonly ref bool Promoted;
    public readonly ref bool RankUp;

    /// <summary>Before the catch, or in the list last fetched.</summary>
    public readonly ref int Before;
    public readonly ref int After;

    /// <summary>As found by the last fetch.</summary>
    public readonly ref int Fetched;

    /// <summary>The list as received. It shares its entries with <see cref="NewList"/>.</summary>
    public readonly ref List<SingleFishRankInfo>? OldList;

    /// <summary>The list with the catch applied.</summary>
    public readonly ref List<SingleFishRankInfo>? NewList;

    public RankStanding(
        RankIn scope,
        ref bool promoted,
        ref bool rankUp,
        ref int before,
        ref int after,
        ref int fetched,
        ref List<SingleFishRankInfo>? oldList,
        ref List<SingleFishRankInfo>? newList
    )
    {
        Scope = scope;
        Promoted = ref promoted;
        RankUp = ref rankUp;
        Before = ref before;
        After = ref after;
        Fetched = ref fetched;
        OldList = ref oldList;
        NewList = ref newList;
    }

    public static List<SingleFishRankInfo>? ListIn(FishRkInfo lists, RankIn scope) =>
        scope switch
        {
            RankIn.World => lists.t5,
            RankIn.Nation => lists.t1,
            RankIn.Provice => lists.t2,
            _ => lists.t3,
        };

    public List<SingleFishRankInfo>? ListIn(FishRkInfo lists) => ListIn(lists, Scope);
}
