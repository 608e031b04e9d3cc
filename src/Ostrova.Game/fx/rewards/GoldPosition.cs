/*
 * Moves the sprite in two legs: a burst of 50 units in a random direction, then a flight to the
 * counter of its kind. After the burst Fly hangs the node under the counter's point, and Tick
 * watches its distance from there. On arrival Tick adds DestoryThis to the top bar's actDestory,
 * and that call removes the sprite and sets off the counter's pulse. Init has to give the kind
 * before the burst ends, because Counter reads it then.
 */
namespace Ostrova.Game;

/// <summary>A small coin, jewel or the like that bursts from a reward and flies into its counter. It is decoration only.</summary>
public sealed class GoldPosition : Component
{
    const int Gold = 1;
    const int Jewel = 2;
    const int Experience = 4;
    const int Energy = 5;

    const float BurstReach = 50;
    const float BurstTime = 0.2f;
    const float FlightTime = 0.4f;
    const float ArrivalDistance = 5;
    const int PanelDepth = 445;

    int typeCoin;
    bool isBursting = true;
    bool _canDestory;
    Node? landing;

    static ViewInner_CommTops TopBar => ViewInner_CommTops.Instance;

    public void Init(int kind) => typeCoin = kind;

    protected override void OnCreated() => StartRoutine(Fly());

    // A source that is hidden during the burst would show the sprite again, standing still, when it is next opened.
    protected override void OnDisabled()
    {
        if (isBursting)
            Node.Destroy();
    }

    protected override void Tick()
    {
        // The flag keeps this check off during the burst, when the position is still relative to
        // the source. It is cleared below so that the handler is added only once.
        if (!_canDestory || Node.LocalPosition.XY().Length() > ArrivalDistance)
            return;
        _canDestory = false;
        TopBar.actDestory += DestoryThis;
    }

    /// <summary>
    /// Experience makes no swelling, and every kind but jewels uses the gold burst.
    /// </summary>
    static IEnumerator Pulse(int kind, Node point)
    {
        var swells = kind != Experience;
        if (swells)
            point.ScaleTo(1.3f, 0.2f);
        yield return Wait.Seconds(0.1f);

        var burst = kind == Jewel ? RoleValueCtrlS.Instance.m_goCashGetBook : RoleValueCtrlS.Instance.m_goGoldGetBook;
        burst.Position = point.Position;
        burst.Restart();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GetJewelGold);
        yield return Wait.Seconds(0.1f);

        if (swells)
            point.ScaleTo(1, 0.1f);
        // Each flag is only ever raised here, so a coin does not clear what a jewel has set.
        ka_UserInfo.UserData.m_bPlayGoldAnim |= kind == Gold;
        ka_UserInfo.UserData.m_bPlayJewelAnim |= kind == Jewel;
    }

    static void Build(Node root, string icon)
    {
        root.Add<Panel>().Depth = PanelDepth;
        root.Attach(new Sprite { Picture = icon, Size = new(44) });
    }

    IEnumerator Fly()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360));
        Node.MoveLocalTo(new Vector3(sin, cos, 0) * BurstReach, BurstTime);
        yield return Wait.Seconds(BurstTime);

        // Stops what is left of the burst, which would otherwise pull against the flight on the
        // same position.
        Node.KillTweens();
        (isBursting, _canDestory) = (false, true);
        landing = Counter().OrNull()?.m_tmParticlePoint;
        // The goal is the local zero, which means the counter's point once the parent is changed.
        // Without a counter the sprite flies back to where it started from.
        Node.MoveLocalTo(default, FlightTime);
        if (landing != null)
            Node.SetParent(landing);
        Node.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Inactive counters are included, so a counter that is hidden at the moment is still found. An
    /// unknown kind has none.
    /// </summary>
    RoleValue? Counter() =>
        typeCoin switch
        {
            Gold => TopBar.m_tmTopBar.GetInChildren<GoldValueS>(includeInactive: true),
            Jewel => TopBar.m_tmTopBar.GetInChildren<JewelValueS>(includeInactive: true),
            Experience => TopBar.m_tmTopBar.GetInChildren<ExpValueS>(includeInactive: true),
            Energy => TopBar.m_tmTopBar.GetInChildren<EneValue>(includeInactive: true),
            _ => null,
        };

    void DestoryThis()
    {
        // The pulse runs on PreStart because this node is destroyed below, and a routine of its
        // own would end with it.
        if (landing != null)
            PreStart.Instance.StartRoutine(Pulse(typeCoin, landing));
        // Taken off the action before the node goes, so that the bar does not call a destroyed
        // sprite the next time.
        TopBar.actDestory -= DestoryThis;
        Node.Destroy();
    }

    [Template("RewardEffect/Golds")]
    void BuildGold(Node root) => Build(root, "icon_gold");

    [Template("RewardEffect/Cashs")]
    void BuildJewel(Node root) => Build(root, "icon_jewel");

    [Template("RewardEffect/EXP")]
    void BuildExperience(Node root) => Build(root, "icon_exp");

    [Template("RewardEffect/Energys")]
    void BuildEnergy(Node root) => Build(root, "icon_energy");
}
