/*
 * Builds and runs a shop panel whose rows each compare four held coin counts with four needed
 * ones. Build lays out the board and a hidden row prototype, OnCreated writes the texts, and In
 * clones the prototype once for each exchange row of the current type. The static period and type
 * must be written before the panel is created, since OnCreated reads them. Rows send their own
 * requests and come back through Instance to RefreshAllItem, so that the whole list follows a
 * change in coins.
 */
namespace Ostrova.Game;

/// <summary>The green-fish swap: rows that each ask for four coins of the event, side by side with what is held.</summary>
public sealed class ViewTiny_CNGreen : IView_Tiny
{
    const float RowWidth = 560;
    const float RowHeight = 150;
    /// <summary>
    /// Sizes the label arrays of a row. CNGreenItem loops to its own count of four and indexes
    /// these arrays, so the two numbers must stay equal.
    /// </summary>
    const int Kinds = 4;
    const int HowToGetType = 133;

    public static DateTime startTime;
    public static DateTime endTime;
    /// <summary>
    /// Selects the exchange rows, the coins counted in them, and the title and rules texts.
    /// </summary>
    public static int type;

    /// <summary>
    /// Set while the panel exists. Replies can arrive after it is gone, so the rows go through
    /// OrNull before using it.
    /// </summary>
    public static ViewTiny_CNGreen? Instance { get; private set; }

    public Action? m_actClose;
    public List<ActShopData> listActShopData = [];
    /// <summary>
    /// Also tells In whether the rows were already built: once it holds a row, nothing more is
    /// cloned.
    /// </summary>
    public readonly List<CNGreenItem> listCNGreenItem = [];

    Node innerItemCollect = null!;
    Grid m_Grid = null!;
    Node m_goGetBing = null!;
    ClickDad m_btnGetBing = null!;
    ClickDad m_btnCloseGetBing = null!;
    Label m_lblGetBing = null!;
    Label labelTime = null!;
    Label m_lblLimitTime = null!;
    Label m_lblTitle = null!;
    Label LabelActivityRule = null!;
    Label LabelIceRule = null!;
    Node GetItem_Panel = null!;

    [Template("View/VTiny/ViewTiny_CNGreen")]
    void Build(Node root)
    {
        FestivalPanels.Board(
            root,
            Kit.Column(
                10,
                [
                    .. FestivalPanels.Heading(out m_lblTitle, out labelTime),
                    Kit.Light(out m_lblLimitTime).Font(18).Hidden(),
                    Kit.SmallButton("", out m_btnGetBing).Width(240).As(out m_lblGetBing),
                    Kit.List(out m_Grid, RowWidth, RowHeight).Grow(),
                    Kit.Part(out CNGreenItem _, RowOf).Size(RowWidth, RowHeight - 8).Prototype(out innerItemCollect),
                ]
            ),
            FestivalCover
                .Of(
                    Kit.Column(
                            Kit.Heading(out LabelActivityRule),
                            Kit.Paragraph(out LabelIceRule, 6),
                            Kit.SecondaryButton("_Btn_Sure", out m_btnCloseGetBing)
                        )
                        .As(out GetItem_Panel)
                )
                .Above(5)
                .Hidden()
                .As(out m_goGetBing)
        );
    }

    static Piece RowOf(CNGreenItem row)
    {
        // The locals refer to the same arrays as the row's fields, so each label written through
        // held[i] or needed[i] below lands in the row. Index 0 belongs to coin 1.
        var needed = row.m_lblNeedNum = new Label[Kinds];
        var held = row.m_lblCurrNum = new Label[Kinds];
        return Kit.Stack(
            Kit.Picture("kit_row").Fill(),
            Kit.Row(
                    8,
                    Kit.Part(out row.itemCNGreenPrefab, icon => InnerItemNY.Face(icon, 84)).Size(90),
                    Kit.Tiles(
                        4,
                        4,
                        Kit.Repeat(
                            Kinds,
                            i =>
                                Kit.Column(
                                        2,
                                        Kit.Icon(CoinPicture(i + 1), 40),
                                        Kit.Line(
                                            Kit.Text(out held[i]).Font(22),
                                            Kit.Caption().Literal("/"),
                                            Kit.Text(out needed[i]).Font(22)
                                        )
                                    )
                                    .Width(66)
                        )
                    ),
                    Kit.Button(Tone.Primary, "兑换", out row.button, 130, 68).As(out row.buttonSprite)
                )
                .Pad(12, 0)
        );
    }

    /// <summary>The picture of coin k of the green-fish event, which the calendar runs as the season charms.</summary>
    static string CoinPicture(int kind) => ka_GameData.ReturnCurrCoinsID(134, kind);

    public void Show()
    {
        // The background is switched only if the hub is already in the cache; otherwise the panel
        // opens without touching it.
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowActivityBg(true);
        In();
    }

    public override void In()
    {
        base.In();
        // Opening again keeps the existing rows; without this check every opening would add a
        // second set to the grid. A type with no exchange rows leaves the list empty, so the next
        // opening searches again.
        if (listCNGreenItem.Count > 0)
            return;
        listActShopData = ka_GameData.listActShopData.FindAll(row => row.ActType == type);
        foreach (var data in listActShopData)
        {
            var node = innerItemCollect.Clone(m_Grid.Node);
            (node.Active, node.LocalScale) = (true, Vector3.One);
            var row = node.Get<CNGreenItem>()!;
            // Must come before Initialize, which reads the costs and the first reward from this
            // data.
            row.actShopData = data;
            row.Initialize(type);
            listCNGreenItem.Add(row);
        }
        m_Grid.RepositionSoon();
    }

    /// <summary>
    /// Checks every row, not just the one exchanged, because rows draw on the same coins: paying 5
    /// of 8 held coins leaves 3, which disables another row that needs 4. Rows also call it after a
    /// refused or unanswered request to get their button state back.
    /// </summary>
    public void RefreshAllItem()
    {
        foreach (var row in listCNGreenItem)
            row.RefreshCNGreenCoins();
    }

    public void CloseUI() => Out();

    public override void OnTinyEscape()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        // Escape does not close the panel itself; it plays the sound and leaves closing to the
        // callback, if one is set.
        m_actClose?.Invoke();
    }

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        m_bShowViewGrayBG = false;
        bDestroyOnClose = true;
        m_btnGetBing.onClick = _ => m_goGetBing.Active = true;
        m_btnCloseGetBing.onClick = _ => m_goGetBing.Active = false;
        labelTime.Text = m_lblLimitTime.Text = FestivalTexts.ServerPeriod(startTime, endTime);
        // The help button and the help heading take their text from the fixed type 133, while the
        // rules and the title below follow the panel's own type.
        m_lblGetBing.Text = LabelActivityRule.Text = FestivalTexts.OfType("ActivityGetItem_{0}", HowToGetType);
        LabelIceRule.Text = FestivalTexts.OfType("ActivityRule_{0}", type);
        m_lblTitle.Text = FestivalTexts.OfType("ActivityName_{0}", type);
    }

    protected override void OnDestroyed()
    {
        // Clears the reference only if it still points here, so destroying an old panel cannot
        // drop a newer one that has already registered.
        if (Instance == this)
            Instance = null;
        base.OnDestroyed();
    }
}
