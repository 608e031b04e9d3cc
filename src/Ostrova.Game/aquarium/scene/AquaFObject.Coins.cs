/*
 * Marks ripe fish with a star model and turns a stroke into a server claim for one coin payment.
 * UpdateFishStar hangs the star; MoveGetActivityCoin checks CanClaim and the ray, then
 * GetActivtyCoin sends the request, and OnCoinPaid books the reply before SetAnim and LaunchCoin
 * show the coins. Fish under one core share its IsRewardActivityCoin flag, raised before sending
 * and lowered by the reply, so a claim under way holds back strokes on the others.
 */
namespace Ostrova.Game;

// During a coin activity a ripe fish shines, and pays its coin once when it is poked or stroked.
public sealed partial class AquaFObject
{
    const float ShineScale = 0.002038f;
    const int CoinsInFlight = 4;
    const float CoinInterval = 0.05f;
    const int ActivityCoinKind = 3;
    const string ClaimReason = "水族箱活动";

    /// <summary>
    /// A range, not a point: X holds the lower bound of the random offset and Y the upper.
    /// </summary>
    static readonly Vector2 CoinScatterX = new(-20.32f, 20.42f);
    static readonly Vector2 CoinScatterY = new(-10.32f, 10.42f);

    public Template? StarModel;
    public Node? m_objStarModel;
    public string CoinPath = AquaCoinActivity.DefaultCoinPath;

    public Node? ObjStarModel
    {
        get => m_objStarModel;
        set => m_objStarModel = value;
    }

    // The fish's own record, never the one at its load-time place: a sale since the load shifts that list.
    bool IsRipe => m_faAqua != null && m_faAqua.m_bIsRipe && m_faAqua.m_getActivityReward != 1;

    bool CanClaim =>
        m_AquaCoreCtrl != null && m_AquaCoreCtrl.IsOpenActivity && !m_AquaCoreCtrl.IsRewardActivityCoin && IsRipe;

    /// <summary>A drag across the fish claims its coin, whether or not it is free.</summary>
    public bool MoveGetActivityCoin(Ray ray)
    {
        if (!CanClaim || !Hits(ray))
            return false;
        GetActivtyCoin();
        return true;
    }

    void UpdateFishStar()
    {
        // The kept star model stops a second one from being hung, and a paid record is no longer
        // ripe, so the star does not return after OnCoinPaid clears the field.
        if (!IsRipe || m_objStarModel != null || StarModel == null)
            return;
        var shine = StarModel.Instantiate();
        var skin = m_tmFish.GetInChildren<SkinnedMeshRenderer>(includeInactive: true);
        Node holder = skin == null ? m_tmAniFish : skin.Node;
        // A child's scale is multiplied by its parent's, so the holder goes to one first to make
        // ShineScale count as written.
        holder.LocalScale = Vector3.One;
        shine.SetParent(holder, keepWorld: false);
        shine.LocalScale = new(ShineScale);
        if (shine.Children.Count > 0)
            shine.Children[0].LocalScale = new(ShineSizeOf(m_fMaxModelScale));
        (shine.LocalRotation, shine.LocalPosition) = (default, Vector3.Zero);
        m_objStarModel = shine;
    }

    /// <summary>
    /// Upper bounds are inclusive: a model scale of 3 gives 2, 3.1 gives 3, and anything above 5
    /// gives 3.5.
    /// </summary>
    static float ShineSizeOf(float modelScale) =>
        modelScale switch
        {
            <= 1 => 1.5f,
            <= 3 => 2,
            <= 5 => 3,
            _ => 3.5f,
        };

    /// <summary>Asks the server for this fish's coin.</summary>
    public void GetActivtyCoin()
    {
        // Only the record is checked here; ripeness and a claim under way must be tested
        // beforehand, as MoveGetActivityCoin does through CanClaim.
        if (m_faAqua == null)
            return;
        var core = m_AquaCoreCtrl;
        core.IsRewardActivityCoin = true;
        // Record, core and activity kind are captured now, so the reply is booked against what was
        // claimed.
        var fish = m_faAqua;
        int type = core.AquaActivityData.returnenum;
        NetLogin.Send<AquaActivityRes>(
            new proto.ReqActivityCoin(ClaimArguments(type)),
            reply => OnCoinPaid(core, fish, type, reply)
        );
    }

    /// <summary>What a claim tells the server: the tank, the fish by its start, and the activity.</summary>
    public Dictionary<string, object> ClaimArguments(int type) =>
        new()
        {
            ["aquaId"] = Data_AquaCurS.m_strCurAquaID,
            ["date"] = m_faAqua?.m_strStartDate ?? "",
            ["aquatype"] = type.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };

    void OnCoinPaid(AquaCore core, FishingAqua fish, int type, AquaActivityRes reply)
    {
        CoinPath = AquaCoinActivity.CoinPathOf(type);
        var coin = new Equip { ID = AquaCoinActivity.CoinIdOf(type), Count = reply.t2 };
        ka_UserInfo.Instance.AddItem_Enhance(coin, true, ClaimReason);
        fish.m_bIsRipe = false;
        // Besides ending IsRipe, the 1 keeps BindRecord from working out ripeness anew for this
        // record at the next load.
        fish.m_getActivityReward = 1;
        MessageCenter.SendMessage(MsgType.DataChange, new KeyValuesUpdate(KeyType.ActivityCoin));
        fish.m_strUpdateDate = DateText.Write(ToolTime.SerTimeNewest);
        // The fish may have been unloaded while waiting; item and record are booked regardless,
        // and only the animation and star need it.
        if (this != null)
        {
            StartRoutine(SetAnim());
            m_objStarModel.OrNull()?.Destroy();
            m_objStarModel = null;
        }
        AquaUISceneManager.Instance.ShowValue();
        if (core != null)
            core.IsRewardActivityCoin = false;
    }

    /// <summary>Four coins burst from the fish on screen and fly to the activity coin counter.</summary>
    public IEnumerator SetAnim()
    {
        for (int i = 0; i < CoinsInFlight; i++)
        {
            LaunchCoin();
            yield return Wait.Seconds(CoinInterval);
        }
    }

    void LaunchCoin()
    {
        var template = Resources.Load<Template>(CoinPath);
        // The fish must be projected through the camera that shows it, which on the fish info
        // screen is the sub camera.
        var camera =
            AquaUISceneManager.Instance.CurrUI == AquaUIInterface.NormalFishInfoUI && AquaFishCamera.Instance != null
                ? AquaFishCamera.Instance.subCamera
                : Camera.Main;
        if (template == null || camera == null)
            return;
        Vector3 onScreen = camera.WorldToScreen(Node.Position);
        var coin = template.Build(template.Name, UISceneManager.IViewTiny);
        coin.LocalScale = Vector3.One;
        coin.LocalRotation = AquaUISceneManager.Instance.IsCrosswise
            ? Maths.AngleAxis(-90, Vector3.UnitZ)
            : Quaternion.Identity;
        // Subtracting half the screen moves the origin to its centre: at width 1920, a fish at
        // 1200 gives 240, scattered between about 219.7 and 260.4.
        coin.LocalPosition = new(
            onScreen.X - Screen.Width / 2 + Rng.Range(CoinScatterX.X, CoinScatterX.Y),
            onScreen.Y - Screen.Height / 2 + Rng.Range(CoinScatterY.X, CoinScatterY.Y),
            0
        );
        coin.Get<AquaGoldPos>()?.Init(ActivityCoinKind);
    }
}
