/*
 * Holds the reel's state machine and decides which changes of rule it takes. OnCreated sets the
 * pictures and tweens, then has MakeFSM register each state with the rules it accepts. From then
 * on changes are asked for through ChangeRule, which drops some requests and remembers a ready
 * request that the current state has no way to follow; RepeatRefusedReady tries that one again.
 * Ready leads back to casting and clears the angles and flags before it asks for the ready rule.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The on-screen reel, the player's only input in a fight: swipe up to cast, hold to reel, swipe to use a skill.</summary>
public partial class GameReelUICtrl : CtrlManager
{
    static readonly FSMRule[] Gestures =
    [
        ReelUIDraggingGo_R,
        ReelUIDraggingBack_R,
        ReelUIDraggingShak_R,
        ReelUIPowerGo_R,
        ReelUIPowerBack_R,
        ReelUIPowerShak_R,
        ReelUIPowerEnd_R,
    ];

    /// <summary>Absent outside a fishing scene.</summary>
    public static GameReelUICtrl Instance = null!;

    /// <summary>1 while the fish-lost window shows its gift offer.</summary>
    public int _IsPopupFailgift;

    bool isReadyOwed;

    static SaveData_User Profile => ka_UserInfo.UserData;
    static FSMRule SessionRule => Ctrl.Session.GetCtrl_R();
    static bool IsFighting => SessionRule.IsFight();
    static UI_InGame_SomeEffectCtrl Effects => InGameUICtrlS.GetCtrl_SomeEffect;

    public override void MakeFSM()
    {
        // The null state takes the rules whose enum values lie from ReelUIReady_R to
        // ReelUIRetry_R, so a new reel rule must be declared within that range to be reachable
        // from rest.
        AddState(
            new ReelUINullState(),
            [.. Enum.GetValues<FSMRule>().Where(rule => rule is >= ReelUIReady_R and <= ReelUIRetry_R)]
        );
        // First the state, then the rules it accepts. The cast runs down this list: pointer shown,
        // pointer hit, cast accepted, casting, water hit, hooking, and from there the sideways
        // shake at the bite.
        Add(new ReelUIReadyState(), ReelUIReadyToCast_R, ReelUIHitWater_R);
        Add(new ReelUIReadyToCastState(), ReelUIPointerShow_R, ReelUIReady_R, ReelUIPressActive_R);
        Add(new ReelUIPointerShowState(), ReelUIPointerHit_R);
        Add(new ReelUIPointerHitState(), ReelUICastOK_R);
        Add(new ReelUICastOKState(), ReelUICasting_R, ReelUIPressActive_R);
        Add(new ReelUICastingState(), ReelUIHitWater_R);
        Add(new ReelUIHitWaterState(), ReelUIHitWater_R, ReelUIHooking_R, ReelUIReady_R);
        Add(new ReelUIHookingState(), ReelUIDraggingShak_R);
        Add(new ReelUIActiveState(), Gestures);
        Add(new ReelUIPressActiveState(), [.. Gestures, ReelUIActiveScaleUp_R, ReelUIActive_R]);
        Add(
            new ReelUIActiveScaleUpState(),
            [.. Gestures, ReelUIActiveScaleDown_R, ReelUIPressActive_R, ReelUIActive_R, ReelUIReady_R]
        );
        Add(
            new ReelUIActiveScaleDownState(),
            [.. Gestures, ReelUIPressActive_R, ReelUIActive_R, ReelUIHitWater_R, ReelUIReady_R]
        );
        Add(new ReelUIInactiveState(), Gestures);
        // A drag slides out, back and into a shake, and a stun does the same upward. The drag
        // states also accept ReelUIPowerGo_R and the stun states ReelUIDraggingGo_R, so either
        // gesture can break into the other at any step.
        Add(new ReelUIDraggingGoState(), ReelUIDraggingBack_R, ReelUIPowerGo_R);
        Add(new ReelUIDraggingBackState(), ReelUIDraggingShak_R, ReelUIPowerGo_R);
        Add(new ReelUIDraggingShakState(), ReelUIPressActive_R, ReelUIPowerGo_R, ReelUIPowerEnd_R);
        Add(new ReelUIPowerGoState(), ReelUIPowerBack_R, ReelUIPowerEnd_R, ReelUIDraggingGo_R);
        Add(new ReelUIPowerBackState(), ReelUIPowerShak_R, ReelUIDraggingGo_R);
        Add(new ReelUIPowerShakState(), ReelUIPowerEnd_R, ReelUIDraggingGo_R);
        Add(new ReelUIPowerEndState(), ReelUIPressActive_R, ReelUIDraggingGo_R);
        Add(new ReelUIRetryState(), ReelUIReady_R);
        bReadyOK = true;

        // Every state may come to rest.
        void Add(FSM state, params FSMRule[] accepts) => AddState(state, [ReelUINull_R, .. accepts]);
    }

    public override void ChangeRule(FSMRule R)
    {
        if (
            R == _ctrl_R
            || (R == ReelUIActive_R && !IsReelUIActiveOk())
            || (R == ReelUIPressActive_R && !IsReelUIPressActiveOk())
        )
            return;
        // Worked out before the base call, which may move the machine on. ReelUIDraggingBackState
        // does not accept the ready rule, so it becomes owed there; ReelUIHitWaterState accepts it
        // and nothing is owed.
        if (R == ReelUIReady_R)
            isReadyOwed =
                fsmSystem.CurrentEvent != FSMEvent.ReelUIReady_E
                && fsmSystem.CurrentFSM.GetOutputState(R) == FSMEvent.NullEvent;
        base.ChangeRule(R);
    }

    /// <summary>
    /// Compares enum values, so it depends on the gesture rules being declared in one run from
    /// ReelUIDraggingGo_R to ReelUIPowerShak_R.
    /// </summary>
    public bool IsReelUIActiveOk() => _ctrl_R is < ReelUIDraggingGo_R or > ReelUIPowerShak_R;

    /// <summary>A press may cut the sideways shake short, and then drops the drag that was waiting.</summary>
    public bool IsReelUIPressActiveOk()
    {
        if (_ctrl_R != ReelUIDraggingShak_R)
            return _ctrl_R != ReelUIActive_R && IsReelUIActiveOk();
        // Asking has this side effect, so call the method only when the change is really meant.
        bJerkOK = false;
        return true;
    }

    /// <summary>Repeats a ready rule that a gesture refused; without it the cast gate would stay shut.</summary>
    public void RepeatRefusedReady()
    {
        if (isReadyOwed)
            ChangeRule(ReelUIReady_R);
    }

    public void Ready()
    {
        TweenReelActive(true);
        ResetIt();
        ChangeRule(ReelUIReady_R);
        InGameUICtrlS.GetCtrl_CastPower.Node.Active = false;
        KaUtil.PressToCastCtrl(true);
    }

    public void ResetIt()
    {
        ResetRotAngle();
        bCheckBoostInput = bReelOnPress = false;
        fAccumInactiveTime = 0;
        // Without this the first GetMoveDist would span the jump between two rounds: from 30 to 12
        // it would give -18.
        fPrevDist = TargetFishing.m_fVirDist;
    }

    protected override void OnCreated()
    {
        Instance = this;
        bReadyOK = false;
        InitializeFSM();
        Initialize();
        MakeFSM();
        MessageCenter.AddMsgListener(MsgType.Fail_PopupGift, HandleMessage);
        _Language();
    }

    /// <summary>
    /// Has to name the same handler as OnCreated, or the message centre would go on calling a
    /// destroyed reel.
    /// </summary>
    protected override void OnDestroyed() => MessageCenter.RemoveMsgListener(MsgType.Fail_PopupGift, HandleMessage);

    static void PlaySound(INGAME_EFFECT_SOUND sound, float volume = 1) =>
        Ctrl.Core.PlayEffectSound(sound, volume, false);

    void Initialize()
    {
        sprChallenge.Enabled = sprStart.Enabled = false;
        sprReady.Enabled = true;
        tweenReel01.Enabled = tweenReel02.Enabled = false;
        ReelListenerCtrl();
    }

    void HandleMessage(KeyValuesUpdate message) => _IsPopupFailgift = message.Value_Bool ? 1 : 0;
}
