/*
 * Carries one reward coin from where it appears to the counter it belongs to. OnStarted runs Fly,
 * which springs the coin out, finds its counter through CounterOf and makes the coin that
 * counter's child, so that its local position becomes its offset from the target. Tick watches
 * that offset and hands over to DestoryThis, at once or through the top bar's actDestory, which
 * starts Pop and destroys the coin. Init has to set the kind before the spring ends, because Fly
 * picks the counter by it.
 */
namespace Ostrova.Game;

/// <summary>
/// A coin that an aquarium sale or stroke makes: it springs out in a random direction, flies into the matching counter of
/// the screen on top, and makes that counter pop with a sound.
/// </summary>
public sealed class AquaGoldPos : Component
{
    public const int Gold = 1;
    public const int Jewel = 2;
    public const int ActivityCoin = 3;
    const float SpringReach = 50;
    const float SpringSeconds = 0.5f;
    /// <summary>
    /// Longer than SpringSeconds by 0.1 s, so the coin hangs still for a moment before it flies.
    /// </summary>
    const float SpringWait = 0.6f;
    const float FlightSeconds = 0.5f;
    const float ActivityShrink = 0.5f;
    const float ArrivalDistance = 5;
    const int PanelDepth = 445;

    public int typeCoin;
    public float tempRandom;
    /// <summary>
    /// Set when the spring is over and cleared on arrival; while it is false, Tick ignores the
    /// coin's position.
    /// </summary>
    public bool _canDestory;
    public Node? _label_Parent;

    /// <summary>The coin that a sale of aquarium fish springs, gold.</summary>
    public const string SaleCoinPath = "RewardEffect/AquaGold";

    /// <summary>
    /// The templates set no kind, so a coin made without this call keeps 0, for which CounterOf
    /// finds no counter, and Fly destroys it with a warning.
    /// </summary>
    public void Init(int kind) => typeCoin = kind;

    const int SaleCoins = 4;

    static readonly Wait SaleCoinGap = Wait.Seconds(0.05f);

    /// <summary>A sale's burst: gold coins that spring one after another from around a node, at its own height.</summary>
    public static IEnumerator SaleBurst(Node anchor)
    {
        for (int i = 0; i < SaleCoins; i++)
        {
            // The burst runs over several frames, and the anchor may be gone by the next coin; the
            // rest are then dropped.
            if (anchor == null)
                yield break;
            var coin = Resources.Instantiate(SaleCoinPath, anchor);
            coin.Get<AquaGoldPos>()!.Init(Gold);
            var place = new Vector3(Rng.Range(-20.32f, 20.42f), Rng.Range(-10.32f, 10.42f) + anchor.LocalPosition.Y, 0);
            (coin.LocalScale, coin.LocalPosition) = (Vector3.One, place);
            yield return SaleCoinGap;
        }
    }

    protected override void OnStarted()
    {
        _canDestory = false;
        tempRandom = Rng.Range(0, 360);
        StartRoutine(Fly());
    }

    IEnumerator Fly()
    {
        // Sine and cosine of one angle make a step of length 1, so the coin ends SpringReach from
        // its start whatever the angle.
        var (sin, cos) = MathF.SinCos(tempRandom);
        Vector3 start = Node.LocalPosition;
        Node.MoveLocalXTo(start.X + sin * SpringReach, SpringSeconds);
        Node.MoveLocalYTo(start.Y + cos * SpringReach, SpringSeconds);
        yield return Wait.Seconds(SpringWait);

        // A spring tween still running would pull against the flight, whose targets are measured
        // in the counter's space.
        Node.KillTweens();
        _canDestory = true;
        _label_Parent = CounterOf(typeCoin);
        if (_label_Parent == null)
        {
            Log.Warning($"AquaGoldPos: no counter for coin kind {typeCoin}");
            Node.Destroy();
            yield break;
        }
        // Keeping the world position avoids a jump on screen, while local (0, 0) now means the
        // counter itself, the target of both moves below.
        Node.SetParent(_label_Parent, keepWorld: true);
        Node.MoveLocalXTo(0, FlightSeconds);
        Node.MoveLocalYTo(0, FlightSeconds);
        if (typeCoin == ActivityCoin)
            Node.ScaleTo(ActivityShrink, FlightSeconds);
    }

