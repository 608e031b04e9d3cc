namespace Ostrova.Game;

/// <summary>
/// Sells 1 to 29 pass levels in one purchase, chosen with a slider and two buttons, and shows what the chosen levels
/// unlock.
/// </summary>
public class SeasonTheoryBuyLv : IView_Tiny
{
    public int iCurrLv;
    public int iBuyLv;
    public int iUpToLv;

    /// <summary>The rewards that the chosen levels unlock, totalled by item in the order first met.</summary>
    public List<(string Id, int Count)> Unlocks = [];

    ClickDad btnClose = null!;
    ClickDad btnMinus = null!;
    public ClickDad btnPlus = null!;
    public ClickDad btnBuy = null!;
    Slider slider = null!;
    Label lblCount = null!;
    Label lblTo = null!;
    Label lblPrice = null!;
    Label lblLockItemNum = null!;
    Grid grid = null!;
    Node slot = null!;

    /// <summary>How many levels may still be bought.</summary>
    int Room => Math.Max(1, ViewTiny_SeasonTheory.TopLevel - iCurrLv);

    public void Open(int level)
    {
        iCurrLv = level;
        iBuyLv = 0;
        In();
        SetBuyLv(1);
        Refresh();
    }

    public void Close() => Out();

    /// <summary>
    /// Moves the slider to the count without its handler: the handler rounds up from the slider's value, and a
    /// fraction such as 3/21 rounds up to 4 in floating point.
    /// </summary>
    public void SetBuyLv(int levels)
    {
        int v = Math.Clamp(levels, 1, Room);
        if (v == iBuyLv)
            return;
        (iBuyLv, iUpToLv) = (v, iCurrLv + v);
        var handler = slider.Changed;
        slider.Changed = null;
        slider.Value = (float)v / Room;
        slider.Changed = handler;
    }

    /// <summary>
    /// The rewards of the levels above <paramref name="from"/> up to <paramref name="to"/>: each level's standard
    /// reward, then its two advanced ones once the tier is bought; one entry per item, its counts added up.
    /// </summary>
    public static List<(string Id, int Count)> Unlocked(
        IEnumerable<SeasonTheoryRewardData> levels,
        int from,
        int to,
        bool advanced
    )
    {
        var unlocked = new List<(string Id, int Count)>();
        foreach (var level in levels.Where(level => level.Lv > from && level.Lv <= to).OrderBy(level => level.Lv))
        {
            Add(level.ItemID1, level.ItemNum1);
            if (!advanced)
                continue;
            Add(level.ItemID2, level.ItemNum2);
            Add(level.ItemID3, level.ItemNum3);
        }
        return unlocked;

        void Add(string id, int count)
        {
            if (id is "" or SeasonTheoryLvRewardItem.Empty)
                return;
            int at = unlocked.FindIndex(item => item.Id == id);
            unlocked[at >= 0 ? at : Push(id)] = (id, (at >= 0 ? unlocked[at].Count : 0) + count);
        }

        int Push(string id)
        {
            unlocked.Add((id, 0));
            return unlocked.Count - 1;
        }
    }

    /// <summary>The count that a slider position picks: at least one level.</summary>
    public static int LevelsAt(float value, int room) => Math.Clamp((int)MathF.Ceiling(value * room), 1, room);

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        btnMinus.onClick = _ => Step(-1);
        btnPlus.onClick = _ => Step(1);
        btnBuy.onClick = _ => SeasonPurchase.BuyLevels(iBuyLv);
        slider.Changed = value =>
        {
            int v = LevelsAt(value, Room);
            (iBuyLv, iUpToLv) = (v, iCurrLv + v);
            Refresh();
        };
    }

    void Step(int by)
    {
        SetBuyLv(iBuyLv + by);
        Refresh();
    }

    void Refresh()
    {
        lblCount.Text = LocalizationFishS.Get("SeasonBuyLvCount", iBuyLv);
        lblTo.Text = LocalizationFishS.Get("SeasonBuyLvTo", iCurrLv, iUpToLv);
        lblPrice.Text = KaUtil.DoPrice2Yuan(iBuyLv * SeasonPurchase.PriceOf(SeasonPurchase.Level));
        var pass = ka_UserInfo.UserData.seasonTheory;
        Unlocks = Unlocked(ka_GameData.listSeasonTheoryRewardData, iCurrLv, iUpToLv, pass.IsAdvanced());
        lblLockItemNum.Text = LocalizationFishS.Get("CanUnLock", Unlocks.Count);
        grid.Node.DestroyChildren();
        foreach (var (id, count) in Unlocks)
        {
            var cell = slot.Clone(grid.Node);
            cell.Active = true;
            cell.Get<RewardSlot>()!.Fill(id, count);
        }
        grid.Reposition();
        Kit.Relayout(mGo);
        SeasonPanels.CentreFirstLine(grid, Unlocks.Count);
    }

    [Template("View/VTiny/SeasonTheoryBuyLv")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            540,
            Kit.Title("SeasonBuyLvTitle"),
            Kit.Close(out btnClose),
            Kit.Heading(out lblTo),
            Kit.Row(
                Kit.RoundButton("glyph_minus", out btnMinus),
                Kit.Slider(out slider),
                Kit.RoundButton("glyph_plus", out btnPlus)
            ),
            Kit.Text(out lblCount),
            Kit.Caption(out lblLockItemNum),
            Kit.List(out grid, 104, 104, columns: 4).UpTo(208),
            Kit.Button(Tone.Primary, "", out btnBuy).Over(Kit.Light(out lblPrice).Font(30)),
            RewardSlot.Of(out RewardSlot _, 92).Prototype(out slot)
        );
}
