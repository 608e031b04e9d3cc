namespace Ostrova.Game;

/// <summary>The player's standing in one scope, before and after the last catch.</summary>
public class RankStanding(RankIn scope)
{
    const int ListRoom = 110;

    public readonly RankIn Scope = scope;
    public bool Promoted;
    public bool RankUp;

    /// <summary>Before the catch, or in the list last fetched.</summary>
    public int Before = Rank.LOWEST;
    public int After = Rank.LOWEST;

    /// <summary>As found by the last fetch.</summary>
    public int Fetched = Rank.LOWEST;

    /// <summary>The list as received. It shares its entries with <see cref="NewList"/>.</summary>
    public List<SingleFishRankInfo>? OldList;

    /// <summary>The list with the catch applied.</summary>
    public List<SingleFishRankInfo>? NewList = new(ListRoom);

    public List<SingleFishRankInfo>? ListIn(FishRkInfo lists) =>
        Scope switch
        {
            RankIn.World => lists.t5,
            RankIn.Nation => lists.t1,
            RankIn.Provice => lists.t2,
            _ => lists.t3,
        };

    public void Restore()
    {
        Before = After = Fetched = Rank.LOWEST;
        Promoted = RankUp = false;
        OldList = [];
    }
}
