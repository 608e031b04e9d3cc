/*
 * Plays the scene in which a shark pulls the caught fish away, and reports the catch meanwhile.
 * ShowShark creates the component, and m_fish must be set before OnStarted runs, since the shark
 * is placed by it. From then on Tick runs whichever callbacks are set: the camera that follows the
 * fish, the shake and the pull. ShakeFishingResult shakes, flashes and sends the request, and
 * OnResult puts the game back to ready and removes the shark. The state is static, so it serves
 * one shark at a time.
 */
namespace Ostrova.Game;

/// <summary>The shark that once takes a beginner's catch as it is lifted. The player keeps only the experience.</summary>
public class ShakeCtrl : Component
{
    const int SharkCatchCount = 13;
    const float AnimationSpeed = 1.3f;
    const float StartDepth = 5.2f;
    const float Size = 5;
    const float ShakeRadius = 0.1f;

    /// <summary>True from the bite until the server has answered.</summary>
    public static bool isPay;

    static Node? obj;
    static Action? Camerapos;

    [SetLater]
    public Node m_fish = null!;

    /// <summary>A point in the jaws.</summary>
    [SetLater]
    public Node m_YachiTF = null!;

    /// <summary>How far the fish is drawn towards the jaws in a frame.</summary>
    public float speed = 0.08f;

    Action? mATC;
    Action? ontrigg;

    static Node Eye => Camera.Main!.Node;

    public static bool isShakeShow() => ka_UserInfo.UserData.CatchCnt_EqualCtrl(SharkCatchCount);

    public static ShakeCtrl ShowShark()
    {
        var shark = Resources.Instantiate("FishPrefab/shark");
        return shark.Attach(new ShakeCtrl { m_YachiTF = shark.FindDeep("yachi01")! });
    }

    public static IEnumerator ShakeFishingResult()
    {
        // The flag goes up before the first wait, so a second run started meanwhile ends here and
        // sends no second request.
        if (isPay)
            yield break;
        (isPay, Camerapos) = (true, Shake);
        yield return Wait.Seconds(0.45f);
        KaUtil.UICamerMask(ka_UICamerMaskMode.white, 0.2f, true);
        yield return Wait.Seconds(0.5f);
        KaUtil.UICamerMask(ka_UICamerMaskMode.white, 0.7f, false);
        Camerapos = null;
        NetLogin.Send<ResCommon>(new proto.ReqFishingResult(KaUtil.DicFishing()), OnResult);
    }

    protected override void OnStarted()
    {
        Node.Get<ClipPlayer>()!.Speed = AnimationSpeed;
        if (!ka_UserInfo.SetData.m_bEffect)
            Node.Get<SoundSource>()!.Enabled = false;
        obj = Node;
        Node.Rotation = Maths.Euler(0, -180, 0);
        // The shark starts straight below the fish: with the fish at height 2 it stands at -3.2.
        Node.Position = m_fish.Position - Vector3.UnitY * StartDepth;
        Node.LocalScale = new(Size);
        StartRoutine(LiftGetFish());
    }

    protected override void Tick()
    {
        mATC?.Invoke();
        Camerapos?.Invoke();
        ontrigg?.Invoke();
    }

    IEnumerator LiftGetFish()
    {
        yield return Wait.Seconds(0.15f);
        Ctrl.Fish.AnimationFish_Play("dd01");
        mATC = WatchFish;
    }

    void WatchFish()
    {
        // The pull is set once, when the jaws are within 1 unit, and stays on even if the distance
        // grows again. It moves 0.08 a frame by default, so a full unit takes about 13 frames
        // while the jaws stand still.
        if (Vector3.Distance(m_fish.Position, m_YachiTF.Position) <= 1)
            ontrigg ??= () => m_fish.Position = Maths.MoveTowards(m_fish.Position, m_YachiTF.Position, speed);
        Eye.Rotation = Quaternion.Lerp(
            Eye.Rotation,
            Maths.LookRotation(m_fish.Position - Eye.Position),
            Time.Delta * 10
        );
    }

    /// <summary>
    /// The offset is stored back into the fight position, so each frame shakes from where the last
    /// one left the camera.
    /// </summary>
    static void Shake() => Eye.Position = SceneEnvCon.vMainCamFightPos += Rng.InsideSphere * ShakeRadius;

    static void OnResult(ResCommon reply)
    {
        // With the flag down the scene is already over, so a further reply must not pay again.
        if (!isPay)
            return;
        // A refused catch pays nothing, yet the steps below still run, or the player would stay in
        // the scene.
        if (reply.State == (int)StateUnit.OK)
            Apply(reply);
        ReturnToReady();
        isPay = false;
        obj.OrNull()?.Destroy();
    }

    static void Apply(ResCommon reply)
    {
        CatchWindow.CountCatch();
        KaUtil.RefreshADMCtrl(reply.ResADM);
        KaUtil.OddGiftQueueShowCtrl(reply.OddsType == 0, reply.OddsTime);
        CatchWindow._AddExp_Fishing();
        GoUtilS.TutEvent_Operate("fish", 20, false);
        Ctrl.Session.FightingResult(true);
    }

    static void ReturnToReady()
    {
        // The shark goes only at the end of the frame, and must not turn the camera again.
        obj.OrNull()?.Active = false;
        Ctrl.Session.ChangeRule(FSMRule.GameReady_R);
        Ctrl.Camera.ChangeRule(FSMRule.CameraReady_R);
        ViewInner_InGame.Instance.ActiveOnReady(true);
        Ctrl.Fish.CloseRender();
        Ctrl.Fish.animationFish.OrNull()?.Stop();
        Ctrl.Camera.InitMainCam();
    }
}
