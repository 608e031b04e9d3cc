/*
 * Fills the window for one fish or a batch, shows the price and handles opening and closing. Init
 * or InitMaxFish comes first and records what is for sale in sale, _feedFish and _List; Show then
 * opens the panel and follows the turning of the screen until _Close. While a single fish is on
 * offer, its EventIsRipeChange drives IsRipe, so the texts change if it ripens with the window
 * open. Forget ends that subscription before another sale is prepared and when the window is
 * disabled.
 */
namespace Ostrova.Game;

/// <summary>Sells kept fish from the current tank: the one on show, every fish, or every ripe one.</summary>
public partial class ViewTiny_SaleFishing : IView_Tiny
{
    const float Volume = 0.3f;
    const float CloseDelay = 0.75f;
    const float BlurAmount = 0.2f;
    const float BlurSeconds = 0.5f;
    const int Sold = 1;
    const string SingleSaleReason = "AquaSellFish";

    /// <summary>What the sale button sells; fixed when the window is filled, whatever the list holds.</summary>
    enum Sale
    {
        One,
        All,
        Ripe,
    }

    /// <summary>
    /// Null only until the template's Build assigns them; OnCreated already puts handlers on all
    /// three buttons.
    /// </summary>
    public ClickDad btnSale = null!,
        m_btnClose = null!,
        m_btnCloseCol = null!;
    public Node m_objOnlyOne = null!,
        MultipleNum = null!;
    public Label m_lblSure = null!,
        m_lblSureShad = null!,
        m_lblFishName = null!,
        Time = null!,
        MaxGold = null!,
        m_lblSaleMax = null!,
        descLabel = null!,
        priceLabel = null!,
        MultipleNum1 = null!,
        MultipleNum2 = null!,
        MultipleNum3 = null!;
    public Sprite m_lblFishGradeSprite = null!,
        priceSprite = null!;
    public Sprite[] m_sStar = null!;

    public FeedFish? _feedFish;
    public List<FeedFish> _List = [];
    public int nCurMoney;
    public bool isCash;
    public Action? m_actOut;

    Sale sale;
    bool isSold;
    bool isRipe;

    public static ViewTiny_SaleFishing Instance => SingleView<ViewTiny_SaleFishing>.Instance;

    static UAquaData Tanks => ka_UserInfo.AquaData;

    /// <summary>
    /// The setter does the drawing, even when the value stays the same. Ripe hides the remaining
    /// time through its alpha and reads the price from the fish again; not ripe rewrites the time
    /// and brings it back. Without a fish the figures fall back to 0 gold and zero time.
    /// </summary>
    public bool IsRipe
    {
        get => isRipe;
        set
        {
            isRipe = value;
            if (value)
            {
                if (Time.Alpha > 0.5f)
                    Time.Alpha = Widget.InvisibleAlpha;
                priceLabel.Text = $"{_feedFish?.Gold ?? 0}";
                return;
            }
            Time.Text = GrowingText(_feedFish?.NeedTime ?? TimeSpan.Zero);
            if (Time.Alpha < 1)
                Time.Alpha = 1;
        }
    }

    /// <summary>Prepares the sale of one fish. A ripe one is sold at once, and the window is never shown.</summary>
    public void Init(FeedFish fish)
    {
        // Must come before _feedFish is replaced, or the earlier fish would keep ShowRipe and go
        // on redrawing this window.
        Forget();
        (_feedFish, sale, isSold) = (fish, Sale.One, false);
        m_objOnlyOne.Active = true;
        m_lblSaleMax.Alpha = Widget.InvisibleAlpha;
        _List = [];
        nCurMoney = fish.Gold;
        var record = fish.MFishingAquaFish;
        m_lblFishName.Text = LocalizationFishS.Get(record.m_strFishID);
        m_lblFishGradeSprite.Picture = $"{record.m_nAquaFishUID - 1}";
        SetFishInfromation(false, nCurMoney);
        // Grades count from 0: grade 2 lights stars 0, 1 and 2, and even grade 0 lights one.
        for (int i = 0; i < m_sStar.Length; i++)
            m_sStar[i].Picture = i <= record.m_iGradeFish ? "Icon_Star_02" : "Icon_Star_01";
        MaxGold.Text = $"{FishGrowth.SaleGold(fish.Gold, isRipe: true)}";
        // The event tells only of later changes, so the present state is drawn by hand first.
        ShowRipe(fish.IsRipe);
        fish.EventIsRipeChange += ShowRipe;
        if (!fish.IsRipe)
            return;
        SaleButtonClick();
        // Show sets this back to 1, so the hiding does not carry over to the next sale that is
        // shown.
        mPanel.Alpha = 0;
    }

