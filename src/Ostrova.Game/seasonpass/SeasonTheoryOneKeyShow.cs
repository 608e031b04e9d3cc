namespace Ostrova.Game;

/// <summary>What one claim-all has covered: every reward of the levels above the claimed marks, up to the pass's level.</summary>
public class SeasonTheoryOneKeyShow : SeasonRewardPopup
{
    public int iCurrLv;
    public int iCurrShowNormalLv;
    public int iCurrShowHighLv;

    /// <summary>Every reward that the claim covers: the standard ones, then the advanced ones.</summary>
    public readonly Dictionary<string, int> dicSeasonAllReward = [];
    public readonly List<string> listSeasonAllRewardKey = [];
    public readonly List<int> listSeasonAllRewardTime = [];

    public ClickDad btnClose = null!;
    Grid gridAll = null!;
    Node goShowStandardReward = null!;
    Node goShowAllReward = null!;
    Node goLockShowReward = null!;
    Label lblTitle = null!;

    /// <summary>Built before the claimed marks move, so that it lists the levels this claim pays.</summary>
    public void Initialized()
    {
        In();
        AddRewardToList(Pass, ka_GameData.listSeasonTheoryRewardData);
        // A free-tier player sees the advanced track as locked, and what the standard one has paid.
        bool isFree = !Pass.IsAdvanced();
        if (isFree)
            ShowStandardReward();
        else
            ShowAllReward();
        (goShowStandardReward.Active, goLockShowReward.Active, goShowAllReward.Active) = (isFree, isFree, !isFree);
        lblTitle.Text = LocalizationFishS.Get(isFree ? "StandardManual" : "GetBelowReward");
        Kit.Relayout(mGo);
        var shown = isFree ? gridStandard : gridAll;
        SeasonPanels.CentreFirstLine(shown, shown.Node.Children.Count);
    }

    /// <summary>
    /// The standard rewards above the standard mark go to both lists, and the advanced ones above the advanced mark to
    /// the list of all, up to the pass's level.
    /// </summary>
    public void AddRewardToList(SeasonTheory pass, IEnumerable<SeasonTheoryRewardData> levels)
    {
        (iCurrLv, iCurrShowNormalLv, iCurrShowHighLv) = (pass.Lv, pass.NReward, pass.HReward);
        var byLevel = levels.ToDictionary(level => level.Lv);
        for (int lv = iCurrShowNormalLv + 1; lv <= iCurrLv; lv++)
        {
            if (!byLevel.TryGetValue(lv, out var level))
                continue;
            AddStandard(level.ItemID1, level.ItemNum1, level.ItemTime1);
            AddAll(level.ItemID1, level.ItemNum1, level.ItemTime1);
        }
        for (int lv = iCurrShowHighLv + 1; lv <= iCurrLv; lv++)
        {
            if (!byLevel.TryGetValue(lv, out var level))
                continue;
            AddAll(level.ItemID2, level.ItemNum2, level.ItemTime2);
            AddAll(level.ItemID3, level.ItemNum3, level.ItemTime3);
        }
    }

    public void ShowAllReward() =>
        SeasonRewardSum.Show(gridAll, slot, listSeasonAllRewardKey, dicSeasonAllReward, listSeasonAllRewardTime);

    void AddAll(string id, int count, int time) =>
        SeasonRewardSum.Add(dicSeasonAllReward, listSeasonAllRewardKey, listSeasonAllRewardTime, id, count, time);

    protected override void OnCreated()
    {
        base.OnCreated();
        btnClose.onClick = _ =>
        {
            var window = ViewTiny_SeasonTheory.Instance;
            window.SeasonTheoryOneKeyShowActive(false);
            // A free-tier player is offered the advanced track after seeing what the standard one paid.
            if (!Pass.IsAdvanced())
                window.SeasonTheoryGetReward();
        };
    }

    [Template(ViewTiny_SeasonTheory.PATHSEASONTHEORYONEKEYSHOW)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            560,
            Kit.Title(out lblTitle),
            null,
            Kit.Column(
                    gap: 12,
                    Kit.List(out gridStandard, 116, 116, columns: 4).UpTo(360),
                    Kit.Card(Kit.Line(Kit.Icon("icon_lock", 36), Kit.Caption("AdvanceDescWarn")))
                        .As(out goLockShowReward)
                )
                .As(out goShowStandardReward),
            Kit.List(out gridAll, 116, 116, columns: 4).UpTo(480).As(out goShowAllReward),
            Kit.PrimaryButton("_Guide_04", out btnClose),
            RewardSlot.Of(out RewardSlot _, 104).Prototype(out slot)
        );
}
