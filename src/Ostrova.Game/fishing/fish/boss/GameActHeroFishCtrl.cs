/*
 * Runs the hooked boss from model binding to its death scene. Initialize binds the model, takes
 * its ActFishState and starts _init, which finds the bones in steps and ends in
 * SetFightingFishInfo, where the health, energy and jumps of the fight are set. The phases
 * themselves are states registered in MakeFSM, while m_ActFishState holds what is particular to
 * one boss. Much of the fight's data is shared through static members, so a new fight has to reset
 * it before its values are read.
 */
using static Ostrova.Game.FishSurroundings;
using static Ostrova.Game.FSMRule;
using static Ostrova.Game.TargetFishing;

namespace Ostrova.Game;

/// <summary>The hooked boss of the hero challenge and the world boss. What it does in each phase is up to its <see cref="ActFishState"/>.</summary>
public sealed partial class GameActHeroFishCtrl : HookedFishCtrl
{
    const float PlayerHitPoints = 100;
    const float SwimmingReach = 60.9f;

    // The server counts the world boss's hit points in the units of the damage numbers.
    const long ShownPerHitPoint = 240;
    const double WorldBossPowerDivisor = 5000;

    const float DeathViewRadius = 80;
    const float DeathViewHeight = 10;
    const float DeathSeconds = 4.6f;

    public static GameActHeroFishCtrl Instance = null!;

    [SetLater]
    public ActFishState m_ActFishState = null!;

    public Node? tmNeck;
    public Node? tmTail;
    public ClipMachine? animatorFish_New;
    public float fMoveSpeed;
    public float fTargetSpeed;

    /// <summary>The reel shows its teaching hand only until the first fight is set up.</summary>
    public bool isShowReelCast = true;

    /// <summary>Whether the boss has the line, from its appearance until the session is ready again.</summary>
    public bool HasTheLine => fsmSystem.CurrentEvent >= FSMEvent.ActFishAppear_E && tmLureDummy != null;

    protected override void OnCreated()
    {
        Instance = this;
        // A small extent to begin with; SetFightingFishInfo widens it to SwimmingReach once there
        // is a model to swim with.
        SetExtent(3.9f);
        base.OnCreated();
    }

    /// <summary>
    /// The rules after a state are those it may pass to. Pluviose and Skill do not lead to each
    /// other, and Beat leads to neither, so a boss goes back through Patrol before it casts again.
    /// Dead and Defeat lead only to Ready. A new phase needs its own entry and its rule in the
    /// lists of the states that lead to it.
    /// </summary>
    public override void MakeFSM()
    {
        AddState(new ActFishReadyState(), ActFishReady_R, ActFishHook_R, ActFishIdle_R);
        AddState(new ActFishIdleState(), ActFishHook_R, ActFishReady_R);
        AddState(new ActFishHookState(), ActFishReady_R, ActFishIdle_R, ActFishAppear_R);
        AddState(new ActFishAppearState(), ActFishPatrol_R);
        AddState(
            new ActFishPatrolState(),
            ActFishPluviose_R,
            ActFishSkill_R,
            ActFishBeat_R,
            ActFishDead_R,
            ActFishDefeat_R
        );
        AddState(new ActFishPluvioseState(), ActFishPatrol_R, ActFishBeat_R, ActFishDead_R, ActFishDefeat_R);
        AddState(new ActFishSkillState(), ActFishPatrol_R, ActFishBeat_R, ActFishDead_R, ActFishDefeat_R);
        AddState(new ActFishBeatState(), ActFishPatrol_R, ActFishDead_R, ActFishDefeat_R);
        AddState(new ActFishDeadState(), ActFishReady_R);
        AddState(new ActFishDefeatState(), ActFishReady_R);
        bReadyOK = true;
    }

    public override void Initialize()
    {
        BindModel(Ctrl.Core.m_goFish!);
        // Looked up on the bound model, and before _init starts, because _init picks the bones by
        // this state's Name.
        m_ActFishState = tmFish.Get<ActFishState>()!;
        PrepareEffects();
        StartRoutine(_init(Ctrl.Lure.Node.Position));
    }

    public override void SetFightingFishInfo()
    {
        isShowReelCast = isShoot = IsCriticalStrike = m_bMoveRight = false;
        m_fCurrPersionHP = m_fPersionHP = PlayerHitPoints;
        // Comes before the steps below, which take stamina, jumps, marks and rarity from currFish.
        currFish = CurFishData;
        if (tmFish != null)
        {
            SetExtent(SwimmingReach);
            m_fAfterJumpScale = 3;
        }
        SetHitPoints();
        // CtrlFightingStepCycle reads m_fEnergy as the length of a fighting cycle in seconds, so
        // stamina sets the pace of the patterns.
        m_fEnergy = currFish.m_fStamina;
        FishSetUp.SetRunAway(ka_FishDefData.fRunAwayMinDist);
        FishSetUp.SetJumps(currFish, Tut_Switch.sm_bTutorialDrag);
        FishSetUp.SetMarks(currFish);
        m_bSpecial = FishSetUp.IsRare(currFish);
        m_bSpecialCamera = m_bSpecial || m_bBig;
        fSplashTotTime = 0;
    }

