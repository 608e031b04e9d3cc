namespace Ostrova.Game;

/// <summary>The one top bar: avatar or back button, the counters, and the title of the open feature.</summary>
public partial class ViewInner_CommTops : IViewInner
{
    const int HomeDepth = 6;

    public EneValue currEnergy = null!;
    public ExpValueS m_ExpValue = null!;
    public GoldValueS currGold = null!;
    public FishCoinValue currFishCoin = null!;
    public ClickDad m_btnEnergy = null!;
    public ClickDad m_btnGold = null!;
    public ClickDad m_btnJewel = null!;
    public ClickDad m_btnBack = null!;
    public ClickDad m_btnAvatar = null!;
    public Label m_lblName = null!;
    public Node m_tmWithHead = null!;
    public Node m_tmWithBack = null!;
    public Node go_RedPoint_Head = null!;
    public Node m_LeadScencOut_Hand = null!;
    public CurrUIView m_eCurrUI;

    /// <summary>Raised on every tick of the bar; the sprites that fly to the counters finish through it.</summary>
    public event Action? actDestory;

    public static ViewInner_CommTops Instance => SingleView<ViewInner_CommTops>.Instance;

    public static bool IsInMain => Shows(CurrUIView.Main);
    public static bool IsGoFishing => Shows(CurrUIView.Select);
    public static bool IsInGame => Shows(CurrUIView.InGame);
    public static bool IsGoBook => Shows(CurrUIView.FishBook);

    /// <summary>The bar, without making it.</summary>
    public static ViewInner_CommTops? Existing { get; private set; }

    /// <summary>Locks input until the next <see cref="SetCurrUI"/>.</summary>
    public static void SetCurrToLock()
    {
        if (Existing == null)
            return;
        View_Masks.Instance.Lock(true);
        Existing.m_eCurrUI = CurrUIView.Transition;
    }

    /// <summary>Records the view and releases one counted lock, whether or not one was taken. A new view closes the energy tip.</summary>
    public static void SetCurrUI(CurrUIView view)
    {
        if (Existing == null)
        {
            ka_Debugger.LogError("CommonTop 未初始化,却调用了SetCurrUI.");
            return;
        }
        View_Masks.Instance.Lock(false);
        if (Existing.m_eCurrUI != view)
            Existing.currEnergy.HideTip();
        Existing.m_eCurrUI = view;
    }

    /// <summary>Shows the bar just above a panel.</summary>
    public void TryIn(int panelDepth, TopInMode mode, Action? actInAfter = null)
    {
        mPanel.Depth = panelDepth + 1;
        ResetTopBar(mode == TopInMode.With_Head);
        if (mode == TopInMode.With_Head)
        {
            UpdateFishMode();
            ShowName(ka_UserInfo.SetData.m_strName);
            go_RedPoint_Head.Active = ViewTiny_Set.CanBind;
        }
        Node.LocalPosition = Vector3.Zero;
        Node.Active = true;
    }

    /// <summary>Takes the home layout, under every popup.</summary>
    public void SetPanel()
    {
        SwitchTopBar(true, false, false);
        mPanel.Depth = 2;
        Enter(CurrUIView.Main);
    }

    public void SetPanelDepth(bool bInit, int depthBase = 0) => mPanel.Depth = bInit ? HomeDepth : depthBase + 1;

    public void ResetPanelDepth() => mPanel.Depth = HomeDepth;

    /// <summary>Shows the avatar on the home screen, and the back button elsewhere.</summary>
    public void ResetTopBar(bool main) => (m_tmWithHead.Active, m_tmWithBack.Active) = (main, !main);

    public void SetTopBarActive(bool active) => Node.Active = active;

    public void PanelAlphaCtrl(bool show) => mPanel.FadeTo(show ? 1 : 0, 0.5f);

    public void PanelAlphaNowCtrl(bool show) => mPanel.Alpha = show ? 1 : 0;

    /// <summary>Shows the avatar anew.</summary>
    public void UpdateFishMode()
    {
        const int LastBuiltInAvatar = 99;
        var picture = m_btnAvatar.Sprite;
        if (int.TryParse(ka_UserInfo.SetData.m_strAvatar, out var id) && id > LastBuiltInAvatar)
        {
            LoadHeadImage.Instance.OrNull()?.GetHead(picture, ka_UserInfo.UserData.m_iUID, id);
            return;
        }
        picture.Texture = Resources.TryLoad<Texture>($"ScaleTexture/Head/{id:000}");
        picture.Node.LocalScale = Vector3.One;
    }

    protected override void OnCreated()
    {
        isFullScreen = true;
        base.OnCreated();
        Existing = this;
        energyHome = currEnergy.Node.LocalPosition;
        m_btnBack.onClick = _ => OnBackClicked();
        m_btnAvatar.onClick = _ => OpenSettings();
        LoadHeadImage.Instance.OrNull()?.mRectPortrait = m_btnAvatar.Sprite;
        ka_UserInfo.SetData.OnAvatarChange += OnAvatarChanged;
        ka_UserInfo.SetData.OnNameChange += ShowName;
        MessageCenter.AddMsgListener(MsgType.BtnClick, OnButtonMessage);
    }

    protected override void Tick()
    {
        actDestory?.Invoke();
        // At the water, an arrow that the lessons would refuse is not drawn; the windows opened there keep theirs.
        bool leadsNowhere = m_eCurrUI == CurrUIView.InGame && (TutorialForbidsLeaving || Tut_Switch.HoldsAtTheWater);
        if (m_btnBack.Node.Active == leadsNowhere)
            m_btnBack.Node.Active = !leadsNowhere;
    }

    protected override void OnDestroyed()
    {
        ka_UserInfo.SetData.OnAvatarChange -= OnAvatarChanged;
        ka_UserInfo.SetData.OnNameChange -= ShowName;
        MessageCenter.RemoveMsgListener(MsgType.BtnClick, OnButtonMessage);
    }

    static bool Shows(CurrUIView view) => Existing != null && Existing.m_eCurrUI == view;

    static void OpenSettings()
    {
        if (View_Masks.IsLock)
            return;
        View_Masks.Instance.LockSecond(0.3f);
        SingleView<ViewTiny_Set>.Instance.Show();
    }

    void OnAvatarChanged(string avatar) => CallLater(UpdateFishMode, 0.1f);

    void ShowName(string name) => m_lblName.Text = name;
}
