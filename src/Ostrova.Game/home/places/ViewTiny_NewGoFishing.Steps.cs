namespace Ostrova.Game;

// Stepping from place to place, by a click on a card or a swipe.
public sealed partial class ViewTiny_NewGoFishing
{
    const float StepSeconds = 1;
    const float SwipeDistance = 100;
    const float SlowDrag = 5;

    /// <summary>Seconds until input may start another step.</summary>
    float _Timer;

    bool _bPressItem;

    /// <summary>The height of the pointer from which the present swipe is measured.</summary>
    float swipeStart;

    /// <summary>The net steps of the present gesture, which goes at most one place from where it began.</summary>
    int _iMoveCnt;

    bool _bLock => _Timer > 0;

    /// <summary>To the next place. In the tour, only while its hand points there.</summary>
    public void _DownClick()
    {
        if (Tut_Switch.sm_bTutToNextScene)
        {
            if (PreStart.Instance.commonMask == null)
                return;
            PreStart.Instance.CommonMarkDestroy(scaleCtrl: false);
        }
        Step(1);
    }

    /// <summary>To the previous place.</summary>
    public void _UpClick()
    {
        if (!Tut_Switch.sm_bTutToNextScene)
            Step(-1);
    }

    public void _PressClick(int slot)
    {
        if (!_bLock && slot is (CheckPointItem.PreviousSlot or CheckPointItem.NextSlot))
            StepByInput(toNext: slot == CheckPointItem.NextSlot);
    }

    public void _PressItem(bool isPressed)
    {
        _bPressItem = isPressed;
        if (isPressed)
            _EarthStartMove();
    }

    public void _EarthStartMove() => (_iMoveCnt, swipeStart) = (0, Input.PointerPosition.Y);

    public void _EarthMove(Vector2 delta)
    {
        if (Math.Abs(delta.Y) < SlowDrag)
            swipeStart = Input.PointerPosition.Y;
        FollowSwipe();
    }

    protected override void Tick()
    {
        if (_bLock)
            _Timer -= Time.Delta;
        if (_bPressItem)
            FollowSwipe();
    }

    void FollowSwipe()
    {
        float rise = Input.PointerPosition.Y - swipeStart;
        if (_bLock || Math.Abs(rise) <= SwipeDistance || _iMoveCnt * rise < 0)
            return;
        swipeStart = Input.PointerPosition.Y;
        StepByInput(toNext: rise > 0);
    }

    void StepByInput(bool toNext)
    {
        _Timer = StepSeconds;
        _iMoveCnt += toNext ? -1 : 1;
        if (toNext)
            _DownClick();
        else
            _UpClick();
    }

    void Step(int places)
    {
        if (ka_UserInfo.UserData.CatchCnt_EqualCtrl(0))
            return;
        m_iMoveIdx = (m_iMoveIdx + places + _iMaxPointValue) % _iMaxPointValue;
        m_objEarth.RotateLocalTo(m_listVec[m_iMoveIdx], StepSeconds);
        foreach (var card in SceneItemList)
            card.PlayAnima(card.m_iNextMoveIdx - places, toPrevious: places < 0);
        _PlayShanAnima(m_iMoveIdx);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.SwitchLevel);
    }
}
