namespace Ostrova.Game;

public partial class ka_UserInfo
{
    const int GradeBulletin = 6;
    const int BookFishGroup = 1;
    const int UnplacedRaceRank = 500;

    /// <summary>Merges a catch into the records and lets the fish book follow.</summary>
    public void AppendFish(FishingRec caught)
    {
        var book = HandBookSInfo.Instance;
        string placeKey = caught.ID.Substring(5, 5);
        int gradeBefore = book.GetCurGrade(placeKey);

        var known = GetFishRecord(caught.ID);
        if (known == null)
            UserData.m_listRecord.Add(caught);
        else
            known.Merge(caught);

        book.UpdateAchvHandbook(caught.ID);
        PlayAnnouncementFishGrade(
            ka_GameData.GetFish(caught.ID)!.m_strHabitat,
            gradeBefore,
            book.GetCurGrade(placeKey)
        );
        if (known == null && KaUtil.PopBookNew() > 0)
            MarkSMgr.Instance.ShowMarkNew_Yes(NumMarkType.HandBook);
    }

    /// <summary>Tells the world of every fish-book grade gained at a place.</summary>
    public void PlayAnnouncementFishGrade(string placeId, int before, int after)
    {
        for (int grade = before + 1; grade <= after; grade++)
            GoNot.SendAllEvent("_Play_Bulletin" + grade, LocalizationFishS.Get(placeId), GradeBulletin, 0, 0, 0);
    }

    public static FishingRec? GetFishRecord(string fishId) => UserData.m_listRecord.Find(record => record.ID == fishId);

    public float GetMyBestFish(string fishId) => GetFishRecord(fishId)?.Weight ?? 0;

    public int GetMyBestFishGrade(string fishId) => GetFishRecord(fishId)?.Grade ?? 0;

    public bool IsNewFish(string fishId) => GetFishRecord(fishId) == null;

    public bool IsCatchBossFish(string fishId) =>
        UserData.m_listRecord.Any(record => record.ID.Equals(fishId, StringComparison.OrdinalIgnoreCase));

    /// <summary>Keeps only the first catch record of each species.</summary>
    public void RemoveDuplicateData()
    {
        HashSet<string> seen = [];
        UserData.m_listRecord.RemoveAll(record => !seen.Add(record.ID));
    }

    /// <summary>Whether a grade reward waits in the fish book.</summary>
    public static bool BookHaveNew() =>
        UserData.m_listRecord.Any(record =>
            record.RewardGrade <= record.Grade
            && ka_GameData.GetFish(record.ID) is { m_iTypeGroup: BookFishGroup } fish
            && !fish.m_strHabitat.Contains(LEVEL_HERO_TRIAL)
        );

    /// <summary>Stores a place's collection step; a known place only moves on by one.</summary>
    public void BookCollectReward(BookCollectReward step)
    {
        var stored = UserData.m_listCollectReward.Find(entry => entry.m_strMapID == step.m_strMapID);
        if (stored == null)
            UserData.m_listCollectReward.Add(step);
        else if (step.m_iCollectionNum == stored.m_iCollectionNum + 1)
            stored.m_iCollectionNum++;
        else
            ka_Debugger.Log("不可逆");
    }

    /// <summary>Stores the player's score in the current race.</summary>
    public void SetRaceInfo(float score)
    {
        var records = UserData.DicRaceRecord ??= [];
        records.TryAdd(Race.SID, new RaceInfo { Rank = UnplacedRaceRank });
        records[Race.SID].Score = score;
    }
}
