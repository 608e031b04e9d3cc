using static Ostrova.Game.Ctrl;
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The end of an opening jump: the coach may comment on it, and then the reel is handed to the player.</summary>
public sealed class FishBossPostJumpState() : FishStateBase(FSMEvent.FishBossPostJump_E)
{
    const float CommentDelay = 2;

    // These last as long as the scene, so only its first opening jump waits for the coach.
    bool isTurn;
    bool isShowTut;
    float timer;

    public override void Execute_Event()
    {
        if (CatchCount == 1)
            CommentAfterDelay();
        else if (CatchCount == 2)
            KaUtil.TimerUtil(ref Reel.fWaitToHookTimer, Reel.fWaitToHookTimer_Original, null, CommentBriefly);
        else
            GoOn();
    }

    public override void Change_Rule()
    {
        if (!isTurn || !SettleAfterJump())
            return;
        Reel.ChangeRule(ReelUIHooking_R);
        Vibrate(ka_ViberatorArgs.FromFishLength(m_fFishLen));
    }

    void CommentAfterDelay()
    {
        if (isShowTut || (timer += Time.Delta) < CommentDelay)
            return;
        isShowTut = true;
        FirstFightDialogue.Tell(GoOn, "_Start_Dialogue_03", "_Start_Dialogue_04", "_Start_Dialogue_05");
    }

    void CommentBriefly() => FirstFightDialogue.Tell(GoOn, "_Start_Dialogue_08");

    void GoOn() => isTurn = true;
}
