/*
 * Unfolds and folds the shortcut buttons, which form two groups with a tray each. OpenFunc starts
 * one coroutine per group and slides the side bars out; CloseFunc hides the shortcuts and can
 * bring the bars back. The state in eFunctionType follows when the animation time is over, whereas
 * IsFunctionListShown looks at the buttons, so the two can differ for FoldSeconds.
 */
namespace Ostrova.Game;

public enum FunctionType
{
    Open,
    Close,
    Num,
}

public partial class ViewInner_InGame
{
    const float FoldSeconds = 0.5f;
    const float FirstShortcutX = 95;
    const float ShortcutPitch = 90;
    const float TrayMargin = 20;

    /// <summary>Changes only when an animation has ended.</summary>
    public FunctionType eFunctionType = FunctionType.Close;
    public ClickDad m_btnShowFunctionList = null!;

    RotationTween m_twRoFunc = null!;
    AlphaTween m_twAlFuncH = null!;
    AlphaTween m_twAlFuncV = null!;
    Routine? folding;

    ClickDad[] GroupX => [m_btnChest, btn_LimitShop, btn_Decomposition, btn_Frind, m_btnMailBox];
    ClickDad[] GroupY => [m_btnAch, m_btnHandBook, m_btnAqua, btn_Setting];

    public void _ShowFunctionClick(Node clicked)
    {
        PreStart.Instance.CommonMarkDestroy(false);
        if (eFunctionType == FunctionType.Close)
            OpenFunc();
        else
            CloseFunc(true);
    }

    /// <summary>Whether the shortcuts are out, or coming out.</summary>
    public bool IsFunctionListShown => GroupX.Concat(GroupY).Any(button => button.Node.Active);

    /// <summary>Folds the shortcuts away if they are out; false when there was nothing to fold.</summary>
    public bool FoldFunctionListIfShown()
    {
        if (!Node.Active || !IsFunctionListShown)
            return false;
        CloseFunc(true);
        return true;
    }

    public void OpenFunc()
    {
        KaUtil.PressToCastCtrl(false);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        // Only the X routine is kept in folding, because it is the one that sets eFunctionType at
        // its end; the Y routine just waits.
        Animate(PlayFunctionShowAnimaX(FoldSeconds));
        ViewEffectCtrl.Run(PlayFunctionShowAnimaY(FoldSeconds));
        CloseIngameUI(true);
    }

    public void CloseFunc(bool isOpenInGameUI)
    {
        if (!Node.Active)
            return;
        KaUtil.PressToCastCtrl(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        Animate(PlayFunctionShowAnima(FoldSeconds));
        if (isOpenInGameUI)
            OpenInGameUI(null, true);
    }

    public IEnumerator PlayFunctionShowAnima(float time)
    {
        // The buttons vanish at once; the wait only delays the change of state until the list's
        // button has finished turning.
        HideShortcuts();
        yield return Wait.Seconds(time);
        eFunctionType = FunctionType.Close;
    }

    public IEnumerator PlayFunctionShowAnimaX(float time)
    {
        Unfold(GroupX, m_twAlFuncH, time);
        m_twRoFunc.PlayReverse();
        yield return Wait.Seconds(time);
        if (!IsAlive)
            yield break;
        eFunctionType = FunctionType.Open;
        SetCanClickBtn(true);
        // The tutorials are called last, when the shortcuts are in place and take clicks.
        Tut_Switch.TutBook();
        Tut_Switch.TutOpenAqua();
        Tut_Switch.TutChest_InGame();
        Tut_Switch.TutUpgrade();
        Tut_Switch.TutEquipLure();
    }

    public IEnumerator PlayFunctionShowAnimaY(float time)
    {
        Unfold(GroupY, m_twAlFuncV, time);
        yield return Wait.Seconds(time);
    }

    public void SetCanClickBtn(bool click)
    {
        // Each of these five buttons must carry a HitArea. The other shortcuts are not switched
        // here and rely on their nodes being inactive.
        foreach (var button in (ClickDad[])[m_btnAqua, m_btnAch, m_btnHandBook, m_btnChest, m_btnMailBox])
            button.Node.Get<HitArea>()!.Enabled = click;
    }

    void Animate(IEnumerator steps)
    {
        // Stopping the previous routine keeps a late open or close from overwriting eFunctionType
        // after the newer one.
        folding?.Stop();
        folding = ViewEffectCtrl.Run(steps);
    }

    /// <summary>
    /// Folds without sound or delay, and sets the state at once because the stopped routine can no
    /// longer do it.
    /// </summary>
    void FoldFunctionList()
    {
        folding?.Stop();
        HideShortcuts();
        eFunctionType = FunctionType.Close;
    }

    void HideShortcuts()
    {
        foreach (var button in GroupX.Concat(GroupY))
        {
            // A move still running would carry the button away from zero again, so it is killed
            // before the position is reset.
            button.Node.KillTweens();
            button.Node.LocalPosition = Vector3.Zero;
            button.Node.Active = false;
        }
        m_twAlFuncH.Node.Active = m_twAlFuncV.Node.Active = false;
        SetCanClickBtn(false);
        m_twRoFunc.PlayForward();
    }

    void Unfold(ClickDad[] group, AlphaTween tray, float time)
    {
        // Buttons without a screen are filtered out first, so the rest close up. With three
        // offered, the last goes to 95 + 2 * 90 = 275 and the tray is 3 * 90 + 20 = 290 wide; with
        // none, the tray stays off.
        var offered = Array.FindAll(group, IsOffered);
        for (int i = 0; i < offered.Length; i++)
        {
            offered[i].Node.Active = true;
            offered[i].Node.MoveLocalXTo(FirstShortcutX + i * ShortcutPitch, time).Eased(Ease.OutCubic);
        }
        tray.Node.Get<Widget>()!.Width = (int)(offered.Length * ShortcutPitch + TrayMargin);
        tray.Node.Active = offered.Length > 0;
        tray.Restart();
    }
}
