/*
 * _iCurPage holds the page shown, and TurnOnePage keeps it between the catalogue and _iMaxPage.
 * Arrows and drags both go through TurnOnePage to _ShowPage, which opens a place through
 * OnViewToSub or returns to the catalogue. Each return also rebuilds the place cards, so their
 * grades and reward marks are up to date. The arrows' visibility is derived from _iCurPage, so
 * _ShowArrowActive has to run after the page is set.
 */
namespace Ostrova.Game;

// Which page is shown. Page 0 is the catalogue, and `bDir` is true towards the lower pages.
public partial class ViewTiny_FishBook
{
    const int _iMinPage = 0;
    const float _fTimeLockScreen = 0.75f;
    const float ScrollStep = 0.2f;
    const float ScrollSeconds = 0.5f;

    /// <summary>The pointer travel that counts as a page drag.</summary>
    public float m_fIntervalFilp = 20;

    int _iCurPage;
    /// <summary>
    /// Holds the full count until AddMainBookList lowers it to the last open page.
    /// </summary>
    int _iMaxPage = PageCount;
    bool isOnClik = true;
    bool _bLockTime;
    float _bTempTime;

    public int iCurPage => _iCurPage;

    /// <summary>Turns to a place page. Unless it comes from the catalogue, the caller has already set the page.</summary>
    public void OnViewToSub(int iMainIndex, bool bDir, bool bComeFromCatalog, bool bFromChoose)
    {
        if (bComeFromCatalog)
        {
            _iCurPage = iMainIndex;
            SetChangeBetweenMainAndSub(false);
            carousel.InitBookIcon(iMainIndex);
        }
        else if (m_tmTopSub.Active)
            carousel.PlayPlaceIconAnima(bDir);

        m_lblTopPlace.Text = LocalizationFishS.Get(m_listBookOriginal[iMainIndex - 1].m_strHandBookID);
        m_lblCurPage.Text = $"{iMainIndex}";
        _DoPageAnima(bDir, iMainIndex, bBtnBack: false, bComeFromCatalog);
        _ShowArrowActive();
        // Both branches play the reward effects, since _WaitAnimaShow calls _CheckDoReward itself;
        // the first one can also start the book's tour.
        if (UISceneManager.IsInGame || bFromChoose)
            StartRoutine(_WaitAnimaShow(iMainIndex));
        else
            _CheckDoReward(iMainIndex);
        m_goFlash.Active = false;
        StartRoutine(_ShowTopInfo(bComeFromCatalog, iMainIndex));
    }

    public void _OnBack_Inner()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.BookPageUp);
        // Runs while _iCurPage is still the page being left, because _ShowCatalogPage resets it to
        // 0.
        _DoPageAnima(bDir: true, _iCurPage, bBtnBack: true, bComeFromCatalog: false);
        _ShowCatalogPage();
        _ShowArrowActive();
        if (Tut_Switch.sm_bTutBook)
            PreStart.Instance.CommonMarkDestroy();
        m_goTopProgress.Node.Active = false;
        AddMainBookList();
    }

    /// <summary>Turns one page after a drag that is long enough; leftwards is negative, and turns forward.</summary>
    public void PageTo(float disMoved)
    {
        // With the default of 20, a drag of -25 turns from page 2 to page 3, 25 turns back to page
        // 1, and 12 does nothing.
        if (MathF.Abs(disMoved) >= m_fIntervalFilp)
            TurnOnePage(bDir: disMoved > 0);
    }

    public void ForBiddenDrag() => (_bLockTime, _bTempTime) = (true, _fTimeLockScreen);

    void _OnArrowLeft() => PressArrow(bDir: true);

    void _OnArrowRight() => PressArrow(bDir: false);

    void _OnArrowDown()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.BookPageUp);
        var bar = m_tmScrollViewBar;
        // The target may pass the end, so each step is clamped: from 0.9 it aims at 1.1 and stops
        // at 1.
        Tween.Value(bar, bar.Value, bar.Value + ScrollStep, ScrollSeconds, value => bar.Value = Maths.Clamp01(value));
    }

    void PressArrow(bool bDir)
    {
        if (!isOnClik)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.BookPageUp);
        TurnOnePage(bDir);
        // Further presses are ignored for 0.75 seconds, even if this one was at the last page and
        // turned nothing.
        isOnClik = false;
        CallLater(OnClikTrue, _fTimeLockScreen);
    }

    void OnClikTrue() => isOnClik = true;

    void TurnOnePage(bool bDir)
    {
        if (bDir ? _iCurPage <= _iMinPage : _iCurPage >= _iMaxPage)
            return;
        _iCurPage += bDir ? -1 : 1;
        _ShowPage(bDir);
    }

    void _ShowPage(bool bDir)
    {
        if (_iCurPage > _iMinPage)
        {
            // Page 1 reached forwards can only follow the catalogue; reached backwards, it follows
            // page 2.
            OnViewToSub(_iCurPage, bDir, bComeFromCatalog: _iCurPage == 1 && !bDir, bFromChoose: false);
            return;
        }
        _ShowCatalogPage();
        _DoPageAnima(bDir: true, _iMinPage, bBtnBack: false, bComeFromCatalog: false);
        _ShowArrowActive();
        _HideTopInfo();
        AddMainBookList();
    }

    void _ShowCatalogPage()
    {
        View_Masks.Instance.LockSecond(_fTimeLockScreen);
        _iCurPage = _iMinPage;
        SetChangeBetweenMainAndSub(true);
        m_gridMain.Reposition();
    }

    void _ShowArrowActive()
    {
        bool isCatalogue = _iCurPage == _iMinPage;
        m_btnLeftArrow.Node.Active = text_TopBg.Active = !isCatalogue;
        m_btnRightArrow.Node.Active = _iCurPage < _iMaxPage;
        m_btnDownArrow.Node.Active = isCatalogue;
    }
}
