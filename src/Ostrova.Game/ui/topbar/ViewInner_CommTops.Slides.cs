using static Ostrova.Game.ka_TimeAnimaCtrl;

namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    public Node m_tmTopBar = null!;
    public Node m_tmTopBarIn = null!;
    public Node m_tmTopBarOut = null!;

    readonly Queue<bool> waitingSlides = [];
    Tween? singleSlide;
    Routine? slideTurns;
    float halvesSwitchEnd;

    /// <summary>
    /// Whether the bar is moving, or between the halves of a switch. A guide's hand lifts its target out of the bar,
    /// and a button lifted mid-slide would stay where the slide had taken it.
    /// </summary>
    public bool IsSliding =>
        Tween.IsTweening(m_tmTopBar) || slideTurns is { IsDone: false } || Time.RealNow < halvesSwitchEnd;

    /// <summary>At once: slides in or out. Otherwise slides out and back in, with the avatar (show) or the back button.</summary>
    public void SwitchTopBar(bool bShow, bool bAtOnce = false, bool bGap = false)
    {
        if (bAtOnce)
            SwitchTopBar_AtOnce(bShow);
        else
            ViewEffectCtrl.Run(SwitchHalves(bShow, bGap));
    }

    public void SwitchTopBar_AtOnce(bool slideIn, bool main = false)
    {
        SetTopBarActive(true);
        if (main)
            ResetTopBar(true);
        if (slideTurns is { IsDone: false })
        {
            waitingSlides.Enqueue(slideIn);
            return;
        }
        // Hiding the bar ended the turns, and with them the slides that were still waiting.
        waitingSlides.Clear();
        waitingSlides.Enqueue(slideIn);
        slideTurns = StartRoutine(SlideInTurn());
    }

    /// <summary>Plays the return to the home screen, with input locked.</summary>
    public void _MainUISwtich(float delay = 0) => ViewEffectCtrl.Run(ReturnToMainSteps());

    static void ShowRaceTimer(bool show)
    {
        if (Race.Type != 0 && ViewInner_InGameRaces.Instance != null)
            ViewInner_InGameRaces.Instance.ActiveTimerTRNew(show);
    }

    Tween SlideIn() => m_tmTopBar.MoveLocalYTo(m_tmTopBarIn.LocalPosition.Y, m_fTimeTopBarIn);

    Tween SlideOut() => m_tmTopBar.MoveLocalYTo(m_tmTopBarOut.LocalPosition.Y, m_fTimeTopBarOut);

    // Each slide waits for the one before it, in the order asked: a slide asked just as one ends must not go before
    // one that was already waiting, or the bar ends where the earlier call wanted it, as out of sight over a window.
    IEnumerator SlideInTurn()
    {
        while (waitingSlides.TryPeek(out bool slideIn))
        {
            while (singleSlide is { IsDone: false })
                yield return null;
            waitingSlides.Dequeue();
            if (slideIn)
                ShowRaceTimer(false);
            singleSlide = slideIn ? SlideIn() : SlideOut().OnComplete(() => ShowRaceTimer(true));
        }
    }

    IEnumerator SwitchHalves(bool toHead, bool gap)
    {
        halvesSwitchEnd = Time.RealNow + m_fTimeTopBarOut + (gap ? m_fTimeTopBtmGap : 0) + m_fTimeTopBarIn;
        if (toHead)
            ResetTopBar(true);
        SlideOut();
        yield return Wait.Seconds(m_fTimeTopBarOut);
        if (!toHead)
            ResetTopBar(false);
        if (gap)
            yield return Wait.Seconds(m_fTimeTopBtmGap);
        SlideIn();
    }

    IEnumerator ReturnToMainSteps()
    {
        const float StepSeconds = 0.3f;
        SetCurrToLock();
        SwitchTopBar(true);
        int layoutsBefore = layouts;
        yield return Wait.Seconds(StepSeconds);
        if (IsStillSwitching && layouts == layoutsBefore)
        {
            ResetPanelDepth();
            INCtrlBySceneType(CurrUIView.Main);
        }
        yield return Wait.Seconds(StepSeconds);
        if (IsStillSwitching)
            SetCurrUI(CurrUIView.Main);
        else
            View_Masks.Instance.Lock(false);
    }

    // The switch holds the input lock, but a lock that someone else gives back too soon lets a press through: a window
    // opened over the home screen meanwhile lays the bar out for itself and records its view, and keeps both, for the bar
    // at home would lead out of the game instead of out of that window.
    bool IsStillSwitching => m_eCurrUI == CurrUIView.Transition;
}
