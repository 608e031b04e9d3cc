/*
 * Announces a reached achievement in a banner that closes by itself. AchieveInfo gets it through
 * GetInstance from a queued action, sets the texts with Init and calls ShowNew. In places the
 * banner and starts Play, which unrolls, holds and fades it before calling Out. Out ends the queue
 * entry, so each showing must reach it.
 */
namespace Ostrova.Game;

/// <summary>The short banner that announces a reached achievement.</summary>
public class UI_PopupAch : IView_Tiny
{
    const int Depth = 600;
    const float HoldSeconds = 1;

    /// <summary>How much larger the banner stands on a squat screen, where the design's width leaves it small.</summary>
    const float SquatScale = 1.2f;

    public static UI_PopupAch? Instance;

    public Label m_objText = null!;
    public Label m_objDesc = null!;
    public Node tmRibbon = null!;
    public Node Light = null!;
    public Widget wDesc = null!;
    public Widget wBadge = null!;

    /// <summary>
    /// Instance is not cleared on closing, so a dying banner is passed over and the pool is asked
    /// for another. The result is null when the pool gives no view of this type.
    /// </summary>
    public static UI_PopupAch? GetInstance() =>
        Instance != null && !Instance.IsDying
            ? Instance
            : UI_ViewPool.Instance.GiveTinyUI(VIEWType.UI_PopupAch, CustomPrefix.InAquarium) as UI_PopupAch;

    public void Init(string title, string description) => (m_objText.Text, m_objDesc.Text) = (title, description);

    public void ShowNew() => In();

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
        // Marks the achievement as new at once; the house menu shows its marks later, in Play.
        MarkSMgr.Instance.ShowMarkNew_Yes(NumMarkType.Achievement);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.AchieveComplete);
        // Turned a quarter in the aquarium and set back to 0 elsewhere, so no earlier rotation
        // remains.
        Node.LocalEuler = new(0, 0, UISceneManager.IsInAqua ? -90 : 0);
        if (UISceneManager.IsTreasureChest)
            Node.LocalPosition = new(0, 360, 0);
        StartRoutine(Play());
    }

    public override void Out()
    {
        // Ends the queue entry that showed this banner; without it the entry would stay open after
        // the banner is gone.
        ViewQueue.End_ChangeExecute();
        base.Out();
    }

    /// <summary>
    /// Leaves the base behaviour out, so escape does not cut the banner short and Play alone brings
    /// it to Out.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        Instance = this;
        if (FitMode.eFitOption == ka_FitOption.Aspect_Higher)
            mPanel.Node.LocalScale = new(SquatScale, SquatScale, 1);
        // The start state for Play: a ribbon of no height and invisible text and badge. It is set
        // only here, which suits a view destroyed on closing.
        tmRibbon.LocalScale = new(1, 0, 1);
        wDesc.Alpha = wBadge.Alpha = 0;
    }

    /// <summary>
    /// Takes about 1.6 seconds: 0.3 to unroll, 1 to hold, 0.3 to fade.
    /// </summary>
    IEnumerator Play()
    {
        yield return tmRibbon.ScaleTo(1, 0.3f);
        Light.Active = true;
        // Neither fade is waited for, so text and badge appear together and their 0.2 seconds fall
        // within the hold.
        wDesc.FadeTo(1, 0.2f);
        wBadge.FadeTo(1, 0.2f);
        yield return Wait.Seconds(HoldSeconds);
        // The menu exists only in some scenes, so both the scene and the instance are checked.
        if (UISceneManager.IsInMain && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.ShowAchievementMarks();
        yield return mPanel.FadeTo(0, 0.3f);
        Out();
    }

    [Template("View/Aqua/InAquarium/UI_PopupAch")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.None,
            Kit.Picture("quest_band").Size(640, 190).At(0, 120).As(out tmRibbon),
            Kit.Rays(320).Spinning(8).At(-190, 120).As(out Light).Hidden(),
            Kit.Icon("icon_trophy", 150).At(-190, 120).As(out wBadge),
            Kit.Column(
                    gap: 6,
                    Kit.Light("_AchvComplete").Font(24).Tint(Palette.Gold).Left(),
                    Kit.Title(out m_objText).Font(36).Left(),
                    Kit.Plain(out m_objDesc).Font(23).Left()
                )
                .Width(380)
                .At(100, 120)
                .As(out wDesc)
        );
}
