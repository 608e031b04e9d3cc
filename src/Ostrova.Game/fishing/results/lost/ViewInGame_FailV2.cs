/*
 * Ends a lost fight. An ordinary loss fills the window behind an input lock and then brings it in;
 * a loss to a boss shows a banner, and a lost equipment challenge shows a popup. Leaving goes
 * through Leave, which stores its choice in _bReverseIsQuit and starts _Reverse; after a short
 * wait that changes the session rule and calls Out. In sets UISceneManager.IsInFail and Out clears
 * it, so OnDestroyed can tell whether Out was skipped. The longer routines run on PreStart, not on
 * the window itself.
 */
namespace Ostrova.Game;

/// <summary>The window after a lost fish: it says why, reports the loss and offers the same fish again.</summary>
public partial class ViewInGame_FailV2 : IView_Tiny
{
    public const string TemplatePath = "View/InGame/ViewInGame_FailV2";

    const float HeroDefeatSeconds = 8;

    static ViewInGame_FailV2? instance;

    /// <summary>False while the window is appearing, when giving up does not leave yet.</summary>
    bool isShowMapGift = true;

    /// <summary>
    /// Written by Leave and read by _Reverse after its wait: true goes to GameReady_R, false to
    /// GameRetry_R.
    /// </summary>
    bool _bReverseIsQuit = true;
    /// <summary>
    /// Set by Leave and cleared by _Reverse just before Out; UnlessLeaving drops presses in
    /// between.
    /// </summary>
    bool isLeaving;
    bool _IsCast;
    /// <summary>
    /// Extra work for the next Out. LeaveArena sets it, and it clears itself when run, so a later
    /// Out does not exit the game again.
    /// </summary>
    Action? _actOut;
    (string Rod, string Reel, string Lure, string Line) tackleAtOpening = ("", "", "", "");

    /// <summary>
    /// A newly made window registers itself as the instance in OnCreated, so later reads return
    /// that one.
    /// </summary>
    public static ViewInGame_FailV2 Instance =>
        instance != null
            ? instance
            : UI_InGame.Instance.ViewInGameFailV2.Instantiate<ViewInGame_FailV2>(UI_InGame.Instance.ViewTF);

    static SaveData_User Profile => ka_UserInfo.UserData;

    static ka_FishData Species => TargetFishing.CurFishData;

    /// <summary>
    /// Rod, reel, lure and line, in the same order as tackleAtOpening, because the two tuples are
    /// compared position by position.
    /// </summary>
    static (string, string, string, string) Tackle =>
        (Profile.m_EquipOn.RodID, Profile.m_EquipOn.ReelID, Profile.m_EquipOn.LureID, Profile.m_EquipOn.LineID);

    /// <summary>Opens the window after an ordinary loss.</summary>
    public void Shit()
    {
        BaitWindowCtr.RemumberFailedNum();
        mGo.Active = false;
        GoUtilS.TutEvent_Operate("fish", 30, true);
        Ctrl.Reel.ClosePlayHint();
        // Stays false until _RunForward has finished, so GiveUp cannot quit a window that is still
        // coming in.
        isShowMapGift = false;
        PreStart.GoCoroutine(_RunForward());
        _IsRaceFailed();
        KaUtil.m_TopBackBtnCtrl(false, isShowOther: true);
    }

    /// <summary>A loss to a boss: no window, but a banner and then the way home.</summary>
    public void ActHeroShit()
    {
        // The window stays hidden, but In must still run: it sets IsInFail, which the Out at the
        // end of LeaveArena's path clears again.
        In();
        mGo.Active = false;
        Ctrl.Reel.ClosePlayHint();
        _IsRaceFailed();
        // Held through the fall of the camera and the banner; the action that LeaveArena stores in
        // _actOut releases it.
        View_Masks.Instance.Lock(true);
        CameraSubst.SetFailedBlur(true);
        PreStart.GoCoroutine(ActHeroOut());
        KaUtil.m_TopBackBtnCtrl(false);
    }

    /// <summary>A lost equipment challenge, which has a popup of its own.</summary>
    public void EqpChaShit()
    {
        mGo.Active = false;
        // Leaving starts whatever the scene type is; only an equipment challenge goes on to the
        // popup, whose action exits the game.
        _WillExit();
        _IsRaceFailed();
        if (UISceneManager.Instance.sceneType != InGameSceneType.EquipChallenge)
            return;
        var popup = ViewTiny_EqpChallengeFail.Instance;
        (popup.m_Act, popup.m_Act1) = (ViewInner_CommTops.Instance.ExitGame, () => { });
        popup.Show();
    }

    public void Quit()
    {
        SceneAni.instance.isPlayAni = true;
        _WillExit();
    }

