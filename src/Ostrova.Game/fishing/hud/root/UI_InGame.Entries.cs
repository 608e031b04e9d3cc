/*
 * Leads from the fishing HUD to other screens and back. JudgeInGameAction picks a routine for the
 * entry; it clears the HUD with MakeWay, waits for the slide, and opens a window whose closing
 * callback leads to UnitiveOut. UnitiveOut restores the HUD, rebuilds the line if the tackle
 * changed, and gives input back after a short delay. The four remembered IDs link the two ends:
 * MakeWay stores them and LandingAfterEquipChange compares them with what is worn.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ostrova.Game;

public partial class UI_InGame
{
    const float EntryLockSeconds = 0.8f;
    const float SlideOutSeconds = 0.35f;

    /// <summary>
    /// What was worn when the HUD was last left, or when the view started.
    /// </summary>
    string m_nOldRodUID = "",
        m_nOldReelUID = "",
        m_nOldLureUID = "",
        m_nOldLineUID = "";

    static EquipOn Worn => ka_UserInfo.UserData.m_EquipOn;

    /// <summary>Opens a screen that is no part of the fishing HUD.</summary>
    public void JudgeInGameAction(InGameActionEntry entry, string? strAddArg = null, string uid = "")
    {
        if (ka_Log.Gaming)
            ka_Debugger.Log($"InGame JudgeAction : {entry}");
        // Outlasts the 0.35 seconds of sliding out, so a second tap cannot start another entry
        // meanwhile.
        View_Masks.Instance.LockSecond(EntryLockSeconds);
        if (entry == InGameActionEntry.EntryAqua)
            GoToAquarium();
        else if (entry == InGameActionEntry.FailChestOpenRod)
            ShowBag(BagViewItemType.Rod);
        else if (TaskOf(entry) is { } task)
            StartRoutine(task);
    }

    /// <summary>The way back to the HUD from every screen that was opened over it.</summary>
    public void UnitiveOut()
    {
        // Each path below must lift this lock again: the defeat branch does so itself, the others
        // through GiveInputBack.
        View_Masks.Instance.Lock(true);
        if (_CameraMain == null)
            StartRoutine(FindCamera());
        if (!UISceneManager.IsInGame)
            KaUtil.MainQuestCtr();
        else
        {
            m_actionCtrl.ReEnter();
            // After a defeat the failure window stays in charge, so it only refreshes its tackle;
            // the reel, the shortcuts and the line are left alone.
            if (Ctrl.Session.GetCtrl_R() == FSMRule.GameDefeat_R)
            {
                m_fail.OrNull()?.JudgeRefreshEquipInfo();
                View_Masks.Instance.Lock(false);
                return;
            }
            LandingAfterEquipChange();
            // A bought retry hooks the same fish again when its countdown ends: the HUD would offer windows under the fight.
            if (Ctrl.Session.GetCtrl_R() != FSMRule.GameRetry_R)
            {
                m_actionCtrl.ActiveOnReady(true);
                m_actionCtrl.UpdateEquipItem();
            }
        }
        // Handed to ViewEffectCtrl instead of this view's own StartRoutine; GiveInputBack
        // therefore has to check that the view is still alive.
        ViewEffectCtrl.Run(GiveInputBack());
    }

    /// <summary>Rebuilds the line and the fight values if the tackle was changed on another screen.</summary>
    public void LandingAfterEquipChange()
    {
        // One differing ID is enough to go on. The remembered IDs are not renewed here; the next
        // MakeWay does that.
        if (
            (Worn.RodID, Worn.ReelID, Worn.LureID, Worn.LineID)
            == (m_nOldRodUID, m_nOldReelUID, m_nOldLureUID, m_nOldLineUID)
        )
            return;
        Ctrl.Core.ChangeFishLine();
        EquipUtilInfo.SetEquipInfo();
        ka_UserInfo.SaveNow("InGameCheckEquip");
    }

    /// <summary>
    /// The scene loaded here is the loading scene, which is why the real target is put in
    /// GlobeBundle first.
    /// </summary>
    public static void GoToAquarium()
    {
        Data_AquaCurS.m_strCurAquaID = ka_UserInfo.AquaData.m_strMainAquaID;
        UISceneManager.Instance.CurrSceneTypeCtrlNew(SCENEType.View_AquariumTop);
        GlobeBundle.ETargetScene = ESceneType.Aquarium;
        Scenes.Load(GlobeBundle.LOADING);
        Data_AquaCurS.m_eLastType = SCENEType.UI_InGame;
    }

    /// <summary>
    /// The routines are only created here and do nothing until StartRoutine runs them; an entry
    /// without one gives null and opens nothing.
    /// </summary>
    IEnumerator? TaskOf(InGameActionEntry entry) =>
        entry switch
        {
            InGameActionEntry.EntryBox => AfterSlideOut(OpenChests),
            InGameActionEntry.EntryShop => AfterSlideOut(OpenStore),
            InGameActionEntry.EntryDecomposition => AfterSlideOut(OpenMarket),
            InGameActionEntry.EntrySetting => AfterSlideOut(OpenSettings),
            InGameActionEntry.EntryAch => OpenAchievements(),
            InGameActionEntry.EntryHandBook => OpenFishBook(),
            InGameActionEntry.EntryBag or InGameActionEntry.OpenByRod => OpenBag(BagViewItemType.Rod),
            InGameActionEntry.OpenReel => OpenBag(BagViewItemType.Reel),
            InGameActionEntry.OpenByLure => OpenBag(BagViewItemType.Lure),
            InGameActionEntry.OpenByLine => OpenBag(BagViewItemType.Line),
            _ => null,
        };

    void RememberTackle() =>
        (m_nOldRodUID, m_nOldReelUID, m_nOldLureUID, m_nOldLineUID) = (
            Worn.RodID,
            Worn.ReelID,
            Worn.LureID,
            Worn.LineID
        );

    /// <summary>
    /// Puts the reel and shortcuts away and notes the tackle, which must happen before a window
    /// opens where it can be changed. UnitiveOut is the counterpart.
    /// </summary>
    void MakeWay()
    {
        if (_CameraMain == null)
            StartRoutine(FindCamera());
        ReelActive(false);
        RememberTackle();
        m_actionCtrl.ActiveOnReady(false);
    }

    IEnumerator AfterSlideOut(Action open)
    {
        MakeWay();
        yield return Wait.Seconds(SlideOutSeconds);
        open();
    }

    IEnumerator GiveInputBack()
    {
        yield return Wait.Seconds(0.3f);
        // Collects the youngest generation while input is still locked, so that a short hitch
        // falls outside play.
        GC.Collect(0);
        // The view may have gone during the wait; the lock is lifted either way, or the screen
        // would stay dead to touch.
        if (IsAlive)
            ReelActive(true);
        View_Masks.Instance.Lock(false);
    }

    /// <summary>The popup of that class. Without one, the HUD comes straight back.</summary>
    bool OpensOrReturns<T>([NotNullWhen(true)] out T? popup)
        where T : IView
    {
        // Instance is asked for only if the popup can be made. On failure UnitiveOut has already
        // run, so callers just return and must not call it again.
        popup = SingleView<T>.CanBeMade ? SingleView<T>.Instance : null;
        if (popup == null)
            UnitiveOut();
        return popup != null;
    }

    void OpenChests()
    {
        // The popup itself is not used here: Vemo_BoxMark gets the report and the way back as its
        // two callbacks.
        if (OpensOrReturns(out ViewTiny_RandomStore? _))
            KaUtil.Vemo_BoxMark(ReportChests, UnitiveOut);

        static void ReportChests()
        {
            KaUtil.RewardEvtEnterName = "BoxIcon";
            GoUtilS.RewardEvt("RandomStore", "10-Show", "");
        }
    }

    void OpenStore()
    {
        if (!OpensOrReturns(out ViewTiny_RandomStore? store))
            return;
        store.Open(null);
        // This callback is what brings the HUD back after the store; the market and the settings
        // are wired the same way.
        store.act_Out = UnitiveOut;
    }

    void OpenMarket()
    {
        if (!OpensOrReturns(out ViewTiny_DecompositionEquip? market))
            return;
        market.Open(null, false);
        market.act_Out = UnitiveOut;
    }

    void OpenSettings()
    {
        if (!OpensOrReturns(out ViewTiny_Set? settings))
            return;
        settings.Show();
        settings.act_Out = UnitiveOut;
    }

    IEnumerator OpenAchievements()
    {
        MakeWay();
        yield return Wait.Seconds(SlideOutSeconds);
        if (!OpensOrReturns(out ViewTiny_Accomplishment? window))
            yield break;
        // Its way back is this HUD, so a way to another place must take it along: there it would have no way out.
        SceneTie.Tie(window);
        // Lifts the top bar to the page's depth and shows it at once; ReturnFromPage puts it back
        // at this view's depth and hides it.
        SetTopBarPanelNew(window.mPanel.Depth, true, true);
        window.InitUI();
        yield return null;
        window.bFromGameComeIn = false;
        window.m_actDefultOut = ReturnFromPage;
    }

    IEnumerator OpenFishBook()
    {
        const int HeroPage = 1;
        MakeWay();
        yield return Wait.Seconds(SlideOutSeconds);
        if (!OpensOrReturns(out ViewTiny_FishBook? book))
            yield break;
        SceneTie.Tie(book);
        // Set before Show, so that it is in place when the book comes in.
        book.m_actDefultIn = () =>
        {
            SetTopBarPanelNew(book.mPanel.Depth, true, true);
            book.m_tmScrollViewMain.ResetPosition();
        };
        book.Show(true, TurnToThisPlace);
        book.m_actDefultOut = ReturnFromPage;

        void TurnToThisPlace()
        {
            // Outside a fishing scene there is no current place to turn to, so the book stays on
            // the page it opened with.
            if (UISceneManager.IsInGame)
                book.OnViewToSub(
                    ka_ActHeroFishing.isActHero ? HeroPage : ka_UserInfo.Instance.m_iMapIdx,
                    false,
                    true,
                    false
                );
        }
    }

    void ReturnFromPage()
    {
        // Also runs when the page was opened outside play, since UnitiveOut itself tells the two
        // cases apart.
        UnitiveOut();
        SetTopBarPanelNew(mPanel.Depth, false, false);
    }
}
