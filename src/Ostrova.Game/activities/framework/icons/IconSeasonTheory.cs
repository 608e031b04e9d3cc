namespace Ostrova.Game;

/// <summary>The icon of the season pass, while a season runs, red while a reward or a quest waits.</summary>
public sealed class IconSeasonTheory : IBaseIcon
{
    public ClickDad btnSeasonTheory = null!;
    public Node m_RedDot = null!;
    public Label lblTitle = null!;
    public bool bIsRedDot;
    public FortuneWheelData? data;

    public static Piece Icon(out IconSeasonTheory icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace.Named(
                        out made.lblTitle,
                        "act_season",
                        out made.btnSeasonTheory,
                        Kit.Badge(out made.m_RedDot)
                    )
            )
            .Named("IconSeasonTheory");

    protected override void OnCreated()
    {
        data = ActivityDataManager.seasonTheoryData;
        lblTitle.Text = LocalizationFishS.Get("Manual");
        if (data != null)
            btnSeasonTheory.onClick = _ => Open();
        ActivityDataManager.SeaseonRedDotCtr += DrawRedDot;
        DrawRedDot();
    }

    protected override void OnDestroyed() => ActivityDataManager.SeaseonRedDotCtr -= DrawRedDot;

    // Like the home screen's buttons, the icon waits for its window to be there.
    bool IsVisible => data != null && HomeFeatures.Has<ViewTiny_SeasonTheory>();

    protected override void OnEnabled()
    {
        ShowIf(IsVisible);
        ActivityDataManager.SetSeasonShowIcon();
    }

    protected override void LateTick() => ShowIf(IsVisible);

    static void Open()
    {
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.SeasonTheoryCtrl(false);
        else
            SingleView<ViewTiny_SeasonTheory>.Instance.In();
    }

    void DrawRedDot() =>
        m_RedDot.Active = bIsRedDot = IsRed(ka_UserInfo.UserData.seasonTheory, ToolTime.SerTimeNewest.Date);

    /// <summary>Whether a pass reward, the day's chest or a finished quest waits.</summary>
    public static bool IsRed(SeasonTheory? season, DateTime today)
    {
        if (season == null)
            return false;
        if (season.NReward < season.Lv || (season.IsAdvanced() && season.HReward < season.Lv))
            return true;
        if (!season.IsChestTakenOn(today))
            return true;
        return season.Quest.Any(quest => quest.Prog == SeasonTheoryQuest.Completed);
    }
}
