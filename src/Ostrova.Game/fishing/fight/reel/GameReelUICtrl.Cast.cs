/*
 * Decides whether a press on the reel may cast, and carries the cast out. CastCtrl first returns
 * silently when the game isn't waiting for a cast, then asks the Refuses methods in turn, where
 * true means stop. If none objects, CheckSkinThenCast takes over, while Casting does the work
 * without asking. Several refusals set canCast to false, and the gate stays shut until it is set
 * again.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

public partial class GameReelUICtrl
{
    const int JewelsShort = -1;
    const int EnergyShort = -3;
    const int QuestSpeaker = 2;

    /// <summary>What the repair prompt opens.</summary>
    public static InGameActionEntry _cacheEntryDir = InGameActionEntry.OpenReel;
    public static bool m_line_fail;
    public static bool m_lure_fail;

    /// <summary>The text key of the last equipment reminder.</summary>
    public static string? curreminder;

    /// <summary>The gate's master switch; windows and toasts close it while they show.</summary>
    public bool canCast = true;

    /// <summary>A refusal is on screen, and the reel ignores presses and drags.</summary>
    public bool bOnPopInfo;

    static bool IsEquipChallenge => UISceneManager.Instance.sceneType == InGameSceneType.EquipChallenge;
    static bool IsRace => Race.Type != RaceType.Null;
    static bool SessionAwaitsCast => SessionRule is GameReady_R or TutDragLead_R;

    // A cast empties the popup queue, and would take with it a tour that waits there or that a new level starts.
    static bool IsLessonComing =>
        ExpValueS.IsAboutToRise || ViewQueue.IsDue(QueueType.Tutorial) || ViewQueue.IsDue(QueueType.FristPayGift);

    /// <summary>The cast gate: casts, or stops at the first reason not to.</summary>
    public void CastCtrl()
    {
        if (!canCast || Tut_Switch.IsTutMode || !SessionAwaitsCast || IsLessonComing)
            return;
        // From this state the call only moves the reel on to ReelUICastOK_R; none of the refusals
        // below is asked.
        if (_ctrl_R == ReelUIPointerHit_R)
        {
            ChangeRule(ReelUICastOK_R);
            return;
        }
        if (_ctrl_R != ReelUIReadyToCast_R)
            return;

        CanPressCtrl(false);
        // The order matters: || stops at the first refusal, so later checks, which can open
        // prompts and change flags of their own, don't run.
        if (
            RefusesEntryPrice()
            || RefusesForMode()
            || RefusesTackle()
            || RefusesEnergy()
            || RefusesFullTanks()
            || RefusesOffline()
        )
            return;
        CheckSkinThenCast();
    }

    /// <summary>Casts without any check.</summary>
    public void Casting()
    {
        var hud = ViewInner_InGame.Instance;
        MessageCenter.SendMessage(MsgType.Casting, new KeyValuesUpdate("IsCast", true));
        if (UISceneManager.IsInGame)
            CameraSubst.SetFailedBlur(false);
        if (hud.eFunctionType == FunctionType.Open)
            hud.CloseFunc(false);

        ReelSprAnimChange(isReady: false, isClose: true);
        ChangeRule(ReelUIPressActive_R);
        PlaySound(INGAME_EFFECT_SOUND.ThrowRod);
        Ctrl.Rod.ChangeRule(RodPreCast_R);
        hud.ActiveOnCast();
        KaUtil.PressToCastCtrl(false);

        GoUtilS.TutEvent_Operate("fish", 0);
        EVT.TutEvent_Operate("fish", 0);
        EVT.CastRecord();
        // Raised after the events above, so what they read from Profile is still the count before
        // this cast.
        Profile.m_nCastingCnt++;

        UI_InGame.Instance.BulletCtrl(false);
        ka_UserInfo.SetData.SetBullet(false);
        // PlayReelForward clamps the speed to between 0.3 and 1, so 2 plays at 1.
        FSMManager.Instance.gameReelCtrl.PlayReelForward(2);
    }

    public void PublicCasting() => Casting();

    /// <summary>Chooses the bag's tab for the missing tackle, and gives the key of its reminder. The line comes first.</summary>
    public static string InitEndSceneAndReminder()
    {
        // With nothing missing the last _cacheEntryDir stays. With both missing the line wins, and
        // the lure is reported at a later attempt, once the line is there.
        if (!m_line_fail && !m_lure_fail)
            return "";
        _cacheEntryDir = m_line_fail ? InGameActionEntry.OpenByLine : InGameActionEntry.OpenByLure;
        return m_line_fail ? "_Line_NotEnough" : "_Lure_NotEnough";
    }

    public static void Vemo_DelayShowRepair() => UI_InGame.Instance.JudgeInGameAction(_cacheEntryDir);

    public void ShowNotEnoughEnergy()
    {
        if (!bOnPopInfo)
            ka_Singleton<BuySManager>.Instance.ShowChargeUI(BuyType.Energy, "钓鱼游戏中-体力不够自动弹出");
    }

    // The call to cast would shine through talks and popups, and ask for what the gate refuses.
    protected override void LateTick() =>
        invitation.Active = canCast && !Tut_Switch.IsTutMode && !IsLessonComing && !IsUnderPopup();

    static bool IsUnderPopup()
    {
        var popups = IView_Tiny.StackUI;
        for (int i = 0; i < popups.Count; i++)
        {
            // The fight's own view and the achievement popup don't count as covering, so the
            // invitation stays active under them.
            if (popups[i].Running && popups[i] is not (ViewTiny_InGameFighting or UI_PopupAch))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks only in the two modes with an entry price. challengeDate must be set before a cast is
    /// tried in a scene of type EquipChallenge.
    /// </summary>
    static bool RefusesEntryPrice() =>
        (ka_ActHeroFishing.isActHero && CannotPay(KaUtil.GetActHeroPrice(Profile.m_nAHLevel), "ActHero"))
        || (
            IsEquipChallenge
            && CannotPay(
                KaUtil.GetEquipChallengePrice(ka_EquipChallenge.challengeDate!.DifficultyType),
                "EquipChallenge"
            )
        );

    /// <summary>
    /// With 30 in cash and a price of 50, DoBuyError gets -1 and a shortfall of 20; with 50 or more
    /// it gets 0, which must come back as false for the cast to go on.
    /// </summary>
    static bool CannotPay(int price, string mode) =>
        KaUtil.DoBuyError(Profile.m_nCash < price ? JewelsShort : 0, price - Profile.m_nCash, mode);

    bool RefusesForMode()
    {
        // Plain fishing only: rewards, plot and quest reminder can't hold up a race, ActHero or an
        // equipment challenge.
        if (!ka_ActHeroFishing.isActHero && !IsRace && !IsEquipChallenge)
            return PreStart.Instance.IsReceiveReward() || PreStart.Instance.isPlot || RemindsOfQuest();
        if (!IsRace || !Race.IsMyTimeOut)
            return false;
        KaUtil.RaceClose(true);
        return true;
    }

    bool RemindsOfQuest()
    {
        string target = MainQuestSystem.IsCanCast();
        if (string.IsNullOrEmpty(target))
            return false;

        var story = ViewTiny_StoryMode.Instance;
        AllowCast(false);
        story.mainBg.LocalPosition = new Vector3(0, -363, 0);
        story.StoryShow(LocalizationFishS.Get("QuestCastTip", target), Dismiss, QuestSpeaker, true);
        return true;

        void Dismiss()
        {
            AllowCast(true);
            story.StoryClose(true);
        }

        // The assignment is also the argument, so the gate and the press prompt change together.
        void AllowCast(bool allow) => KaUtil.PressToCastCtrl(canCast = allow);
    }

    bool RefusesTackle()
    {
        ka_UserInfo.Instance.CheckCastingEquip(out bool noLine, out bool noLure);
        if (!noLine && !noLure)
            return false;
        if (bOnPopInfo)
            return true;

        bOnPopInfo = true;
        (m_line_fail, m_lure_fail) = (noLine, noLure);
        curreminder = InitEndSceneAndReminder();
        CommUIRem.ShowCommonMark(curreminder, act: OpenBag);
        // OpenBag clears bOnPopInfo only, so canCast stays false until something else sets it.
        canCast = false;
        return true;

        void OpenBag()
        {
            // The callback can run after this component is gone, so the bag opens only if it is
            // still alive.
            if (IsAlive)
                Vemo_DelayShowRepair();
            bOnPopInfo = false;
        }
    }

    /// <summary>Energy is only checked here; the fishing reply spends it.</summary>
    bool RefusesEnergy()
    {
        // Energy equal to the cost is enough: at a cost of 5, 5 passes and 4 is refused.
        if (IsEquipChallenge || Profile.m_nEnergy >= ka_UserInfo.m_MainTen.UseEnergy)
            return false;
        KaUtil.DoBuyError(EnergyShort, 0, "FishEnergyNotEnough");
        bReelOnPress = canCast = false;
        return true;
    }

    bool RefusesFullTanks()
    {
        // A race is held up by full tanks as plain fishing is; ActHero and the equipment challenge
        // are not.
        if (ka_ActHeroFishing.isActHero || IsEquipChallenge || !Tanks.IsFullAqua(0))
            return false;
        canCast = false;
        CommUIRem.ShowCommonMark("_Aqua_PushFull", act: ShowView);
        return true;
    }

    bool RefusesOffline()
    {
        // Only NetState.Error refuses; any other state lets the cast through.
        if (NetQAS.ENetState != NetState.Error)
            return false;
        canCast = false;
        ViewTiny_CommonPrompt.ShowFishingErr(null);
        return true;
    }
}