    // The aquarium's screens name their counters; without one the coin goes to the top bar's gold or jewels.
    static Node? CounterOf(int kind)
    {
        var counter = AquaUISceneManager.Instance.CoinCounter(kind);
        if (counter != null)
            return counter;
        if (ViewInner_CommTops.Existing == null)
            return null;
        var bar = ViewInner_CommTops.Existing;
        return kind switch
        {
            Gold => bar.currGold.Node,
            Jewel => bar.m_btnJewel.Node,
            _ => null,
        };
    }

    protected override void Tick()
    {
        if (!_canDestory || _label_Parent == null || Node.LocalPosition.XY().Length() > ArrivalDistance)
            return;
        // Cleared first so that the arrival is handled once; otherwise each further frame near the
        // counter would subscribe DestoryThis again.
        _canDestory = false;
        if (ViewInner_CommTops.Existing != null)
            ViewInner_CommTops.Existing.actDestory += DestoryThis;
        else
            DestoryThis();
    }

    /// <summary>The arrival: the coin goes and its counter pops.</summary>
    public void DestoryThis()
    {
        // Without this the bar would go on holding the destroyed coin and call it at its next
        // actDestory.
        if (ViewInner_CommTops.Existing != null)
            ViewInner_CommTops.Existing.actDestory -= DestoryThis;
        // The pattern covers the three kinds as a whole, so the null check holds for each of them.
        // Pop is handed to PreStart because the coin that would otherwise run it is destroyed just
        // below.
        if (_label_Parent != null && typeCoin is Gold or Jewel or ActivityCoin)
            PreStart.GoCoroutine(Pop(typeCoin, _label_Parent));
        else
            Log.Warning($"AquaGoldPos: coin kind {typeCoin} pops no counter");
        Node.Destroy();
    }

    /// <summary>
    /// The counter grows to 1.3 over 0.2 s, the sound comes halfway at 0.1 s, and the shrink back
    /// to 1 starts at 0.2 s.
    /// </summary>
    static IEnumerator Pop(int kind, Node counter)
    {
        counter.ScaleTo(1.3f, 0.2f);
        yield return Wait.Seconds(0.1f);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GetJewelGold, VoiceCtrl_UIS.UsualVolume);
        yield return Wait.Seconds(0.1f);
        if (counter != null)
            counter.ScaleTo(1, 0.1f);
        // Or-ing keeps a flag that another coin has already raised; an activity coin raises
        // neither. Both run even if the counter has gone meanwhile.
        ka_UserInfo.UserData.m_bPlayGoldAnim |= kind == Gold;
        ka_UserInfo.UserData.m_bPlayJewelAnim |= kind == Jewel;
    }

    static void Build(Node root, string icon)
    {
        root.Add<Panel>().Depth = PanelDepth;
        root.Attach(new Sprite { Picture = icon, Size = new(48) });
    }

    [Template(SaleCoinPath)]
    void BuildSaleGold(Node root) => Build(root, "icon_gold");

    [Template("RewardEffect/BingCoin")]
    void BuildActivityCoin(Node root) => Build(root, ItemIds.ActivityCoin);

    [Template("RewardEffect/YuanBaoCoin")]
    void BuildNewYearCoin(Node root) => Build(root, "Ie_act_131_01");

    [Template("RewardEffect/FengZhengCoin")]
    void BuildKiteCoin(Node root) => Build(root, "Ie_act_133_01");

    [Template("RewardEffect/WaterCoreCoin")]
    void BuildWaterCore(Node root) => Build(root, ItemIds.WaterCore);
}
