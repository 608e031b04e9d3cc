/*
 * ShowInfo sets up the panel for one place: the chest picture, the stars, the badge, the gift's
 * items and the bar's start and end. If there is progress to show, it sets m_bShowProgressAni, and
 * each call of CountProgress then moves the bar and the number one step until the end is reached.
 * A full bar starts StartAni, which swaps the dim chest for the lit one. The figures pass through
 * static members of HandBookSInfo, so ShowFiguresOf reads them straight after computing them.
 */
namespace Ostrova.Game;

// The top panel of a place page: the progress towards its next star gift.
public partial class ViewTiny_FishBook
{
    const string HANDBOOK_BADGE = "Handbook_BadgeStar";
    const string ChestClip = "Handbook_GiftIcon";
    const float PanelDelay = 0.5f;
    const float PanelFade = 0.3f;
    const float PreviewFade = 0.6f;

    /// <summary>The bar's growth in one frame.</summary>
    const float m_fSpeed = 0.018f;

    /// <summary>From this progress on, the number swells while it counts.</summary>
    const float SwellFrom = 0.3f;
    const float SwollenScale = 3;

    static readonly string[] Chests = ["Ie_Chest_Platina", "Ie_Chest_King", "Ie_Chest_Silver"];
    /// <summary>
    /// Indexed by the star being worked towards, less one: star 1 shows the silver chest, 2 and 3
    /// the king's, 4 and 5 the platinum one.
    /// </summary>
    static readonly int[] ChestTypeOfStar = [2, 1, 1, 0, 0];

    int chestType;
    bool m_bShowProgressAni;
    float m_fProgressStart,
        m_fProgressEnd;
    int m_iTotalNum;
    /// <summary>
    /// The next number to show. It is a float so that dividing it by the total keeps the fraction.
    /// </summary>
    float m_fCount;
    bool isShowReward;

    /// <summary>Switches the lit chest on, which stays off until the star-gift tour points at it.</summary>
    public Widget ReleaseChest()
    {
        // Only the tap area is enabled here; LightChest decides whether the lit chest is visible.
        HitArea.On(m_btnGift.Node).Enabled = true;
        return m_goBtnIcon.Get<Widget>()!;
    }

    void ShowTopInfo(int level)
    {
        m_goTopProgress.Node.Active = true;
        ShowFiguresOf(level);
    }

    /// <summary>
    /// From the catalogue the whole panel fades in after a pause. Between places only the content
    /// fades out and in, so the figures change while they cannot be seen.
    /// </summary>
    IEnumerator _ShowTopInfo(bool bComeFromCatalog, int level)
    {
        if (bComeFromCatalog)
            yield return Wait.Seconds(PanelDelay);
        else
            yield return Fade(m_goTopContent, from: 1, to: 0);
        if (Tut_Switch.sm_bTutGetAllBook)
            ScheduleGiftTour(isAnim: false);
        ShowTopInfo(level);
        Fade(bComeFromCatalog ? m_goTopProgress : m_goTopContent, from: 0, to: 1);
    }

    void _HideTopInfo() => Fade(m_goTopProgress, from: 1, to: 0).OnComplete(() => m_goTopProgress.Node.Active = false);

    static Tween Fade(Widget widget, float from, float to)
    {
        widget.Alpha = from;
        return widget.FadeTo(to, PanelFade);
    }

    /// <summary>
    /// Runs on PreStart, not on the book, so the book's own StopRoutine calls do not address it.
    /// </summary>
    static void ScheduleGiftTour(bool isAnim) =>
        PreStart.Instance.StartRoutine(Tut_Switch.WaitToTut(Tut_Switch.TutGetAllBook, isAnim));

    void ShowFiguresOf(int level)
    {
        HandBookSInfo.Instance.GetLevelFishGrade(level);
        ShowInfo(level, HandBookSInfo.StarCurrent, HandBookSInfo.CompleteNum, HandBookSInfo.TotalNum);
    }

