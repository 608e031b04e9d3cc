namespace Ostrova.Game;

/// <summary>
/// Sells 1 to 29 pass levels in one purchase, chosen with a slider and two buttons, and shows what the chosen levels
/// unlock.
/// </summary>
public class SeasonTheoryBuyLv : IView_Tiny
{
    public int iCurrLv;
    int iBuyLv;
    public int iUpToLv;

    /// <summary>The rewards that the chosen levels unlock, totalled by item in the order first met.</summary>
    public readonly Dictionary<string, int> dicSeasonReward = [];
    public readonly List<string> listSeasonRewardKey = [];
    public readonly List<int> listSeasonRewardTime = [];
    public int ilistSeasonRewardKey;

    /// <summary>The summary's icons, kept and reused as the choice changes.</summary>
    public readonly List<RewardSlot> listItemSmallPrefab = [];
    public int iListItemSmallPrefabNum;

    ClickDad btnClose = null!;
    public ClickDad btnMinus = null!;
    public ClickDad btnPlus = null!;
    public ClickDad btnBuy = null!;
    Slider slider = null!;
    Label lblLvUp = null!;
    Label lblLvUp1 = null!;
    Label lblLvUpNum1 = null!;
    Label lblLvUpNum2 = null!;
    Label lblLv = null!;
    Label lblLv1 = null!;
    Label lblLv2 = null!;
    Label lblUnlock = null!;
    Label lblLockItemNum = null!;
    Label lblNumReward = null!;
    Label lblBuyLvNum = null!;
    Label lblBuyPrice = null!;
    Label lblBuytext = null!;
    Label lblYuan = null!;
    Grid grid = null!;
    Node goItemSmallPrefab = null!;

    static bool IsEnglish => LangS.eLan == Ostrova.Game.Language.Lan_English;

    /// <summary>How many levels may still be bought.</summary>
    int Room => Math.Max(1, ViewTiny_SeasonTheory.TopLevel - iCurrLv);

    /// <summary>
    /// The chosen count, kept within what may be bought. It moves the slider without its handler: the handler rounds
    /// up from the slider's value, and a fraction such as 3/21 rounds up to 4 in floating point.
    /// </summary>
    public int IBuyLv
    {
        get => iBuyLv;
        set
        {
            int v = Math.Clamp(value, 1, Room);
            if (v == iBuyLv)
                return;
            (iUpToLv, iBuyLv) = (iCurrLv + v, v);
            var handler = slider.Changed;
            slider.Changed = null;
            slider.Value = (float)v / Room;
            slider.Changed = handler;
        }
    }

    public void Initialized()
    {
        In();
        iCurrLv = ka_UserInfo.UserData.seasonTheory.Lv;
        iBuyLv = 0;
        // The words first: the summary's layout then holds them.
        Language();
        Step(1);
    }

    public void Close() => Out();

    /// <summary>The count that a slider position picks: at least one level.</summary>
    public static int LevelsAt(float value, int room) => Math.Clamp((int)MathF.Ceiling(value * room), 1, room);

    /// <summary>A slider pulled to its start still buys one level, and the summary follows it there too.</summary>
    public void OnSliderValueChange(float value)
    {
        IBuyLv = LevelsAt(value, Room);
        BuyLvSliderChange();
    }

    /// <summary>
    /// Totals the rewards of the chosen levels: each level's standard reward, then its two advanced ones once a tier
    /// is bought.
    /// </summary>
    public void BuyLvSliderChange()
    {
        dicSeasonReward.Clear();
        listSeasonRewardKey.Clear();
        listSeasonRewardTime.Clear();
        bool isAdvanced = ka_UserInfo.UserData.seasonTheory.IsAdvanced();
        for (int lv = iCurrLv + 1; lv <= iUpToLv; lv++)
        {
            if (ka_GameData.GetSeasonTheoryRewardDataLv(lv) is not { } level)
                continue;
            Add(level.ItemID1, level.ItemNum1, level.ItemTime1);
            if (!isAdvanced)
                continue;
            Add(level.ItemID2, level.ItemNum2, level.ItemTime2);
            Add(level.ItemID3, level.ItemNum3, level.ItemTime3);
        }
        ilistSeasonRewardKey = listSeasonRewardKey.Count;
        CreateReward();
    }

    /// <summary>Shows one icon for each item of the summary, reusing the icons already made.</summary>
    public void CreateReward()
    {
        while (listItemSmallPrefab.Count < ilistSeasonRewardKey)
            listItemSmallPrefab.Add(goItemSmallPrefab.Clone(grid.Node).Get<RewardSlot>()!);
        iListItemSmallPrefabNum = listItemSmallPrefab.Count;
        for (int i = 0; i < iListItemSmallPrefabNum; i++)
        {
            var icon = listItemSmallPrefab[i];
            icon.Node.Active = i < ilistSeasonRewardKey;
            if (icon.Node.Active)
                icon.Fill(listSeasonRewardKey[i], dicSeasonReward[listSeasonRewardKey[i]], listSeasonRewardTime[i]);
        }
        grid.Reposition();
        AllNumRefresh();
        Kit.Relayout(mGo);
        SeasonPanels.CentreFirstLine(grid, ilistSeasonRewardKey);
    }

