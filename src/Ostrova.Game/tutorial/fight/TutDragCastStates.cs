using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The guided fight before the scene is ready for it.</summary>
public class TutDragInitState() : FSM(FSMEvent.GameInit_E);

/// <summary>Puts the scene in order for the guided cast; it lasts one frame.</summary>
public class TutDragReadyState : GameReadyState
{
    public override void Entering()
    {
        base.Entering();
        TutDragCtrl.Instance.bIsNextTut = true;
    }

    public override void Change_Rule()
    {
        if (TutDragCtrl.Instance is { bIsNextTut: true, bIsReady: true })
            TutDragCtrl.Instance.ChangeRule(TutDragLead_R);
    }
}

/// <summary>Waits for the player to cast.</summary>
public class TutDragLeadState() : FSM(FSMEvent.TutDragLead_E)
{
    public override void Execute_Event() => GameReadyState.ShowQueuedPopups();

    public override void Change_Rule()
    {
        if (Ctrl.Rod.GetCtrl_R() == RodCast_R)
            TutDragCtrl.Instance.Advance(TutDragLead_R, GameCast_R);
    }

    public override void Leaving() => TutDragCtrl.Instance.bIsNextTut = false;
}

/// <summary>The lure of the guided cast is in the air.</summary>
public class TutDragCastState : GameCastState
{
    public override void Execute_Event() => GameReadyState.ShowQueuedPopups();
}

/// <summary>Asks the server for any fish of the place, and lets it bite after a random delay.</summary>
public class TutDragWaitState : GameWaitState
{
    static TutDragCtrl Guide => TutDragCtrl.Instance;

    public override void Entering()
    {
        ViewQueue.RestoreQueue();
        Ctrl.Reel.StartBaitWaiting("_WaitFish");
        Guide.RandomWaitTimeCtrl();
        Guide.bChange1 = Guide.bChange3 = false;
        NewNatureBuff.Instance.Init();
        RequestFish();
    }

    public override void Change_Rule()
    {
        Guide.iWaitingTime++;
        Guide.bChange1 = !InGameInfoS.IsNormalModeNew || ka_UserInfo.m_latestFishRes != null;
        Guide.bChange2 = Guide.iRandomWaitTime <= Guide.iWaitingTime;
        if (Guide.bChange1 && Guide.bChange2 && Guide.bChange3)
            Guide.ChangeRule(GameLoad_R);
    }

    static void RequestFish()
    {
        Dictionary<string, object> arguments = new() { ["placeName"] = ka_AllPlaceSubData.GetPlaceName2() };
        bool testFish = TestFishForTop.bEnhanceTestFishId && TestFishForTop.ChosenFish != null;
        if (testFish)
        {
            ka_Debugger.Log("新手拖拽测试出鱼：" + TestFishForTop.GetFishId);
            arguments["fishName"] = TestFishForTop.GetFishId!;
        }
        proto.SPBase request = testFish ? new proto.ReqTestFishing(arguments) : new proto.ReqFishing(arguments);
        ProtocolCtrl.CacheIt(request.Type, OnGuidedReply, arguments);
        NetLogin.Send(request, OnGuidedReply);
    }

    static void OnGuidedReply(object[] results)
    {
        OnReply(results);
        Guide.OrNull()?.bChange3 = true;
    }
}

/// <summary>Passes straight on to the hook.</summary>
public class TutDragLoadState() : FSM(FSMEvent.GameLoad_E)
{
    public override void Entering() => TutDragCtrl.Instance.ChangeRule(GameHook_R);
}
