namespace Ostrova.Game;

/// <summary>What one claim-all has covered: every reward of the levels above the claimed marks, up to the pass's level.</summary>
public class SeasonTheoryOneKeyShow : IView_Tiny
{
    ClickDad btnClose = null!;
    ClickDad btnOk = null!;
    Grid grid = null!;
    Node slot = null!;
    Label lblTitle = null!;
    Node goLockShowReward = null!;

    public static SeasonTheoryOneKeyShow Instance => SeasonPanels.Of<SeasonTheoryOneKeyShow>();

    /// <summary>The items of the levels that a claim-all covers, totalled by item; read before the marks move.</summary>
    public static List<(string Id, int Count)> Covered(SeasonTheory pass, IEnumerable<SeasonTheoryRewardData> levels)
    {
        var items = new List<(string Id, int Count)>();
        foreach (var level in levels)
        {
            if (level.Lv > pass.NReward && level.Lv <= pass.Lv)
                items.Add((level.ItemID1, level.ItemNum1));
            if (pass.IsAdvanced() && level.Lv > pass.HReward && level.Lv <= pass.Lv)
                items.AddRange([(level.ItemID2, level.ItemNum2), (level.ItemID3, level.ItemNum3)]);
        }
        return
        [
            .. items
                .Where(item => item.Id is not ("" or SeasonTheoryLvRewardItem.Empty))
                .GroupBy(item => item.Id)
                .Select(group => (group.Key, group.Sum(item => item.Count))),
        ];
    }

    public void Open(SeasonTheory pass)
    {
        var items = Covered(pass, ka_GameData.listSeasonTheoryRewardData);
        In();
        grid.Node.DestroyChildren();
        foreach (var (id, count) in items)
        {
            var cell = slot.Clone(grid.Node);
            cell.Active = true;
            cell.Get<RewardSlot>()!.Fill(id, count);
        }
        grid.Reposition();
        // A free-tier player sees the advanced track as locked, and what the standard one has paid.
        bool isFree = !pass.IsAdvanced();
        goLockShowReward.Active = isFree;
        lblTitle.Text = LocalizationFishS.Get(isFree ? "StandardManual" : "GetBelowReward");
        Kit.Relayout(mGo);
        SeasonPanels.CentreFirstLine(grid, grid.Node.Children.Count(child => child.Active));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = btnOk.onClick = _ =>
        {
            Out();
            // A free-tier player is offered the advanced track after seeing what the standard one paid.
            if (!ka_UserInfo.UserData.seasonTheory.IsAdvanced())
                ViewTiny_SeasonTheory.Instance.SeasonTheoryGetReward();
        };
    }

    [Template("View/VTiny/SeasonTheoryOneKeyShow")]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title(out lblTitle),
            Kit.Close(out btnClose),
            Kit.List(out grid, 116, 116, columns: 4).UpTo(480),
            Kit.Card(Kit.Line(Kit.Icon("icon_lock", 36), Kit.Caption("AdvanceDescWarn"))).As(out goLockShowReward),
            Kit.PrimaryButton("_Confirm", out btnOk),
            RewardSlot.Of(out RewardSlot _, 104).Prototype(out slot)
        );
}
