namespace Ostrova.Game;

/// <summary>The player's tanks and the fish in them. It changes only after the server has agreed.</summary>
public partial class UAquaData
{
    /// <summary>Takes landed fish first, and shows on the home screen.</summary>
    public string m_strMainAquaID = "";

    /// <summary>Every tank that the player knows of, owned or not.</summary>
    public List<FishAquarium> m_ListData = [];

    /// <summary>The ids of the owned tanks.</summary>
    public List<string> m_ListUser = [];

    public List<FishingAqua> GetLatestFishInfoList => GetAquaData(m_strMainAquaID);

    IEnumerable<FishingAqua> AllFish => m_ListData.SelectMany(tank => tank.m_listAquaFish);

    /// <summary>The tank's own list of fish; an unattached empty one for an unknown tank.</summary>
    public List<FishingAqua> GetAquaData(string tankId) =>
        m_ListData.Find(tank => tank.m_strAquaID == tankId)?.m_listAquaFish ?? [];

    public void AddFish(string tankId, FishingAqua fish)
    {
        fish.m_strAquaID = tankId;
        GetAquaData(tankId).Add(fish);
    }

    public void RemoveFish(string tankId, FishingAqua fish) => GetAquaData(tankId).Remove(fish);

    public int GetAquaCurrSize(string tankId) => GetAquaData(tankId).Count;

    public int GetAquaMaxSize(string tankId) => ka_GameData.GetAquarium(tankId)?.m_iMaxCount ?? 0;

    public bool IsFullCurAqua(string tankId) => GetAquaCurrSize(tankId) >= GetAquaMaxSize(tankId);

    /// <summary>Whether the owned tanks together have no more than this many free slots.</summary>
    public bool IsFullAqua(int margin = 0) =>
        m_ListUser.Sum(GetAquaCurrSize) >= m_ListUser.Sum(GetAquaMaxSize) - margin;

    /// <summary>The tank that takes a landed fish, or empty when all are full.</summary>
    public string GetAquaForLandingFish() =>
        m_ListUser.Prepend(m_strMainAquaID).FirstOrDefault(id => !IsFullCurAqua(id), "");

    public string GetNextAquaID(string tankId) => TankIds.NextSize(tankId);

    public void SetMainAqua(string tankId)
    {
        m_strMainAquaID = tankId;
        ka_UserInfo.Instance.SaveX_Aqua();
    }

    public bool IsMainAqua(string tankId) => tankId == m_strMainAquaID;

    public List<string> GetUserAqua() => m_ListUser;

    /// <summary>Whether the player owns this kind of tank, in any size.</summary>
    public bool IsUserInclude(string tankId) =>
        BaseId(tankId) is { } kind && m_ListUser.Any(owned => BaseId(owned) == kind);

    public void BuyAqua(string boughtId, string newId)
    {
        m_ListUser.Add(boughtId);
        Rename(boughtId, newId);
    }

    public string IncreaseAquaSize(string oldId, string newId)
    {
        if (IsMainAqua(oldId))
            m_strMainAquaID = newId;
        m_ListUser.Remove(oldId);
        m_ListUser.Add(newId);
        Rename(oldId, newId);
        return newId;
    }

    /// <summary>The first tank of each kind.</summary>
    public List<string> GetDefListAquaID() => [.. m_ListData.Select(tank => tank.m_strAquaID).DistinctBy(BaseId)];

    public int GetTransferAquaIdx(string tankId) => m_ListData.FindIndex(tank => tank.m_strAquaID == tankId);

    public bool IsHaveLove() => AllFish.Any(fish => fish.m_fishlove == 1);

    /// <summary>New live views of every fish, by tank.</summary>
    public Dictionary<string, List<FeedFish>> GetAllAquaFeedData()
    {
        Dictionary<string, List<FeedFish>> views = [];
        foreach (var tank in m_ListData)
            views[tank.m_strAquaID] = [.. tank.m_listAquaFish.Select((fish, slot) => new FeedFish(fish, slot))];
        return views;
    }

    /// <summary>Refreshes every fish's rarity from the fish table.</summary>
    public void JianRongStars()
    {
        foreach (var fish in AllFish)
            fish.m_nAquaFishUID = ka_GameData.GetFishData(fish.m_strFishID)?.m_iRareRate ?? fish.m_nAquaFishUID;
    }

    static string? BaseId(string tankId) => ka_GameData.GetAquarium(tankId)?.m_strAquaBaseID;

    void Rename(string oldId, string newId)
    {
        foreach (var tank in m_ListData.Where(tank => tank.m_strAquaID == oldId))
            tank.m_strAquaID = newId;
    }
}
