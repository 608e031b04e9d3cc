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

    static readonly Wait GuideStart = Wait.Seconds(3);
    static readonly Wait GuideListOpens = Wait.Seconds(1);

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

    /// <summary>Plays the main screen's tanks-full title when every tank is full.</summary>
    public void ShowFullAnim()
    {
        if (KaUtil.AquaGuidanceTypeIncludeOr(GuidanceType.FullNotMoreAquaFhMax, GuidanceType.FullGreaterAquaFhMax))
            AquaMainUI.Instance.ShowFullhit();
    }

    /// <summary>Leads the player to a fish to sell: the fish list, then the first fish outside the collection.</summary>
    public IEnumerator OpenGuid()
    {
        isGuidance = true;
        yield return GuideStart;
        ShowUI(AquaUIInterface.NormalFishMainUI, fromGuidance: true);
        yield return GuideListOpens;
        var fish = AquaNormalFishMainUI.MFeedList;
        if (fish.Count > 0)
        {
            AquaNormalFishInfoUI.M_DateOfFeed = fish.FirstOrDefault(view => !view.IsLove) ?? fish[0];
            ShowUI(AquaUIInterface.NormalFishInfoUI, fromGuidance: true);
        }
        isGuidance = false;
    }
}
