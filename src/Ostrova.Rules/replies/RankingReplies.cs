// The records that rankings and races read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

public class ResRaceResult
{
    public int State;
    public int Type;
    public UserRace[] Top10 = null!;
    public UserRace[] LR15 = null!;
}

public class ResTutRace
{
    public string StartTime = "";
}

/// <summary>An entrant: t1 player id, t2 city code, t3 name, t4 avatar, t5 weight in kilograms.</summary>
public class SingleFishRankInfo
{
    public int t1;
    public int t2;
    public string t3 = "";
    public int t4;
    public float t5;
    public int Rank;
}

/// <summary>The lists of one species, heaviest first: t1 nation, t2 province, t3 city, t5 world; t4 the player's own ranks.</summary>
public class FishRkInfo
{
    public int t0;
    public List<SingleFishRankInfo> t1 = null!;
    public List<SingleFishRankInfo> t2 = null!;
    public List<SingleFishRankInfo> t3 = null!;
    public LastRankData t4 = null!;
    public List<SingleFishRankInfo> t5 = null!;
}

public class UserRace
{
    public int UID;
    public int Lv;
    public int Rank;
    public int Avatar;
    public string Name = "";
    public float Weight;
}

/// <summary>A player's own avatar picture, in base64.</summary>
public class Imageclass
{
    public string UID = "";
    public string ImageByte = "";
}

public class HeadListGetRes
{
    public List<Imageclass> HeadList = null!;
}
