namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    static readonly QuestType[] SellQuests =
    [
        QuestType.aquasell,
        QuestType.maturesell,
        QuestType.allsell,
        QuestType.allmaturesell,
    ];

    int mGuidanceType = (int)GuidanceType.None;

    /// <summary>True while the guided sale runs; other requests to the screens wait.</summary>
    public bool isGuidance;

    public int MGuidanceType
    {
        get => mGuidanceType;
        set => mGuidanceType = value;
    }

    /// <summary>Works the guidance out afresh: full tanks, and a sell quest under way.</summary>
    public void InitGuidance()
    {
        var flags = GuidanceType.None;
        if (ka_UserInfo.AquaData.IsFullAqua(0))
            flags |=
                ka_UserInfo.UserData.AquaFullSellCnt > ka_UserInfo.m_MainTen.AquaFHMax
                    ? GuidanceType.FullGreaterAquaFhMax
                    : GuidanceType.FullNotMoreAquaFhMax;
        if (SellQuests.Contains(ka_GameData.GetMainQuestType()) && !MainQuestSystem.MainQuestIsComplete())
            flags |= GuidanceType.Task;
        mGuidanceType = (int)flags;
    }
}
