namespace Ostrova.Game;

/// <summary>
/// What the pass has reached at its level: every standard reward and every advanced one up to it, totalled by item,
/// with the way to the advanced tier for a free-tier player. The season's replies ask for it, and the window lets it
/// rest, so nothing shows it yet.
/// </summary>
public class SeasonTheoryLvUpShow : IView_Tiny
{
    public int iCurrShowLv;
    public int iRewardNum;
    public List<(string Id, int Count)> Standard = [];
    public List<(string Id, int Count)> Advanced = [];

    public ClickDad btnSure = null!;
    public ClickDad btnSeeSeasonTheory = null!;
    Label lblTitle = null!;
    Label lblAdvance = null!;
    Label lblReward = null!;
    Grid gridStandard = null!;
    Grid gridAdvance = null!;
    Node slot = null!;

    static SeasonTheory Pass => ka_UserInfo.UserData.seasonTheory;

    /// <summary>
    /// The rewards of levels 1 to the pass's, each track totalled by item in the order first met, and how many
    /// different rewards the player has reached: every standard one, and the advanced ones once the tier is bought.
    /// </summary>
    public static (List<(string Id, int Count)> Standard, List<(string Id, int Count)> Advanced, int Reached) Reach(
        SeasonTheory pass,
        IEnumerable<SeasonTheoryRewardData> levels
    )
    {
        var standard = new List<(string Id, int Count)>();
        var advanced = new List<(string Id, int Count)>();
        int reached = 0;
        foreach (var level in levels.Where(level => level.Lv >= 1 && level.Lv <= pass.Lv))
        {
            if (Add(standard, level.ItemID1, level.ItemNum1))
                reached++;
            foreach (
                var (id, count) in (ReadOnlySpan<(string, int)>)
                    [(level.ItemID2, level.ItemNum2), (level.ItemID3, level.ItemNum3)]
            )
                if (Add(advanced, id, count) && pass.IsAdvanced())
                    reached++;
        }
        return (standard, advanced, reached);
    }

    /// <summary>Adds to the item's total; true when the item is new to the list.</summary>
    static bool Add(List<(string Id, int Count)> list, string id, int count)
    {
        if (id is "" or SeasonTheoryLvRewardItem.Empty)
            return false;
        int at = list.FindIndex(item => item.Id == id);
        if (at >= 0)
        {
            list[at] = (id, list[at].Count + count);
            return false;
        }
        list.Add((id, count));
        return true;
    }

    public void Initialized(bool animate)
    {
        In();
        if (!animate)
            mGo.LocalScale = Vector3.One;
        iCurrShowLv = Pass.Lv;
        (Standard, Advanced, iRewardNum) = Reach(Pass, ka_GameData.listSeasonTheoryRewardData);
        Fill(gridStandard, Standard);
        Fill(gridAdvance, Advanced);
        bool isFree = !Pass.IsAdvanced();
        btnSeeSeasonTheory.Node.Active = isFree;
        lblTitle.Text = LocalizationFishS.Get("SeasonLvUpTitle", Pass.Lv);
        lblAdvance.Text = LocalizationFishS.Get(isFree ? "UnLockAdvanceManual" : "AdvanceManual");
        lblReward.Text = LocalizationFishS.Get("SeasonLvUpTotal", iRewardNum);
        Kit.Relayout(mGo);
        SeasonPanels.CentreFirstLine(gridStandard, Standard.Count);
        SeasonPanels.CentreFirstLine(gridAdvance, Advanced.Count);
    }

    void Fill(Grid grid, List<(string Id, int Count)> items)
    {
        grid.Node.DestroyChildren();
        foreach (var (id, count) in items)
        {
            var cell = slot.Clone(grid.Node);
            cell.Active = true;
            cell.Get<RewardSlot>()!.Fill(id, count);
        }
        grid.Reposition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnSure.onClick = _ => Out();
        btnSeeSeasonTheory.onClick = _ =>
        {
            Out();
            var buy = ViewTiny_SeasonTheoryBuy.Instance;
            buy.Open();
            buy.DefultOutCtrl(() => ViewTiny_SeasonTheory.Instance.SeasonTheoryLvUpShowClick(false));
        };
    }

    [Template("View/VTiny/SeasonTheoryLvUpShow")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title(out lblTitle),
            null,
            Kit.Paragraph("UpToManual"),
            Kit.Heading("StandardManual"),
            Kit.List(out gridStandard, 116, 116, columns: 4).UpTo(240),
            Kit.Heading(out lblAdvance),
            Kit.List(out gridAdvance, 116, 116, columns: 4).UpTo(240),
            Kit.Heading(out lblReward),
            Kit.Row(
                Kit.SecondaryButton("LetMeSee", out btnSeeSeasonTheory),
                Kit.PrimaryButton("_Confirm", out btnSure)
            ),
            RewardSlot.Of(out RewardSlot _, 104).Prototype(out slot)
        );
}