    public void SetRunAwayCurrDist() => m_fCurRunAwayDist = m_fRunAwayDist + m_fVirDist;

    /// <summary>
    /// Each hit costs health and moves the bar, but the beat and its sound are skipped while the
    /// camera is already moving. HeroBossState.Rush raises the same flag.
    /// </summary>
    public void BossAttackPersion_HP(float damage)
    {
        Flash();
        m_fCurrPersionHP -= damage;
        InGameUICtrlS.GetCtrl_HP.PersionHPValueTo();
        if (Ctrl.Camera.isCameraMove)
            return;
        Ctrl.Camera.isCameraMove = true;
        UI_InGame.Instance.PlayerBeat();
        PlaySound(INGAME_EFFECT_SOUND.Y_PlayerBeat);
    }

    /// <summary>The camera circles the dying boss, and then the success window opens.</summary>
    public IEnumerator FishDead()
    {
        PlaySound(INGAME_EFFECT_SOUND.Y_dead);
        var aside = Rng.InsideCircle * DeathViewRadius;
        Ctrl.Camera.MainCamera.FieldOfView = 60;
        // The circle's X and Y become the world's X and Z, and the height is fixed. A draw of
        // (0.5, -0.25) puts the camera at (40, 10, -20) from the boss.
        Ctrl.Camera.Node.Position = tmFish.Position + new Vector3(aside.X, DeathViewHeight, aside.Y);
        Ctrl.Camera.isBossDead = true;
        yield return Wait.Seconds(DeathSeconds);
        PlaySound(INGAME_EFFECT_SOUND.Y_success);
        Ctrl.SuccessWindow.LoadActHeroResult();
    }

    public override void GoFailView() => InGameUICtrlS.GetCtrl_Fail.ActHeroShit();

    public void MoveSpeedCtrl(float speed) => fMoveSpeed = fTargetSpeed = speed;

    /// <summary>
    /// Undoes MoveSpeedCtrl by drawing the two speeds separately, each from its own range. It needs
    /// currFish, which SetFightingFishInfo sets.
    /// </summary>
    public void RestoreMoveSpeed()
    {
        fMoveSpeed = Rng.Range(currFish.m_fMoveSpeedMin, currFish.m_fMoveSpeedMax);
        fTargetSpeed = Rng.Range(currFish.m_fCenterSpeedMin, currFish.m_fCenterSpeedMax);
    }

    /// <summary>
    /// True looks along the line from the camera to the boss, false the opposite way, back at the
    /// camera.
    /// </summary>
    public Quaternion GetLookAtEuler(bool isFront) =>
        Maths.LookRotation((vFishPos - Ctrl.Camera.Node.Position) * (isFront ? 1 : -1));

    public void SetDefaultFishPos()
    {
        vFishPos = new(0, -2, 18);
        FishPosCtrl();
        tmFish.LocalEuler = new(0, 180, 0);
    }

    /// <summary>
    /// A hero boss starts at full health, taken from its length. The world boss keeps the health
    /// the server reports, so a fight can start with it already worn down: 1,200,000 of 2,400,000
    /// become 5,000 of 10,000 hit points, and a power of 5,000 / 5,000 = 1.
    /// </summary>
    static void SetHitPoints()
    {
        if (!ka_ActHeroFishing.isWorldBoss)
        {
            m_fHP = m_fCurHP = m_fFishLenRelateHP;
            FishSetUp.SetPower(m_fCurHP);
            return;
        }
        var activity = WorldBossActivity.CurrActivity;
        (m_fCurHP, m_fHP) = (activity.HPBoss / ShownPerHitPoint, activity.BossTotalHP / ShownPerHitPoint);
        FishSetUp.SetPower(m_fCurHP / WorldBossPowerDivisor);
    }

    IEnumerator _init(Vector3 lure)
    {
        // Keeps the lure's X and Z but takes the scene's default depth.
        vFishPos = lure with { Y = SceneEnvCon.vFishDefaultPos.Y };
        animatorFish_New = tmFish.GetInChildren<ClipMachine>();
        yield return null;
        (tmNeck, tmTail) = m_ActFishState.Name switch
        {
            ActHaiLaongState.BossName => (tmFish.FindDeep("bone_18"), tmFish.FindDeep("bone_05")),
            ActJiJuXieState.BossName => (tmFish.FindDeep("d01"), tmFish.FindDeep("d02")),
            _ => (null, null),
        };
        tmLureDummy = FishSetUp.FindMouth(tmFish);
        yield return null;
        SetFightingFishInfo();
    }
}
