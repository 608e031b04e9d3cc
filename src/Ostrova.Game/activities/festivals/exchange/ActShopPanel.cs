namespace Ostrova.Game;

/// <summary>
/// A festival shop in the reward hub: the exchange rows of its activity type, its coin counters and its help. Its
/// hub tab writes its period and type before it is made.
/// </summary>
public abstract partial class ActShopPanel<TSelf> : IView_Tiny
    where TSelf : ActShopPanel<TSelf>
{
    public static DateTime startTime;
    public static DateTime endTime;
    public static int type;

    public static TSelf? Instance { get; private set; }

    public Action? m_actClose;
    public List<ActShopData> listActShopData = [];

    /// <summary>The row widgets made for the rows, in their order.</summary>
    protected abstract List<ActShopRow> RowWidgets { get; }

    /// <summary>The row's template, of the panel's own row class.</summary>
    protected abstract Node RowTemplate { get; }

    protected abstract void WriteTexts();

    public abstract void RefreshCoins();

    public void Show()
    {
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowZhongQiuActivityBg(true);
        In();
        RefreshCoins();
    }

    public override void In()
    {
        base.In();
        BuildRows();
    }

    void BuildRows()
    {
        if (RowWidgets.Count > 0)
            return;
        listActShopData = ka_GameData.listActShopData.FindAll(row => row.ActType == type);
        foreach (var data in listActShopData)
        {
            var node = RowTemplate.Clone(m_Grid.Node);
            (node.Active, node.LocalScale) = (true, Vector3.One);
            var row = node.Get<ActShopRow>()!;
            row.actShopData = data;
            row.Initialize();
            RowWidgets.Add(row);
        }
        m_Grid.RepositionSoon();
    }

    public void RefreshActShopCoins()
    {
        foreach (var row in RowWidgets)
            row.RefreshCNGreenCoins();
    }

    /// <summary>After an exchange: the counters and every row again.</summary>
    public void Refresh()
    {
        RefreshCoins();
        RefreshActShopCoins();
    }

    public void CloseUI() => Out();

    public override void OnTinyEscape()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        m_actClose?.Invoke();
    }

    protected string Coin(int kind) => ka_GameData.ReturnCurrCoinsID(type, kind);

    /// <summary>Writes the board's title, its period, its button and its rules, in the activity's own words.</summary>
    protected void WriteBoardTexts(string period)
    {
        m_lblTitle.Text = FestivalTexts.OfType("ActivityName_{0}", type);
        m_lblLimitTime.Text = period;
        m_lblGetBing.Text = FestivalTexts.OfType("ActivityGetItem_{0}", type);
        LabelHave.Text = LocalizationFishS.Get("NowHave");
        LabelGetMethod.Text = LocalizationFishS.Get("GetMethod");
        LabelIceGetMethod.Text = LocalizationFishS.Get(Coin(1));
        LabelActivityItem.Text = LocalizationFishS.Get("ActivityItem");
        LabelActivityRule.Text = LocalizationFishS.Get("ActivityRule");
        LabelIceRule.Text = FestivalTexts.OfType("ActivityRule_{0}", type);
    }

    protected override void OnCreated()
    {
        Instance = (TSelf)this;
        base.OnCreated();
        m_bShowViewGrayBG = false;
        bDestroyOnClose = true;
        m_btnGetBing.onClick = _ => m_goGetBing.Active = true;
        m_btnCloseGetBing.onClick = _ => m_goGetBing.Active = false;
        WriteTexts();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
        base.OnDestroyed();
    }
}