    /// <summary>Reloads the rig if the player has changed tackle since the window opened.</summary>
    public void JudgeRefreshEquipInfo()
    {
        // Tuples compare by value, so changing one of the four IDs is enough to reload, and
        // swapping a piece out and back is not.
        if (Tackle == tackleAtOpening)
            return;
        FSMManager.Instance.SceneFishingEquipRefresh_Fail();
        EquipUtilInfo.SetEquipInfo();
        ka_UserInfo.SaveNow("InGameFailRefresh");
    }

    public override void In()
    {
        base.In();
        // The snapshot is taken at each opening, so JudgeRefreshEquipInfo sees only changes made
        // since this one.
        tackleAtOpening = Tackle;
        PreStart.GoCoroutine(ShowGift());
        UISceneManager.IsInFail = true;
    }

    public override void Out()
    {
        RaceBoard.CloseIfTimeIsUp();
        // Runs before base.Out, while the window is still open.
        _actOut?.Invoke();
        KaUtil.m_TopBackBtnCtrl(true);
        UISceneManager.IsInFail = false;
        ViewTiny_ADSAddition.ReduceFishNum();
        base.Out();
    }

    /// <summary>
    /// Left empty so that the escape action does not close the window past Leave and its rule
    /// change.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        UI_InGame.Instance.m_fail = instance = this;
        // Buttons that leave or open another place are wrapped in UnlessLeaving; paging through
        // the tips and opening help do not end the window and stay unwrapped.
        m_btnQuit.onClick = UnlessLeaving(GiveUp);
        m_btnAgain.onClick = UnlessLeaving(_OnAgain);
        btn_Advert.onClick = UnlessLeaving(RetryForAdvert);
        m_btnDescDown.onClick = _ => SetDescAndIndex(_labelIndex - 1);
        m_btnDescUp.onClick = _ => SetDescAndIndex(_labelIndex + 1);
        m_btnHelp.onClick = _ => ViewTiny_HelpNovice.Instance.Show();
        m_btnMoveToBag.onClick = m_btnMoveToUpgrade.onClick = UnlessLeaving(OpenBag);
        BindGiftButtons();
        KaUtil.SetScreenScale(Node);
        // Paired with the removal in OnDestroyed; without that, the message center would go on
        // calling a destroyed window.
        MessageCenter.AddMsgListener(MsgType.Casting, OnCasting);
        mGo.Active = false;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        MessageCenter.RemoveMsgListener(MsgType.Casting, OnCasting);
        // A way to another place leaves with the scene, skipping Out; the top bar would keep its back button off.
        if (!UISceneManager.IsInFail)
            return;
        UISceneManager.IsInFail = false;
        if (ViewInner_CommTops.Existing != null)
            KaUtil.m_TopBackBtnCtrl(true);
    }

    // The returning HUD releases input locks, so the lock alone does not keep a second press out.
    Action<Node> UnlessLeaving(Action press) =>
        _ =>
        {
            // Tested at the press, not when the button is bound, so one binding serves every
            // opening.
            if (!isLeaving)
                press();
        };

    /// <summary>
    /// Anything but a boxed true, null included, counts as not cast.
    /// </summary>
    void OnCasting(KeyValuesUpdate message) => _IsCast = message.Values is true;

    IEnumerator _RunForward()
    {
        View_Masks.Instance.Lock(true);
        // Tips and fish details must be filled in before PrepareParts, which makes the images from
        // the text as it stands then.
        ChooseTips();
        _ShowFishInfo();
        yield return PrepareParts(0.1f);

        ShowRetryPrice();
        ViewInner_CommTops.Instance.In();
        ViewInner_CommTops.Instance.SwitchTopBar(bShow: true, bAtOnce: true);
        In();
        entrance.Restart();
        ShowGiftBottom();
        CameraSubst.SetFailedBlur(true);
        yield return Wait.Seconds(0.3f);

        isShowMapGift = true;
        View_Masks.Instance.Lock(false);
    }

    /// <summary>
    /// Makes the images of the window's text and drawn pictures, one part in each frame, while the loss sinks in; what
    /// is left of the pause then passes. The first frame of the window would otherwise make them all.
    /// </summary>
    IEnumerator PrepareParts(float seconds)
    {
        // The pause is a minimum, not an addition: with 0.1 s asked, parts that take 0.06 s leave
        // 0.04 s to wait, and parts that take 0.15 s leave none.
        float shownAt = Time.Now + seconds;
        // Copied to a list because the loop yields between parts, and the children may change from
        // one frame to the next.
        foreach (var part in entrance.Node.Children.ToList())
        {
            // The routine runs on PreStart and can outlast the window, so this is asked again in
            // each frame.
            if (!IsAlive)
                yield break;
            Gpu.Prepare(part);
            yield return null;
        }
        if (Time.Now < shownAt)
            yield return Wait.Seconds(shownAt - Time.Now);
    }

    void _ShowFishInfo()
    {
        bool isSpecial = KaUtil.IsSpecialFish(Species.m_iTypeGroup);
        m_lblFishName.Text = LocalizationFishS.Get(Species.m_strID);
        m_lblFishLength.Text = LocalizationFishS.GetFishWeight(TargetFishing.m_fFishWeight);
        m_sliFishHP.Value = (float)(TargetFishing.m_fCurHP / TargetFishing.m_fHP);
        // Grades count from zero, so grade 2 shows three stars.
        m_itemStar.Star(TargetFishing.m_nFishGrade + 1);
        m_sprGradeS1.Picture = isSpecial ? "wenhao" : $"{Species.m_iRareRate - 1}";
        mFishIcon.spriteName = isSpecial ? Species.m_strModel : Species.m_strID;
        PlaceFishIcon();
    }

    void PlaceFishIcon()
    {
        // Groups without a fixed scale follow the loading size, so a size of 2 gives 1.4. Group
        // 134 is drawn at 1.3 whatever its size, and a group not listed gets height 50 and no
        // tilt.
        float usual = Species.m_fLoadingFishSize * 0.7f;
        var (height, tilt, scale) = Species.m_iTypeGroup switch
        {
            10 => (58.8f, -58, usual),
            132 => (58.8f, 1, 1.6f),
            134 or 135 => (58.8f, -16, 1.3f),
            137 or 150 => (50, 0, 2),
            _ => (50f, 0f, usual),
        };
        var icon = mFishIcon.Node;
        (icon.LocalPosition, icon.LocalEuler, icon.LocalScale) = (new(0, height, 0), new(0, 0, tilt), new(scale));
    }

    static void OpenBag()
    {
        if (Tut_Switch.sm_bTutEquipTrial)
            PreStart.Instance.CommonMarkDestroy();
        UI_InGame.Instance.JudgeInGameAction(InGameActionEntry.EntryBag);
    }

    void GiveUp()
    {
        // While the window is appearing the press does not quit, yet the check below still runs.
        if (isShowMapGift)
            Quit();
        if (!AndroidZimAliPay.IsRecharge())
            AdsFishList.Add(Species.m_strID);
    }

    void _WillExit()
    {
        RaceBoard.CloseIfTimeIsUp();
        GoNot.Instance.m_ScrollNotice.OrNull()?.TweenIn();
        // Only starts the delayed leave: the lure rule and the HUD below change at once, the
        // session rule and Out follow 0.15 s later.
        Leave(quits: true);
        Ctrl.Lure.ChangeRule(FSMRule.LureReady_R);
        ViewInner_CommTops.Instance.In();
        ViewInner_InGame.Instance.In();
        ViewInner_InGame.Instance.ActiveOnReady(true);
        Ctrl.Core.PlayEnvirSound();
    }

    /// <summary>
    /// Both flags are set before the routine starts, so a second press is refused from this moment.
    /// </summary>
    void Leave(bool quits)
    {
        (_bReverseIsQuit, isLeaving) = (quits, true);
        PreStart.GoCoroutine(_Reverse());
    }

    IEnumerator _Reverse()
    {
        // A second press meanwhile would leave twice.
        View_Masks.Instance.Lock(true);
        yield return Wait.Seconds(0.15f);
        // From here to Out there is no further wait, so no press can fall between clearing
        // isLeaving and closing.
        View_Masks.Instance.Lock(false);
        isLeaving = false;
        Ctrl.Session.ChangeRule(_bReverseIsQuit ? FSMRule.GameReady_R : FSMRule.GameRetry_R);
        CameraSubst.SetFailedBlur(false);
        Out();
    }

    IEnumerator ActHeroOut()
    {
        var eye = Camera.Main!.Node;
        var (upright, fallen) = (eye.LocalRotation, Maths.Euler(-50, eye.LocalEuler.Y, 50));
        // The camera tips over for 5 s, keeping its heading, while the routine goes on after 1 s;
        // sound and banner therefore come during the fall.
        Tween.Value(eye, 0, 1, 5, t => eye.LocalRotation = Quaternion.Slerp(upright, fallen, t));
        yield return Wait.Seconds(1);
        Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.Y_fail);
        UI_InGame.Instance.OpenActHeroDefeat(LeaveArena, HeroDefeatSeconds);
    }

    void LeaveArena()
    {
        // Must be set before Quit, because the Out that Quit leads to is what runs it.
        _actOut = () =>
        {
            _actOut = null;
            View_Masks.Instance.Lock(false);
            ViewInner_CommTops.Instance.ExitGame();
        };
        Ctrl.Session.ChangeRule(FSMRule.GameReady_R);
        Quit();
    }
}
