namespace Ostrova.Game;

/// <summary>
/// The animator of a psionic fish model: its pose in the tank and in the info screen, the triggers of its clip machine,
/// and its two effects, a swim trail and a star-up burst, switched to match what it plays.
/// </summary>
public class AquaPsFishAniManager : Component
{
    public const string Swim = "Swim";
    public const string UpStar = "UpStar";
    public const string Idle = "Idle";
    public const string Feed = "Feed";
    const int TankPose = 0;
    const int ScreenPose = 1;

    public Vector3[] m_PsPos = [Vector3.Zero, Vector3.Zero];
    public Vector3[] m_PsRot = [Vector3.Zero, Vector3.Zero];
    public Vector3[] m_PsSca = [Vector3.One, Vector3.One];
    public ClipMachine? m_FishAni;
    public Node? m_UpStarEffect;
    public Node? m_SwimEffect;
    public bool InUI;
    Vector3 m_Pos;
    Vector3 m_Rot;
    Vector3 m_Sca;

    public Vector3 Pos
    {
        get => m_Pos;
        set => Node.LocalPosition = m_Pos = value;
    }

    public Vector3 Rot
    {
        get => m_Rot;
        set => Node.LocalEuler = m_Rot = value;
    }

    public Vector3 Sca
    {
        get => m_Sca;
        set => Node.LocalScale = m_Sca = value;
    }

    /// <summary>Back in the tank, in its tank pose.</summary>
    public virtual void StartPlayAni(PsionicFishInfo? fish)
    {
        InUI = false;
        SetTranform(TankPose);
    }

    /// <summary>Posed for the info screen, playing a trigger with its effects.</summary>
    public void SetPlayAni(string trigger) => SetPlayAni(trigger, true);

    public void SetPlayAni(string trigger, bool effect)
    {
        InUI = true;
        SetTranform(ScreenPose);
        Trigger(trigger);
        PlayEffect(trigger, effect);
    }

    public void SetTranform(int pose)
    {
        Pos = m_PsPos[pose];
        Rot = m_PsRot[pose];
        Sca = m_PsSca[pose];
    }

    /// <summary>The swim trail shows while it swims, the burst on a star-up that rose.</summary>
    public void PlayEffect(string state, bool effect)
    {
        SetActive(m_UpStarEffect, false);
        SetActive(m_SwimEffect, false);
        if (state == Swim)
            SetActive(m_SwimEffect, true);
        else if (state == UpStar && effect)
            SetActive(m_UpStarEffect, true);
    }

    protected void Trigger(string name)
    {
        if (m_FishAni != null)
            m_FishAni.SetTrigger(name);
    }

    static void SetActive(Node? node, bool on)
    {
        if (node != null)
            node.Active = on;
    }
}

/// <summary>The sea monster's animator, which swims by one of its clips at random.</summary>
public sealed class AquaKunFishManager : AquaPsFishAniManager
{
    public int SwimNum = 3;

    public override void StartPlayAni(PsionicFishInfo? fish)
    {
        base.StartPlayAni(fish);
        ChangeAni();
    }

    public void ChangeAni()
    {
        Trigger(Swim + Rng.Range(1, SwimNum + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        PlayEffect(Swim, true);
    }
}

/// <summary>The mermaid's animator: in the tank she swims or feeds by turns, and she can blow a kiss.</summary>
public sealed class AquaMermaidFishManager : AquaPsFishAniManager
{
    static readonly Vector3 KissPlace = new(0.06576443f, 0.6291037f, 0.04242262f);
    static readonly Vector3 KissTurn = new(-90, 25, 0);
    const float KissScale = 0.1f;

    public Node? m_FeiWenTranPs;
    public Template? m_FeiWemObj;

    public override void StartPlayAni(PsionicFishInfo? fish)
    {
        base.StartPlayAni(fish);
        PlaySwim();
    }

    public void PlaySwim()
    {
        if (InUI)
            return;
        string state = Rng.Range(1, 3) == 1 ? Swim : Feed;
        Trigger(state);
        PlayEffect(state, true);
    }

    public void PlayIdle()
    {
        Trigger(Idle);
        PlayEffect(Idle, true);
    }

    public void PlayFeiWenAni()
    {
        if (m_FeiWenTranPs == null)
            return;
        Node kiss;
        if (m_FeiWenTranPs.Children.Count > 0)
            kiss = m_FeiWenTranPs.Children[0];
        else if (m_FeiWemObj != null)
        {
            kiss = m_FeiWemObj.Instantiate(m_FeiWenTranPs);
            (kiss.LocalPosition, kiss.LocalEuler, kiss.LocalScale) = (KissPlace, KissTurn, new(KissScale));
        }
        else
            return;
        kiss.Active = true;
        var clips = kiss.GetInChildren<ClipPlayer>(includeInactive: true);
        if (clips != null)
            clips.Restart();
    }
}
