/*
 * Moves the book between the catalogue grid and the place pages. A switch starts in
 * SetChangeBetweenMainAndSub, which fades the grid, or in _DoPageAnima, which works out the page
 * left and the page entered and starts _ShowPageAnima. That routine fades the old page out, turns
 * the leaf and then fades the new page in. Page numbers run one ahead of the slots in
 * m_arrTmSubItems, and _iMinPage stands for the side that has no slot to fade.
 */
namespace Ostrova.Game;

// The fades and the turning leaf between two pages.
public partial class ViewTiny_FishBook
{
    const string PAGE_ANIMA_LEFT = "BookPage";
    const string PAGE_ANIMA_RIGHT = "BookPageR";
    const float _fTimeFadeOut = 0.2f;
    const float LeafSeconds = 0.3f;

    public float m_fAlphaInTime = 0.22f;
    public float m_fAlphaOutTime = 0.22f;

    /// <summary>
    /// Derives the page being left from the one entered: entering 3 leaves 4 when bDir is true and
    /// 2 when it is false, never below 0.
    /// </summary>
    static int _CalcFadeOutNum(int iMainIdx, bool bDir) => bDir ? iMainIdx + 1 : Math.Max(iMainIdx - 1, 0);

    void SetChangeBetweenMainAndSub(bool bShow)
    {
        // A showing routine may still be in its wait; left running, it would switch the grid back
        // on after a later hide.
        StopRoutine(nameof(_ShowGridAnima));
        StartRoutine(_ShowGridAnima(bShow));
        m_tmPercentTotal.Active = bShow;
        m_tmTopSub.Active = !bShow;
    }

    IEnumerator _ShowGridAnima(bool bShow)
    {
        var grid = m_gridMain.Node.Get<Widget>()!;
        Tween.KillAll(grid);
        grid.Alpha = bShow ? 0 : 1;
        if (!bShow)
        {
            grid.FadeTo(0, m_fAlphaOutTime).OnComplete(() => grid.Node.Active = false);
            yield break;
        }
        // The grid waits for the leaf to finish turning before it appears.
        yield return Wait.Seconds(LeafSeconds);
        grid.Node.Active = true;
        grid.FadeTo(1, m_fAlphaInTime);
        if (Tut_Switch.sm_bTutBook)
            Tut_Switch.TutBook();
    }

    void _DoPageAnima(bool bDir, int iMainIndex, bool bBtnBack, bool bComeFromCatalog)
    {
        var (left, entered) = bBtnBack ? (iMainIndex, _iMinPage) : (_CalcFadeOutNum(iMainIndex, bDir), iMainIndex);
        StartRoutine(_ShowPageAnima(left, bDir, entered, bComeFromCatalog));
    }

    IEnumerator _ShowPageAnima(int left, bool bDir, int entered, bool bComeFromCatalog)
    {
        if (bComeFromCatalog || left == _iMinPage)
            View_Masks.Instance.LockSecond(_fTimeLockScreen);
        else
            StartRoutine(_PlayFadeOutAnima(left - 1, kept: entered - 1));
        // The outgoing fade runs alongside, so this holds the leaf only for the difference, 0.22 -
        // 0.2 = 0.02 s by default.
        if (left != _iMinPage && entered != _iMinPage)
            yield return Wait.Seconds(m_fAlphaOutTime - _fTimeFadeOut);

        m_animPage.Restart(bDir ? PAGE_ANIMA_RIGHT : PAGE_ANIMA_LEFT);
        if (entered == _iMinPage)
            yield break;
        yield return Wait.Seconds(LeafSeconds);
        _PlayPageFadeInAnima(m_arrTmSubItems[entered - 1]);
    }

    IEnumerator _PlayFadeOutAnima(int faded, int kept)
    {
        View_Masks.Instance.LockSecond(_fTimeLockScreen);
        m_arrTmSubItems[faded].Alpha = 1;
        yield return m_arrTmSubItems[faded].FadeTo(0, _fTimeFadeOut);
        // Slots other than the entered page's are switched off, so the sweep cannot cut off that
        // page's fade-in.
        foreach (var grid in m_arrTmSubItems.Where((_, index) => index != kept))
        {
            Tween.KillAll(grid);
            grid.Node.Active = false;
        }
    }

    void _PlayPageFadeInAnima(Widget grid)
    {
        grid.Alpha = 0;
        grid.Node.Active = true;
        grid.FadeTo(1, m_fAlphaInTime);
    }
}
