/*
 * Shows the season's chosen rewards as two grids of slots. Initialized drives it all: it opens the
 * view, picks both lists from the reward table, clones one slot for each entry, and centres the
 * grids once everything is laid out. Both buttons close the panel through the season window, which
 * also looks after the top bar's depth.
 */
namespace Ostrova.Game;

/// <summary>The preview of the season's top rewards, standard and advanced, each with its item's total on the track.</summary>
public class SeasonTheoryRewardShow : IView_Tiny
{
    public List<SeasonRewardShow> listStandardItem = [];
    public List<SeasonRewardShow> listAdvanceItem = [];

    ClickDad btnClose = null!;
    public ClickDad btnBuySeasonTheory = null!;
    Grid gridStandard = null!;
    Grid gridAdvance = null!;
    Node slot = null!;

    public void Initialized()
    {
        In();
        // Must precede the two Show calls, which draw from the lists it replaces.
        AddRewardToList();
        ShowStandardReward();
        ShowAdvanceReward();
        Kit.Relayout(mGo);
        SeasonPanels.CentreFirstLine(gridStandard, listStandardItem.Count);
        SeasonPanels.CentreFirstLine(gridAdvance, listAdvanceItem.Count);
    }

    public void AddRewardToList()
    {
        var levels = ka_GameData.listSeasonTheoryRewardData;
        listStandardItem = SeasonShowcase.Standard(levels);
        listAdvanceItem = SeasonShowcase.Advanced(levels);
    }

    public void ShowStandardReward() => Show(gridStandard, listStandardItem);

    public void ShowAdvanceReward() => Show(gridAdvance, listAdvanceItem);

    void Show(Grid grid, List<SeasonRewardShow> entries)
    {
        // Clearing first keeps a second call from doubling the cells. The prototype slot is built
        // outside both grids, so it survives this.
        grid.Node.DestroyChildren();
        foreach (var entry in entries)
        {
            var cell = slot.Clone(grid.Node);
            cell.Active = true;
            cell.Get<RewardSlot>()!.Fill(entry.ID, entry.iNum, entry.iTime);
        }
        // Runs once after the loop, when the grid holds all its cells.
        grid.Reposition();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        // Goes through the window rather than calling Out() here, so that the top bar drops back
        // to its depth just over the window.
        btnClose.onClick = _ => ViewTiny_SeasonTheory.Instance.SeasonTheoryRewardShowActive(false);
        // The tier window is offered whatever the tier: once it is owned, it says so.
        btnBuySeasonTheory.onClick = _ =>
        {
            ViewTiny_SeasonTheory.Instance.SeasonTheoryRewardShowActive(false);
            ViewTiny_SeasonTheoryBuy.Instance.Open();
        };
    }

    /// <summary>
    /// The grids hold four cells of 112 to a line, so 224 is two lines, or 8 rewards, and 336 is
    /// three, or 12.
    /// </summary>
    [Template(ViewTiny_SeasonTheory.PATHSEASONTHEORYREWARDSHOW)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("ManualRewardShow"),
            Kit.Close(out btnClose),
            Kit.Heading("StandardManual").Named("lblStandard"),
            Kit.List(out gridStandard, 112, 112, columns: 4).UpTo(224),
            Kit.Heading("AdvanceManualWarn").Named("lblAdvanceWarn"),
            Kit.List(out gridAdvance, 112, 112, columns: 4).UpTo(336),
            Kit.Caption("ManualRewardWarn").Named("lblManualRewardWarn").Lines(2),
            Kit.PrimaryButton("SeasonBook1", out btnBuySeasonTheory),
            RewardSlot.Of(out RewardSlot _, 100).Prototype(out slot)
        );
}
