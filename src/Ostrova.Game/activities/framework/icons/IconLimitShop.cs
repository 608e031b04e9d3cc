namespace Ostrova.Game;

/// <summary>
/// The limit shop's icon, whose tip says that the shop has new goods: they change at 01:00 and at 13:00, and the tip
/// shows until the player has looked in since the last change.
/// </summary>
public sealed class IconLimitShop : Component
{
    const string VisitKey = "LimitShop";
    const int MorningChange = 1;
    const int AfternoonChange = 13;
    const int EnglishTipFont = 20;

    public Node m_TipObj = null!;
    public Label m_lblTip = null!;
    public ClickDad m_btn = null!;
    public DateTime time1;
    public string oldStrTime = "";
    public DateTime oldTime;

    /// <summary>Whether a visit is stored, read from the preference once.</summary>
    bool hasVisited;

    static DateTime Now => Race.DateTimeCur;

    public static Piece Icon(out IconLimitShop icon) =>
        Kit.Part(
                out icon,
                made =>
                    IconFace.Round(
                        "menu_limitstore",
                        "_HotShop",
                        out made.m_btn,
                        Kit.Picture("kit_bubble")
                            .Size(150, 48)
                            .At(0, 66)
                            .Over(Kit.Text(out made.m_lblTip).Font(18).Width(138))
                            .Hidden()
                            .As(out made.m_TipObj)
                    )
            )
            .Named("IconLimitShop");

    protected override void OnCreated()
    {
        m_lblTip.Text = LocalizationFishS.Get("_Timelimitstore_refresh_tip");
        if (LangS.IsEnglish)
            m_lblTip.FontSize = EnglishTipFont;
        time1 = ToolTime.SerTimeNewest;
        oldStrTime = Prefs.GetString(VisitKey);
        hasVisited = oldStrTime != "" && DateText.TryRead(oldStrTime, out oldTime);
        Compare();
        m_btn.onClick = _ => Visit();
    }

    protected override void LateTick()
    {
        if (!m_TipObj.Active)
            Compare();
    }

    void Compare() => m_TipObj.Active = !hasVisited || HasChangedSince(oldTime, Now);

    /// <summary>Whether the goods have changed between a visit and now.</summary>
    public static bool HasChangedSince(DateTime visit, DateTime now)
    {
        if (visit.Date < now.Date)
            return (now.Date - visit.Date).Days >= 2 || now.Hour >= MorningChange;
        return (visit.Hour == 0 && now.Hour >= MorningChange)
            || (visit.Hour is >= MorningChange and < AfternoonChange && now.Hour >= AfternoonChange);
    }

    void Visit()
    {
        KaUtil.RewardEvtEnterName = ActivityDataManager.ShopIcon;
        GoUtilS.RewardEvt("RandomStore", "10-Show", "");
        SingleView<ViewTiny_RandomStore>.Instance.Open(null);
        (oldTime, oldStrTime, hasVisited) = (Now, DateText.Write(Now), true);
        Prefs.SetString(VisitKey, oldStrTime);
        m_TipObj.Active = false;
    }
}