    void ShowInfo(int level, int starCurrent, int completeNum, int totalNum)
    {
        // A StartAni still waiting for the previous place would light the chest of this one.
        StopRoutine(nameof(StartAni));
        // StarCurrent is the star being worked towards, so a value above the maximum means that
        // every gift is taken. The chest then keeps its last picture, the bar stands full and the
        // dim chest takes no taps.
        bool hasGift = starCurrent <= HandBookSInfo.FISH_GRADE_MAX;
        if (hasGift)
            chestType = ChestTypeOfStar[starCurrent - 1];
        m_btnGift.Sprite.Picture = Chests[chestType];
        m_btnGiftDisable.Sprite.Picture = Chests[chestType] + "_Disable";
        LightChest(false);
        foreach (var (i, star) in m_sprStars.Index())
            star.Active = i < starCurrent - 1;
        m_sprBadge.Picture = HANDBOOK_BADGE + Math.Min(starCurrent, HandBookSInfo.FISH_GRADE_MAX);
        m_lblGiftName1.Node.Active = hasGift;

        (m_fProgressStart, m_fCount, m_iTotalNum) = (0, 0, totalNum);
        m_fProgressEnd = hasGift ? (float)completeNum / totalNum : 1;
        m_bShowProgressAni = hasGift && m_fProgressEnd > 0;
        HitArea.On(m_btnGiftDisable.Node).Enabled = m_fProgressEnd < 1;
        if (!m_bShowProgressAni)
        {
            m_sprForeground.FillAmount = m_fProgressEnd;
            m_lblProgressNum.Text = $"{completeNum}/{totalNum}";
        }
        m_twnNum.Enabled = false;
        m_twnNum.Node.LocalScale = Vector3.One;
        if (!hasGift)
            return;
        m_lblGiftName.Text = m_lblGiftName1.Text = LocalizationFishS.Get($"Handbook_Star_Gift_{starCurrent}");
        ScaleNumber(1, SwollenScale);
        ShowItem(ka_GameData.GetHandbookStarReward(level, starCurrent));
    }

    void LightChest(bool isLit) => (m_goBtnIcon.Active, m_btnGiftDisable.Node.Active) = (isLit, !isLit);

    void ScaleNumber(float from, float to)
    {
        // The same test guards swelling and shrinking, so they stay paired: with 3 of 12 the end
        // is 0.25 and the number never swells.
        if (m_fProgressEnd < SwellFrom)
            return;
        (m_twnNum.From, m_twnNum.To) = (new(from), new(to));
        m_twnNum.Restart();
    }

    void CountProgress()
    {
        m_fProgressStart += m_fSpeed;
        // With 3 of 10, the first step shows 0 silently, the sixth (0.108) shows 1 with a sound,
        // and the seventeenth (0.306) shows 3 and ends the count.
        if (m_fProgressStart >= m_fCount / m_iTotalNum)
        {
            m_lblProgressNum.Text = $"{m_fCount++:0}/{m_iTotalNum}";
            if (m_fProgressStart >= 1f / m_iTotalNum)
                VoiceCtrl_UIS.Play(ka_UI_SOUND.GoUI);
        }
        if (m_fProgressStart >= m_fProgressEnd)
        {
            (m_fProgressStart, m_bShowProgressAni) = (m_fProgressEnd, false);
            ScaleNumber(SwollenScale, 1);
            if (m_fProgressEnd >= 1)
                StartRoutine(StartAni());
        }
        m_sprForeground.FillAmount = m_fProgressStart;
    }

    IEnumerator StartAni()
    {
        m_goFlash.Restart();
        yield return Wait.Seconds(PanelDelay);
        LightChest(true);
        yield return Wait.Seconds(PanelFade);
        m_lblGiftName1.Node.Active = true;
        m_aniIconShake.Restart(ChestClip);
    }

    void ShowItem(List<Equip> items)
    {
        const float PairWidth = 150,
            CellWidth = 122;
        m_GridItem.Node.DestroyChildren();
        foreach (var item in items)
        {
            var icon = m_goItem.Node.Clone(m_GridItem.Node);
            icon.Active = true;
            icon.Get<ItemPrefab>()!.Init(item.ID, item.Count, ItemShow.Bag, waterTip: false, big: true);
        }
        // Two items are spaced wider than any other number of them.
        m_GridItem.CellWidth = items.Count == 2 ? PairWidth : CellWidth;
        m_GridItem.RepositionSoon();
    }

    void ShowPreview(bool show)
    {
        isShowReward = show;
        m_goItems.FadeTo(show ? 1 : 0, PreviewFade);
    }
}
