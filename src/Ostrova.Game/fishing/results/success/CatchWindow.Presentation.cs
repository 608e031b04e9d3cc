namespace Ostrova.Game;

// Playing the window in and out.
public abstract partial class CatchWindow
{
    const float ParkedX = 1500;
    const float _fTimeInfoIn = 4;
    const float _fTimeInfoOut = 1;
    const int LastTutorialCatch = 3;

    public void _Play(bool isShow)
    {
        if (isShow)
            ActionGoGoGo();
        else if (_IsNewfish && ka_GameData.CanOpenFun("book") && !InRace)
            StartRoutine(_playNewFishAnim());
        else
            ResetTheWorld();
    }

    public void OpenActionMarkCtrl() => StartRoutine(ActionMarkInA());

    protected virtual void OnEntering() { }

    /// <summary>Runs beside the success clip, and holds back the enabling of the buttons.</summary>
    protected virtual IEnumerator OnSuccessClipStarted()
    {
        yield break;
    }

    /// <summary>Dresses the name, its plate and the emblem for the fish's rarity.</summary>
    protected abstract void ShowRarity();

    protected virtual void OnSlidingOut() { }

    protected virtual void OnClosed() { }

    protected void HideMarksAndBanners()
    {
        m_bShowPercentAnima = false;
        m_tmMarkParent.Active = m_NewFishBookAnim.Node.Active = m_NewFishAnim.Node.Active = false;
    }

    void m_ResetPos()
    {
        Tween.KillAll(m_goEnter);
        m_goEnter.LocalPosition = new(ParkedX, 0, 0);
    }

    void ActionGoGoGo()
    {
        mGo.Active = true;
        KaUtil.m_TopBackBtnCtrl(false);
        BtnCtrl(false);
        StartRoutine(MainRun());
    }

    IEnumerator MainRun()
    {
        m_fishTex.spriteName = Species.m_strID;
        yield return Wait.Seconds(0.2f);
        m_tmMarkParent.Active = true;
        if (ka_GameData.CanOpenFun("book"))
            ShowPercentAnima();
        _fishBookCtrl();
        StartRoutine(Action_Step0());
        OnEntering();
        yield return ItemAnima();
        _OnPlayFinish();
    }

    IEnumerator Action_Step0()
    {
        ViewInner_InGame.Instance.ActiveOnSuccess();

        // The last exit's slide and fade outlast the window, and may still be running.
        Tween.KillAll(m_goEnter);
        Tween.KillAll(_widgeInfo);
        m_goEnter.LocalPosition = Vector3.Zero;
        _widgeInfo.Alpha = 0;
        yield return null;
        _widgeInfo.Alpha = 0.9f;
        yield return _ActionRareIn();
        _widgeInfo.FadeTo(1, _fTimeInfoIn);
    }

    IEnumerator _ActionRareIn()
    {
        yield return null;
        m_lblSpecialGetTime.Node.Active = IsSpecial;
        m_lblFishIntroduction.Node.Active = !IsSpecial;
        ShowRarity();
    }

    IEnumerator ItemAnima()
    {
        yield return null;
        float length = ShowAndPlay(m_successAnim);
        yield return OnSuccessClipStarted();
        yield return Wait.Seconds(length - (WaitTimeMul > 1 ? 1.6f : 3));
        if (!HasChosen)
            EnableChoice(true);
    }

    IEnumerator ActionMarkInA()
    {
        if (!_bStamps)
        {
            m_Barrier.Active = false;
            if (!ka_ActHeroFishing.isActHero)
                Ctrl.Fish.isShoot = true;
            yield return Wait.Seconds(Style.ChoiceDelay);
            BtnCtrl(true);
            DelegateDropItem();
        }
        yield return Wait.Seconds(Style.StampDelay);
        yield return _ReadyToPlayStamps();
    }

    void ResetTheWorld()
    {
        ShowNoticesAgain();
        PreStart.GoCoroutine(_ResetTheWorld());
    }

    static void ShowNoticesAgain() => GoNot.Instance.m_ScrollNotice.OrNull()?.TweenIn();

    IEnumerator _ResetTheWorld()
    {
        yield return Wait.Seconds(ShowAndPlay(MultipleAni));
        // The routine runs on the root that outlives scenes; a scene change may have taken the window meanwhile.
        if (this == null)
            yield break;
        CameraSubst.SetDepth(1);
        OnSlidingOut();
        m_goEnter.MoveLocalTo(new(ParkedX, 0, 0), _fTimeInfoOut);
        _widgeInfo.FadeTo(0, _fTimeInfoIn);
        m_Barrier.Active = true;
        if (TargetFishing.m_bCameraShootTime)
        {
            Ctrl.Camera.CameraShootSave();
            yield return Wait.Seconds(0.3f);
        }
        GC.Collect(0);
        _OnEnd();
        yield return Wait.Seconds(0.15f);
        CleanUp();
    }

    void CleanUp()
    {
        m_goAquaMaxWarn.Active = mGo.Active = spr_FishTip.Node.Active = false;
        m_ResetPos();
        OnClosed();
        HandBackControls();
        if (Profile.m_nCatchCnt == LastTutorialCatch && !GoUtilS.IsSkipTut())
            ViewQueue.Begin_Add(QueueType.Tutorial, () => PreStart.GoCoroutine(TutFinishAni()));
        else
            CheckRanking();

        if (isFishRank)
            LeaveHudToRankPopups();
        else
            BringHudBack();
    }

    void HandBackControls()
    {
        foreach (var star in m_sprArrRareStar)
            star.Node.Active = false;
        KaUtil.BtnEventShield = false;
        KaUtil.m_TopBackBtnCtrl(true);
        Ctrl.Camera.imageEffectBlurBox.Enabled = false;

        // The third catch shows it again, from the popup queue.
        UI_InGame_SomeEffectCtrl.Instance.OrNull()?.TutFishAnim.Node.Active = false;
    }

    void LeaveHudToRankPopups()
    {
        Profile.LastFish = Species.m_strID is "" ? "Empty" : Species.m_strID;
        isFishRank = false;
    }

    static void BringHudBack()
    {
        ViewInner_InGame.Instance.In();
        ViewInner_InGame.Instance.ActiveOnReady(true);
    }
}
