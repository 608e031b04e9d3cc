/*
 * Shows the progress and star grade of the current fish-book page, and opens the book when
 * clicked. Starting registers the instance and fills the widgets from HandBookSInfo; a completed
 * first grade at the first place also queues the reward tour. Clicking passes control to the HUD
 * and removes the badge.
 */
namespace Ostrova.Game;

/// <summary>The badge that tells of a fish-book page with a grade to claim, and leads to the book.</summary>
public partial class IGA_Handbook : Component
{
    const string FirstPlace = "Map_0001_01";

    public ClickDad m_btnHandBookTop = null!;

    Label m_lblFishBookProgre = null!;
    Sprite m_spFishBookPro = null!;
    Sprite m_sprBadge = null!;

    public static IGA_Handbook? Instance { get; private set; }

    static bool IsBuildWithoutTour => AndroidPGoogle.IsGoogle() || AndroidPHuawei.IsHuaWei;

    public void Initialized()
    {
        m_btnHandBookTop.onClick = OpenBook;
        m_lblFishBookProgre.Text = $"{HandBookSInfo.CompleteNum} / {HandBookSInfo.TotalNum}";
        // The divisor is at least 1, so an empty page gives 0 / 1 = 0 and not NaN; 12 of 48 gives
        // 0.25.
        m_spFishBookPro.FillAmount = (float)HandBookSInfo.CompleteNum / Math.Max(HandBookSInfo.TotalNum, 1);
        m_sprBadge.Picture = $"Handbook_BadgeStar{HandBookSInfo.StarCurrent}";
        bool isFirstGrade =
            HandBookSInfo.CompleteNum == HandBookSInfo.TotalNum
            && HandBookSInfo.StarCurrent == 1
            && MapSInfo.CurPlace.m_strID == FirstPlace;
        if (!isFirstGrade || IsBuildWithoutTour)
            return;
        KaUtil.m_TopBackBtnCtrl(false, false);
        // The tour is queued and not started here, so it waits for its turn among the other views.
        ViewQueue.Begin_Add(QueueType.Tutorial, StartRewardTour);
    }

    protected override void OnStarted()
    {
        Instance = this;
        if (IsBuildWithoutTour && ScenePlace.LastEnterStageIdx == 1)
            Node.Destroy();
        Initialized();
    }

    static void StartRewardTour()
    {
        View_Masks.Instance.Lock(true);
        Tut_Switch.sm_bTutGetAllBook = true;
        ViewEffectCtrl.Run(Tut_Switch.WaitToTut(Tut_Switch.TutGetAllBook, 1));
    }

    void OpenBook(Node clicked)
    {
        ViewInner_InGame.Instance._BtnHandBookClick(clicked);
        ViewInner_InGame.Instance.goHandBook = null;
        Node.Destroy();
    }
}
