namespace Ostrova.Game;

/// <summary>The daily quests' entry in a fishing scene, with the number of rewards that wait.</summary>
public class ViewX_QQQuest : Component
{
    public static ViewX_QQQuest? Instance;

    public IconDaily DailyIcon = null!;
    public Widget m_wAll = null!;
    public Node m_sprRedDotOut = null!;
    public Label m_lblRedDotOut = null!;

    ka_ISubscriber? subRefresh;

    public static Piece Entry() =>
        Kit.Part(
            out ViewX_QQQuest _,
            entry =>
                Kit.Stack(
                        IconDaily
                            .Icon(out entry.DailyIcon)
                            .Over(Kit.Badge(out entry.m_sprRedDotOut, out entry.m_lblRedDotOut))
                    )
                    .Size(88, 88)
                    .As(out entry.m_wAll)
        );

    public void RedWarnCtrl()
    {
        int waiting = KaUtil.inotGetRewardNum;
        (m_sprRedDotOut.Active, m_lblRedDotOut.Text) = (waiting > 0, $"{waiting}");
        DailyIcon.m_sprDailyIn.Picture = waiting > 0 ? "giftBgLight" : "giftBg";
    }

    public void FadeGroup(float alpha, float seconds) => m_wAll.FadeTo(alpha, seconds);

    protected override void OnCreated()
    {
        Instance = this;
        subRefresh = ka_EventManager.Subscribe("QuestRefresh");
        subRefresh.Handler = arguments =>
        {
            if (arguments is ["DailyRefresh", ..])
                KaUtil.DailyQuestCompleteNum();
        };
    }

    protected override void OnEnabled()
    {
        if (Race.Type != RaceType.Null)
            Node.Active = false;
    }

    // The icon comes by itself with the level that opens daily quests.
    protected override void Tick() => DailyIcon.Node.Active = ka_UserInfo.UserData.m_nLevel >= ka_GameData.DailyOpenLv;

    protected override void OnDestroyed()
    {
        subRefresh?.Unsubscribe();
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }
}