    /// <summary>The price shown is the levels' full price; the money card comes off only at the channel.</summary>
    public void AllNumRefresh()
    {
        lblBuyPrice.Text = KaUtil.DoPrice2Yuan(iBuyLv * SeasonPurchase.PriceOf(SeasonPurchase.Level));
        lblBuyLvNum.Text = $"{iBuyLv}";
        lblLvUpNum1.Text = IsEnglish ? LocalizationFishS.Get("ShopItemLevel", $"{iUpToLv}") : $"{iUpToLv}";
        lblLvUpNum2.Text = $"{iUpToLv}";
        lblLockItemNum.Text = $"{ilistSeasonRewardKey}";
    }

    /// <summary>
    /// Channels without a product per count sell levels as one product, and the server counts them from the amount
    /// paid. A channel that knows its products only by their codes has a code for each count and none for the one
    /// product, so its orders still name the count.
    /// </summary>
    public void RMBBuySeasonLv()
    {
        int levels = iBuyLv;
        var channel = SingleAndroidPSdk.EPayTypeOnline;
        bool isPerCount = SeasonPurchase.PerCountChannels.Contains(channel);
        string id =
            isPerCount || SeasonPurchase.CodedChannels.Contains(channel)
                ? $"{SeasonPurchase.Level}_{levels}"
                : SeasonPurchase.Level;
        string description = isPerCount
            ? LocalizationFishS.Get(SeasonPurchase.Level) + levels + LocalizationFishS.Get("_PlaceInfo_LvTilte")
            : LocalizationFishS.Get(SeasonPurchase.Level);
        int payIndex = ka_ProductCollection.OutIdx(isPerCount ? id : SeasonPurchase.Level);
        SeasonPurchase.Pay(
            SeasonPurchase.MessageFor(id, payIndex, levels * SeasonPurchase.PriceOf(SeasonPurchase.Level), description)
        );
    }

    /// <summary>The words around the numbers; English names the target level itself, so its level word goes.</summary>
    public void Language()
    {
        lblLvUp.Text = lblLvUp1.Text = LocalizationFishS.Get("RiseTo");
        lblLv.Text = LocalizationFishS.Get("_PlaceInfo_LvTilte") + ",";
        lblLv1.Text = lblLv2.Text = LocalizationFishS.Get(IsEnglish ? "_RaceLvLimit" : "_PlaceInfo_LvTilte");
        lblUnlock.Text = LocalizationFishS.Get("CanUnLock");
        lblNumReward.Text = LocalizationFishS.Get("NumReward");
        lblBuytext.Text = LocalizationFishS.Get("_Buy");
        lblYuan.Text = LocalizationFishS.Get("_ChinaYuan");
        lblLv.Node.Active = !IsEnglish;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => ViewTiny_SeasonTheory.Instance.SeasonTheoryBuyLvActive(false);
        btnMinus.onClick = _ => Step(-1);
        btnPlus.onClick = _ => Step(1);
        btnBuy.onClick = _ => RMBBuySeasonLv();
        slider.Changed = OnSliderValueChange;
    }

    void Step(int by)
    {
        IBuyLv = iBuyLv + by;
        BuyLvSliderChange();
    }

    void Add(string id, int count, int time) =>
        SeasonRewardSum.Add(dicSeasonReward, listSeasonRewardKey, listSeasonRewardTime, id, count, time);

    /// <summary>A count with its word: "3 级" in Chinese, "Levels 3" in English.</summary>
    static Piece[] Counted(Piece number, Piece word) => IsEnglish ? [word, number] : [number, word];

    [Template(ViewTiny_SeasonTheory.PATHSEASONTHEORYBUYLV)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("BuyLv"),
            Kit.Close(out btnClose),
            Kit.Line(
                Kit.Text(out lblLvUp),
                Kit.Heading(out lblLvUpNum1).Tint(Palette.Orange),
                Kit.Text(out lblLv),
                Kit.Text(out lblUnlock),
                Kit.Heading(out lblLockItemNum).Tint(Palette.Orange),
                Kit.Text(out lblNumReward)
            ),
            Kit.Row(
                Kit.RoundButton("glyph_minus", out btnMinus),
                Kit.Slider(out slider),
                Kit.RoundButton("glyph_plus", out btnPlus)
            ),
            Kit.Line([
                .. Counted(Kit.Heading(out lblBuyLvNum), Kit.Caption(out lblLv1)),
                Kit.Space(24),
                Kit.Caption(out lblLvUp1),
                .. Counted(Kit.Heading(out lblLvUpNum2), Kit.Caption(out lblLv2)),
            ]),
            Kit.List(out grid, 104, 104, columns: 4).UpTo(208),
            Kit.Button(Tone.Primary, "", out btnBuy)
                .Over(
                    Kit.Line(
                        Kit.Light(out lblBuytext).Font(26),
                        Kit.Light(out lblBuyPrice).Font(30),
                        Kit.Light(out lblYuan).Font(26)
                    )
                ),
            RewardSlot.Of(out RewardSlot _, 92).Prototype(out goItemSmallPrefab)
        );
}
