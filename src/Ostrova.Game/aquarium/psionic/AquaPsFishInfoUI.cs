namespace Ostrova.Game;

/// <summary>
/// The card of one psionic fish over the blurred tank, its model in front: stars and experience, what it produces or
/// adds, its star-up and its move between the tank and the idle pool.
/// </summary>
public abstract partial class AquaPsFishInfoUI : AquaScreen, IPsionicFishInfoUI
{
    const float MarkSeconds = 1.3f;
    const float BlurAmount = 0.2f;
    const float BlurSeconds = 0.5f;
    const string Put = "PUT";
    const string Draw = "DRAW";
    const string Italic = "[i]";

    static float alpha = 1;
    static Node? _psFishAni;
    static PsionicFishInfo? _psFishInfo;

    public Label m_LblName = null!,
        m_LblEffect = null!,
        m_LblStarUpDesc = null!,
        m_LblCurNum = null!,
        m_LblNextNum = null!,
        m_CurStarNum1 = null!,
        m_NextStarNum1 = null!,
        m_LblBattleDesc = null!,
        m_LblBattleDesc2 = null!,
        m_CurStarNum2 = null!,
        m_NextStarNum2 = null!,
        m_LblExpPro = null!,
        m_LblComsume = null!,
        m_LblNeedDebris = null!,
        m_UserLvTip = null!,
        m_LblStarUp = null!,
        m_LblInOut = null!;
    public Sprite[] m_SprStar = null!;
    public Sprite m_AssistIcon = null!,
        m_AssistIcon2 = null!;
    public Node m_AssistObj = null!,
        m_AssistMax = null!,
        m_BattleObj = null!,
        m_BattleMax = null!,
        m_UserLvTipObj = null!,
        m_NextAssist = null!,
        m_NextBattle = null!;
    public ProgressBar m_SprExpPro = null!;
    public ClickDad m_StarUp = null!,
        m_PutInOrOut = null!,
        m_BtnReturn = null!;

    public int lastStar;
    public string _AquaID = "";
    public PsionicFishData? _psFishData;
    public float value = 1;
    public string _action = "";

    public static AquaPsFishInfoUI Instance =>
        Manager.IsCrosswise
            ? SingleView<ViewInner_PsFishInfoUICrosswise>.Instance
            : SingleView<ViewInner_PsFishInfoUIVertical>.Instance;

    /// <summary>The shown fish's model; replacing it sends the last one back to its tank, or hides an idle one's.</summary>
    public static Node? PsFishAni
    {
        get => _psFishAni;
        set
        {
            if (_psFishAni != null && _psFishInfo != null)
                Manager.RestorePsionicModel(_psFishAni, _psFishInfo);
            _psFishAni = value;
        }
    }

    /// <summary>The fish on show; none while the card is closed.</summary>
    public static PsionicFishInfo? PsFishInfo
    {
        get => _psFishInfo;
        set => _psFishInfo = value;
    }

    public override AquaUIInterface AquaUiType => AquaUIInterface.PsionicFishInfoUI;

    public override IAquaUI IAquaUIInstance => Instance;

    protected override ref float KindAlpha => ref alpha;

    public override void Show()
    {
        In();
        RegisterEvent();
        Init();
    }

    public override void Exit()
    {
        RemoveEvent();
        PsFishAni = null;
        PsFishInfo = null;
        Manager.Blur(0, BlurSeconds);
        ShowListBehind(true);
        Out();
    }

    // Held sideways the list stands where the model swims beside the card, so it gives way while the card is open;
    // upright the card covers it.
    static void ShowListBehind(bool shown)
    {
        if (AquaPsFishMainUI.Existing.OrNull() is { } list)
            list.m_BottomTrans.Active = shown || !Manager.IsCrosswise;
    }

    public override void RotatingShow() { }

    public override void RotatingExit() { }

    // The card goes and opens again in the new layout with the same fish, its model posed for that layout.
    protected override void OnTurn(bool isCrosswise)
    {
        RemoveEvent();
        Out();
        Instance.Show();
    }

    void Init()
    {
        if (PsFishInfo is not { } fish)
            return;
        Manager.Blur(BlurAmount, BlurSeconds);
        _AquaID = Data_AquaCurS.m_strCurAquaID;
        m_LblName.UseMarkup = true;
        m_LblName.Text = Italic + Text(fish.FId);
        lastStar = fish.Star;
        _psFishData = ka_GameData.m_DicPsionicFish.GetValueOrDefault(fish.FId);
        m_LblExpPro.Node.LocalScale = Vector3.One;
        ShowListBehind(false);
        if (_psFishData is not { } row)
            return;
        Refresh();
        ShowAction(fish);
        bool producer = PsionicKinds.IsProducer(row);
        m_AssistObj.Active = producer;
        m_BattleObj.Active = !producer;
        ShowKind(row);
        ShowModel(fish);
    }

    void ShowKind(PsionicFishData row)
    {
        if (PsionicKinds.IsProducer(row))
        {
            m_AssistIcon.Picture = m_AssistIcon2.Picture = PsionicKinds.ProduceIcon(row.StarType);
            m_LblStarUpDesc.Text = LocalizationFishS.Get("UpStarTip1", PsionicKinds.ProduceName(row.StarType));
            m_LblEffect.Text = LocalizationFishS.Get("PsFishProduce", Text(PsionicKinds.ProduceIcon(row.StarType)));
            return;
        }
        string attribute = PsionicKinds.AttributeName(row.StarType);
        m_LblStarUpDesc.Text = LocalizationFishS.Get("UpStarTip2", attribute.Replace(":", ""));
        m_LblEffect.Text = attribute;
    }

    void ShowAction(PsionicFishInfo fish)
    {
        bool idle = fish.AquaId == PsionicKinds.Idle;
        m_LblInOut.Text = Text(idle ? "PutIn" : "TakeOut");
        _action = idle ? Put : Draw;
    }

    void ShowModel(PsionicFishInfo fish)
    {
        if (PsFishAni == null)
            _psFishAni = Manager.FindPsionicModel(fish.FId);
        if (_psFishAni == null)
            _psFishAni = Manager.LoadPsionicModel(fish.FId);
        if (_psFishAni != null)
            Manager.PlayPsionicAnimation(_psFishAni, "Idle", withEffect: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsNextUIClose = false;
        m_LblStarUp.Text = Text("UpStar");
        m_StarUp.onClick = _ => StarUp();
        m_PutInOrOut.onClick = _ => PutInOrOut();
        m_BtnReturn.onClick = _ => Manager.Return(null);
        m_SprExpPro.Changed = ShowBarValue;
    }
}
