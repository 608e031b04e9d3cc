/*
 * Holds the fight back after the bite. Entering places the fish and sets a timer to the length of
 * the bait's first clip, Execute_Event runs it down, and OnBannerOver then goes on at once or
 * after the coach has spoken. Both ways end in GoOn, whose flag lets Change_Rule start the run.
 */
using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The bite: the fight waits for its banner and, in two first fights, for the coach.</summary>
public sealed class FishHookState : FishStateBase
{
    const int CatchesWithQuickHints = 12;

    readonly Action onBannerOver;
    bool isTurn;

    public FishHookState()
        : base(FSMEvent.FishHook_E) => onBannerOver = OnBannerOver;

    public override void Entering()
    {
        Fish.SetDefaultFishPos();
        FishSetUp.Hook();
        // Follows SetDefaultFishPos, as a default position written later would replace the line's
        // distance.
        Fish.vFishPos.Z = m_fVirDist;
        Fish.SetRunAwayCurrDist();
        ResetReelHint();
        Reel.FishBaitCtrl();
        GoUtilS.TutEvent_Hook();
        EVT.TutEvent_Hook();
        Reel.fWaitToHookTimer = Reel.fWaitToHookTimer_Original = Reel.m_fishBait.States[0].Length;
        Ctrl.Camera.RetakeCtrl();
    }

    public override void Execute_Event() =>
        KaUtil.TimerUtil(ref Reel.fWaitToHookTimer, Reel.fWaitToHookTimer_Original, null, onBannerOver);

    public override void Change_Rule()
    {
        if (isTurn)
            Fish.ChangeRule(FishRunAway_R);
    }

    /// <summary>
    /// The same state object serves later bites; with isTurn still set, the next would skip its
    /// banner.
    /// </summary>
    public override void Leaving()
    {
        isTurn = false;
        ResetReelHint();
    }

    /// <summary>
    /// With teaching off, catch counts up to 11 give 0.05 seconds; from 12 on, or with teaching on,
    /// it is 0.5.
    /// </summary>
    static void ResetReelHint()
    {
        bool quick = !ka_UserInfo.BoolAOrBTeach && CatchCount < CatchesWithQuickHints;
        Reel.fReelHintTimer = Reel.fReelHintTimer_Original = quick ? 0.05f : 0.5f;
    }

    void OnBannerOver()
    {
        if (CatchCount == 0)
            FirstFightDialogue.Tell(GoOn, "_Start_Dialogue_01", "_Start_Dialogue_02");
        else if (CatchCount == 3)
            FirstFightDialogue.Tell(GoOn, "_Start_Dialogue_06", "_Start_Dialogue_07");
        else
            GoOn();
    }

    void GoOn() => isTurn = true;
}