    /// <summary>Prepares the sale of a batch: every fish outside the collection, or the ripe ones of them.</summary>
    public void InitMaxFish(List<FeedFish> fish, bool all)
    {
        Forget();
        (sale, isSold, _feedFish) = (all ? Sale.All : Sale.Ripe, false, null);
        m_lblSaleMax.Alpha = 1;
        // "Sell 9 ripe fish": in English the noun, a caption elsewhere, goes in lower case after its count.
        string kind = LocalizationFishS.Get(all ? "_FishLbl" : "Q05012_Title");
        m_lblSaleMax.Text =
            LocalizationFishS.Get("_SellAll")
            + fish.Count
            + LocalizationFishS.Get("_Article")
            + (LangS.IsEnglish ? kind.ToLowerInvariant() : kind);
        m_objOnlyOne.Active = false;
        // Keeps the caller's list itself, not a copy: later changes to it are seen through _List,
        // while the count and the sum on the labels stay as worked out here. An empty list gives 0
        // for both.
        _List = fish;
        SetFishInfromation(false, fish.Sum(view => view.Gold));
    }

    /// <summary>Shows the price, doubled while a double-gold period runs.</summary>
    public void SetFishInfromation(bool isJewel, int price)
    {
        descLabel.Text = LocalizationFishS.Get("_SellJiaGe");
        priceSprite.Picture = isJewel ? "Icon_Jewel" : "Icon_Glod";
        // Only the label is multiplied: a price of 120 with a Status of 2 reads 240, while
        // nCurMoney keeps its value.
        priceLabel.Text = $"{(ViewTiny_DoubleGolds.IsGoldDouble ? price * ViewTiny_DoubleGolds.Status : price)}";
    }

    public void Show()
    {
        In();
        mPanel.Alpha = 1;
        MultipleNum.Active = false;
        // Removing the handler first keeps a repeated Show from subscribing SetTurn twice;
        // removing one that is absent does nothing.
        AquaUISceneManager.Instance.EventScreenTurn -= SetTurn;
        AquaUISceneManager.Instance.EventScreenTurn += SetTurn;
        AquaUISceneManager.Instance.Blur(BlurAmount, BlurSeconds);
        // Applies the present orientation at once, without waiting for the next turn of the
        // screen.
        SetTurn(AquaUISceneManager.Instance.IsCrosswise);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, Volume);
        if (!ViewTiny_DoubleGolds.IsGoldDouble)
            return;
        KaUtil.SetMultiple(MultipleNum1, MultipleNum2, MultipleNum3, ViewTiny_DoubleGolds.Status);
        MultipleNum.Active = true;
    }

    public void SetTurn(bool isCrosswise) => AquaPopupTurn.Apply(mTm, isCrosswise);

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            _Close();
    }

    public void _Close()
    {
        // A second click while the window is already going out stops here, so the sound and the
        // close action are not repeated.
        if (!IsAlive || IsDying)
            return;
        AquaUISceneManager.Instance.EventScreenTurn -= SetTurn;
        priceSprite.Node.DestroyChildren();
        AquaUISceneManager.Instance.Blur(0, BlurSeconds);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, Volume);
        RunCloseAction();
        Out();
    }

    /// <summary>
    /// Clears the field before the call, so each assigned action runs at most once, and an action
    /// that assigns a new one does not have it wiped afterwards.
    /// </summary>
    void RunCloseAction()
    {
        var act = m_actOut;
        m_actOut = null;
        act?.Invoke();
    }

    public void CloseButtonClick()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, Volume);
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        MultipleNum.Active = false;
        btnSale.onClick = _ => SaleButtonClick();
        m_btnClose.onClick = _ => _Close();
        m_btnCloseCol.onClick = _ => _Close();
        m_lblSure.Text = m_lblSureShad.Text = LocalizationFishS.Get("_Sell");
    }

    protected override void OnDisabled()
    {
        Forget();
        base.OnDisabled();
    }

    void ShowRipe(bool ripe) => IsRipe = ripe;

    void Forget()
    {
        // _feedFish itself stays set, and a repeated call is harmless because the handler is then
        // already gone.
        if (_feedFish != null)
            _feedFish.EventIsRipeChange -= ShowRipe;
    }

    static string GrowingText(TimeSpan left)
    {
        // TotalHours folds whole days into hours, while Minutes and Seconds are remainders: 1 day
        // 02:05:09 gives 26, 5 and 9.
        int hours = (int)left.TotalHours;
        if (LocalizationFishS.ELan == Language.Lan_Chinese)
            return "[FBFF00FF]"
                + hours
                + LocalizationFishS.Get("_Hour")
                + left.Minutes
                + LocalizationFishS.Get("_Minute")
                + left.Seconds
                + LocalizationFishS.Get("_SecondTime")
                + "[-]"
                + LocalizationFishS.Get("_LastChengnian")
                + "，"
                + LocalizationFishS.Get("_Price")
                + "[FBFF00FF]  ";
        // The worth has a row of its own below, so English ends with the time: "0h 14m 26s until ripe".
        return "[FBFF00FF]"
            + LocalizationFishS.Get("_TimeSideBar", hours, left.Minutes, left.Seconds)
            + "[-] "
            + LocalizationFishS.Get("_LastChengnian");
    }
}
