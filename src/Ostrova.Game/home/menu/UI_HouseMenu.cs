namespace Ostrova.Game;

/// <summary>The hub of the home screen: its buttons, their indicators, and the room behind them.</summary>
public sealed partial class UI_HouseMenu : Component
{
    public const string BTN_NAME_PREFIX = "BtnGift0";
    public const string BTN_NAME_NORMAL = "Normal";
    public const string BTN_NAME_PRESS = "Press";

    const string AdPlacement = "mainui";
    const string NoFish = "Empty";
    const float NudgeInterval = 4;
    const int _iClockTimerOrigianl = 120;

    public static UI_HouseMenu Instance = null!;

    int GiftIndex;
    float _waitPlayGiftAnimTime;
    int _iClockTimer = _iClockTimerOrigianl;
    bool bFirst = true;

    /// <summary>While false, the buttons that start a flight through the room do nothing.</summary>
    public bool BCanClick { get; set; } = true;

    /// <summary>
    /// A hold of the buttons asked for while no home stood: the top bar's way off the water during the limited shop's
    /// tour holds them still until the tour's hand comes, and the home that it leads to is made after it.
    /// </summary>
    static bool heldForTheNext;

    /// <summary>Holds this home's flights still, or, while no home stands, those of the next one made.</summary>
    public static void HoldClicks()
    {
        if (Instance != null)
            Instance.BCanClick = false;
        else
            heldForTheNext = true;
    }

    static SaveData_User Profile => ka_UserInfo.UserData;
    static ViewInner_CommTops m_instanceTop => ViewInner_CommTops.Instance;

    protected override void OnCreated()
    {
        _InitHousePos();
        initAnim();
        Instance = this;
        // A tour given up meanwhile holds nothing.
        if (heldForTheNext && Tut_Switch.sm_bTutLimitTheShop)
            BCanClick = false;
        heldForTheNext = false;
        SceneShow(false);
        SetUpRoom();
        SetUpAds();
        IsShowBagNew(BagDataTool.GetCanLvUpItem());
        _Fit();
        Welcome();
    }

    protected override void OnEnabled()
    {
        if (!bFirst)
            JewelSign.AllowRedSign();
        bFirst = false;
        IsShowFristPay();
        m_ChallengeNew.Active =
            (IsOpen("acthero") && Profile.m_nAHTimeFree == 0) || (IsOpen("equipchallenge") && Profile.m_nChaTime == 0);
        if ((AndroidPGoogle.IsGoogle() || AndroidZimAliPay.IsZimzam()) && IsShown(m_btnAds))
            EVT.ADShow(AdPlacement);
    }

    protected override void Tick()
    {
        _playGiftAnim();
        CycleHighlights();
        if (Profile.LastFish != NoFish)
            TurnDial();
    }

    static bool IsOpen(string function) => ka_GameData.CanOpenFun(function);

    /// <summary>Every button stands in a holder, which is what its row lays out.</summary>
    static void Show(ClickDad button, bool show) => HolderOf(button).Active = show;

    static bool IsShown(ClickDad button) => HolderOf(button).Active;

    // A tutorial hand may have borrowed the button for a while.
    static Node HolderOf(ClickDad button) => button.Node.Get<MenuSeat>()!.Holder;

    static void WatchAd() => AdTransfer.Offer(AdPlacement, null);

    void initAnim() =>
        (m_MenuBar.From, m_MenuBar.To) = (
            m_MenuBar.Node.LocalPosition,
            m_MenuBar.Node.LocalPosition - new Vector3(0, 200, 0)
        );

    void _Fit()
    {
        KaUtil.SetScreenScale(m_houseObj);
        KaUtil.SetScreenScale(m_GofishignAniObj);
    }

    void SetUpAds()
    {
        Show(m_btnAds, !AndroidZimAliPay.IsRecharge() && AdTransfer.isMount);
        if (!IsShown(m_btnAds))
            return;
        EVT.ADShow(AdPlacement);
        m_btnAds.onClick = _ => WatchAd();
    }

    void Welcome()
    {
        Show(m_BtnChat, PreStart.Instance.isOpenChat && HomeFeatures.Has<ViewTiny_ChatSystem>());
        if (!PreStart.Instance.isOpenChat)
            return;
        string line = ka_UserInfo.m_MainTen?.SysChatInit ?? "欢迎回家，钓鱼者";
        // The server names its welcome by a text key, as it does not know the player's language.
        if (LocalizationFishS.IsExists(line))
            line = LocalizationFishS.Get(line);
        ka_UserInfo.ListChatSystemData.Add(line);
        GiveChatDetails(LocalizationFishS.Get("home_System"), line);
    }

    /// <summary>The gift icons that are on show take turns to wiggle.</summary>
    void _playGiftAnim()
    {
        _waitPlayGiftAnimTime += Time.Delta;
        if (_waitPlayGiftAnimTime < NudgeInterval || !(IsShown(m_fristPay) || IsShown(m_btnCheap01)))
            return;
        var gifts = new[] { m_fristPay, m_btnCheap01 }.Where(IsShown).ToList();
        GiftIndex %= gifts.Count;
        gifts[GiftIndex++].Node.Get<ClipPlayer>()!.Restart();
        _waitPlayGiftAnimTime = 0;
    }

    /// <summary>The ring around the ranking button fills and empties without end.</summary>
    void TurnDial()
    {
        if (_iClockTimer-- < 0)
        {
            _iClockTimer = _iClockTimerOrigianl;
            return;
        }
        bool isFilling = ClockDial.FillReversed && ClockDial.FillAmount < 1;
        ClockDial.FillAmount = Maths.Clamp01(ClockDial.FillAmount + (isFilling ? 1f : -1f) / _iClockTimerOrigianl);
        ClockDial.FillReversed = isFilling ? ClockDial.FillAmount < 1 : ClockDial.FillAmount <= 0;
    }

    /// <summary>Remembers the holder in which a button belongs.</summary>
    sealed class MenuSeat : Component
    {
        public Node Holder = null!;
    }
}
