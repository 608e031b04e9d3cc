/*
 * Owns the lure's body, spring and renderer, and builds the state machine whose states call back
 * into it. OnCreated fetches the spring, resets the lure and only then lets the base class build
 * the machine. From there the states lead: Reset when the lure is hung up, CastLure for the throw,
 * SetUnderWaterPosition at the splash and the bite, and StartLureAnimate once it has sunk. They
 * also keep their timer, distance and resting place in the public fields here.
 */
using static Ostrova.Game.FSMRule;

namespace Ostrova.Game;

/// <summary>The lure: a body that dangles from the rod's tip, flies when cast and trembles under the water.</summary>
public class GameLureCtrl : CtrlManager
{
    const float BossLureMass = 0.35f;
    const float CastForce = 180;
    const float CastTilt = 50;
    const float StillSeconds = 2.3f;
    const float DeepestTremble = -0.55f;
    const float ShallowestTremble = -0.3f;

    public static GameLureCtrl Instance = null!;

    public readonly ka_LoopAnimation m_aniLure = new(3.5f);

    /// <summary>Seconds since the lure went under.</summary>
    public float m_fParticleTime;

    /// <summary>The metres that the gauge shows for each unit that the lure has flown.</summary>
    public float m_fDistRatio;

    /// <summary>
    /// The distance flown, as the gauge counts it: the flight state rewrites it from the lure's Z
    /// on each tick, and Reset returns it to zero.
    /// </summary>
    public float m_fVirtualDist;

    /// <summary>Where the lure rests in the water.</summary>
    public Vector3 m_vFixedLurePos;

    [SetLater]
    public SpringJoint m_kaLure = null!;

    /// <summary>
    /// Looked up among the child nodes and possibly absent, which is why RenderEnable tests it
    /// first.
    /// </summary>
    Renderer? objRender;

    public Body Body => m_kaLure.Body;

    /// <summary>
    /// Each rule leads to the state of the same stem, and a state refuses any rule not listed with
    /// it. The ready state accepts its own rule because the machine starts there without entering
    /// it, so the first LureReady_R still has to run its Entering.
    /// </summary>
    public override void MakeFSM()
    {
        AddState(new LureReadyState(), LureReady_R, LureIdle_R, LureCast_R, LureRetry_R, LureStopAnimate_R);
        AddState(new LureIdleState(), LureCast_R, LureRetry_R, LureReady_R);
        AddState(new LureCastState(), LurePostCast_R);
        AddState(new LurePostCastState(), LureEmitParticle_R);
        AddState(new LureEmitParticleState(), LureWait_R, LureStopAnimate_R);
        AddState(new LureWaitState(), LureStopAnimate_R, LureReady_R);
        AddState(new LureStopAnimateState(), LureRetry_R, LureIdle_R);
        AddState(new LureRetryState(), LureReady_R);
        // Set last, so that the machine is not ticked before all its states are in place.
        bReadyOK = true;
    }

    /// <summary>
    /// Undoes what a throw leaves behind: the kinematic body of the splash, the cut spring, the
    /// flying mass and drag, and the hidden renderer. The spring must exist already, and so must
    /// the rod's tip.
    /// </summary>
    public void Reset()
    {
        m_fVirtualDist = 0;
        Node.Rotation = Maths.Euler(0, 0, -90);
        Node.Position = Ctrl.Rod.GetGuideToEnd().Position;
        SetRigibodyData(true, false, false, ka_SpecialData.fLureInitMass, ka_SpecialData.fLureInitDrag);
        Body.Velocity = default;
        HangFromTip();
        SetKaLure(
            ka_SpecialData.fLureSpringForce,
            ka_SpecialData.fLureInitSpringDamper,
            ka_SpecialData.fLureInitSpringMaxDist
        );
        RenderEnable(true);
    }

    public void HangFromTip() => m_kaLure.Connected = Ctrl.Rod.GetGuideToEnd().Get<Body>();

    public void SetRigibodyData(bool useGravity, bool isKinematic, bool detectCollisions, float mass, float drag) =>
        (Body.UseGravity, Body.IsKinematic, Body.DetectCollisions, Body.Mass, Body.Drag) = (
            useGravity,
            isKinematic,
            detectCollisions,
            mass,
            drag
        );

    public void SetKaLure(float spring, float damper, float maxDistance) =>
        (m_kaLure.Spring, m_kaLure.Damper, m_kaLure.MaxDistance) = (spring, damper, maxDistance);

    public void RenderEnable(bool bEnable) => objRender.OrNull()?.Enabled = bEnable;

    /// <summary>
    /// Clears the swing first, so that it adds nothing to the throw, and disconnects the spring so
    /// that the tip no longer holds the lure. The push is the up vector tilted by 50 degrees about
    /// X: of a force of 180, about 116 goes upwards and 138 along Z.
    /// </summary>
    public void CastLure()
    {
        Body.Velocity = default;
        Body.Mass = Ctrl.IsBossFight ? BossLureMass : ka_SpecialData.fLureMass;
        Body.Drag = ka_SpecialData.fLureDrag;
        m_kaLure.Connected = null;
        SetKaLure(ka_SpecialData.fLureSpringForce, ka_SpecialData.fLureSpringDamper, ka_SpecialData.fLureSpringMaxDist);
        Body.AddForce(Maths.Euler(CastTilt, 0, 0).Rotate(Vector3.UnitY) * CastForce);
    }

    public void SetUnderWaterPosition() => Node.Position = Node.Position with { Y = ka_InGameData.fUnderWaterDepth };

    /// <summary>The trembling moves the lure only while its wait state steps the loop.</summary>
    public IEnumerator StartLureAnimate()
    {
        // Holds the lure still for 2.3 seconds first. After that each step of the loop keeps X and
        // Z of the resting place and draws a new height between -0.55 and -0.3.
        yield return Wait.Seconds(StillSeconds);
        m_aniLure.Play();
        m_aniLure.SetAni(_ =>
            Node.LocalPosition = m_vFixedLurePos with { Y = Rng.Range(DeepestTremble, ShallowestTremble) }
        );
    }

    /// <summary>
    /// The order matters: Reset works on the spring through Body, so the spring is fetched before
    /// it, and the base call comes last because it builds the machine and marks it ready.
    /// </summary>
    protected override void OnCreated()
    {
        Instance = this;
        objRender = Node.GetInChildren<Renderer>();
        m_kaLure = Node.GetOrAdd<SpringJoint>();
        Reset();
        base.OnCreated();
    }
}
