/*
 * Supplies the four-coin form of the shared shop panel, with an overlay that previews a row's
 * rewards. The base builds the rows from innerItemCollect and calls WriteTexts and RefreshCoins,
 * which both walk coins 1 to 4 over arrays that start at 0. Pressing look in a row calls
 * ShowReward, which refills the same four preview slots each time. The static period and type must
 * be set before creation, because the texts and the choice of visible coins are written then.
 */
namespace Ostrova.Game;

/// <summary>The festival swap: rewards for up to four kinds of the festival's coins, each row with a look at its rewards.</summary>
public sealed class ViewTiny_ExchangeNewYear : ActShopPanel<ViewTiny_ExchangeNewYear>
{
    const float RowHeight = 130;
    const int Kinds = 4;
    /// <summary>
    /// The preview's slots are made once in Build and reused for each row looked at.
    /// </summary>
    const int Slots = 4;
    const float HelpCoin = 56;

    IconItem[] m_coinIconItem = [];
    IconItem[] m_coinIconItemHelp = [];
    Label[] m_lblCoins = [];
    Node m_Activity135 = null!;
    Node m_Activity136 = null!;
    Node innerItemCollect = null!;
    public Node GetReward_MainBg = null!;
    Node rewardParent = null!;
    ClickDad Btn_CloseGetReward = null!;
    public ClickDad Btn_CloseGetRewardAll = null!;
    InnerItemBIC[] ItemBIC = [];

    public readonly List<ActShopRow> listInnerItemCollect = [];

    protected override Node RowTemplate => innerItemCollect;

    protected override List<ActShopRow> RowWidgets => listInnerItemCollect;

    protected override string HelpPanel => "GetItem_Panel";

    [Template("View/VTiny/ViewTiny_ExchangeNewYear")]
    void Build(Node root)
    {
        // The arrays must exist before the layout below, which writes each widget straight into an
        // element. The locals and the fields share them.
        var icons = m_coinIconItem = new IconItem[Kinds];
        var helpIcons = m_coinIconItemHelp = new IconItem[Kinds];
        var labels = m_lblCoins = new Label[Kinds];
        var slots = ItemBIC = new InnerItemBIC[Slots];
        BuildShop(
            root,
            Kit.Repeat(
                Kinds,
                i => Kit.Line(Kit.ItemIcon(out icons[i], 36), Kit.Light(out labels[i]).Font(22)).Named("Coin")
            ),
            Kit.Repeat(Kinds, i => Kit.ItemIcon(out helpIcons[i], HelpCoin)),
            RowHeight,
            Kit.Part(out InnerItemCollect _, row => RowFace(row, Look(row)))
                .Size(RowWidth, RowHeight - 8)
                .Prototype(out innerItemCollect),
            Kit.Icon("Ie_act_135_01", 80).At(-240, 360).Hidden().As(out m_Activity135),
            Kit.Icon("Ie_act_136_01", 80).At(-240, 360).Hidden().As(out m_Activity136),
            FestivalCover
                .Of(
                    out Btn_CloseGetRewardAll,
                    Kit.Heading("Exchange_Rewards"),
                    Kit.Stack(
                            Kit.Point(out rewardParent, "Rewards")
                                .Over(
                                    Kit.Repeat(
                                        Slots,
                                        i =>
                                            Kit.Part(out slots[i], slot => InnerItemBIC.Face(slot, 96))
                                                .At(100 * i - 150, 0)
                                    )
                                )
                        )
                        .Height(180),
                    Kit.SecondaryButton("_Btn_Sure", out Btn_CloseGetReward)
                )
                .Above(2)
                .Named("GetReward_Panel")
                .Hidden()
                .As(out GetReward_MainBg)
        );
    }

    static Piece Look(InnerItemCollect row) =>
        Kit.IconButton("icon_gift", "Exchange_Look", out row.btnLook, 72).Width(150);

    protected override void OnCreated()
    {
        // The base registers the instance, sets the help buttons and writes the texts; the
        // handlers below only add the ways to close the two overlays.
        base.OnCreated();
        Btn_CloseGetReward.onClick = Btn_CloseGetRewardAll.onClick = _ => GetReward_MainBg.Active = false;
        Btn_CloseGetBingJingAll.onClick = _ => m_goGetBing.Active = false;
    }

    protected override void WriteTexts()
    {
        for (int kind = 1; kind <= Kinds; kind++)
        {
            // A festival may use fewer than four of its coins; those it lacks show no counter and no help.
            var (icon, help) = (m_coinIconItem[kind - 1], m_coinIconItemHelp[kind - 1]);
            // A coin counts as present when the item table has its id. The counter is hidden
            // through the icon's parent, so its label goes with it, while the help icon has no
            // label and is hidden alone.
            bool exists = ka_PropCommon.m_dicPropEtc.ContainsKey(Coin(kind));
            (icon.Node.Parent!.Active, help.Node.Active) = (exists, exists);
            if (!exists)
                continue;
            icon.m_StrTitle = help.m_StrTitle = "ItemsDetails";
            icon.spriteName = help.spriteName = Coin(kind);
        }
        WriteBoardTexts(FestivalTexts.ServerPeriod(startTime, endTime));
        m_Activity135.Active = type == 135;
        m_Activity136.Active = type == 136;
    }

    public override void RefreshCoins()
    {
        // Writes all four labels, including those WriteTexts hid, so no check is needed here.
        for (int kind = 1; kind <= Kinds; kind++)
            m_lblCoins[kind - 1].Text = $"x{FestivalTexts.CoinCount(Coin(kind))}";
    }

    /// <summary>Shows what a row gives, its slots centred on their number.</summary>
    public void ShowReward(ActShopData row)
    {
        GetReward_MainBg.Active = true;
        int count = row.m_arrRewardItem.Count;
        // The slots sit at -150, -50, 50 and 150 inside the parent, so the parent moves right by
        // 50 for each one missing. With 2 rewards it stands at 100, which puts the two visible
        // slots at -50 and 50; with 4 it stands at 0.
        rewardParent.LocalPosition = new(200 - 50 * count, 0, 0);
        for (int i = 0; i < ItemBIC.Length; i++)
        {
            // The loop runs over the slots rather than the rewards, so slots left visible by an
            // earlier, longer row are hidden.
            ItemBIC[i].Node.Active = i < count;
            if (i < count)
                ItemBIC[i].Initialize(row.m_arrRewardItem[i], 0, 11);
        }
    }
}
