/*
 * Totals the rewards of both tracks and shows each track in its own grid. Initialized drives it:
 * AddRewardToList fills the collections and the count, the two Show methods draw the grids from
 * them, and the tier then decides the texts and whether the way to the purchase is visible.
 * AddRewardToList does not empty the collections, so it expects them empty when it is called.
 */
namespace Ostrova.Game;

/// <summary>
/// What the pass has reached at its level: every standard reward and every advanced one up to it, totalled by item,
/// with the way to the advanced tier for a free-tier player. The season's replies ask for it, and the window lets it
/// rest, so nothing shows it yet.
/// </summary>
public class SeasonTheoryLvUpShow : SeasonRewardPopup
{
    /// <summary>
    /// The pass's level when the totals were made, and the last level they include.
    /// </summary>
    public int iCurrShowLv;

    /// <summary>How many different rewards the player has reached: the advanced ones count once the tier is bought.</summary>
    public int iRewardNum;

    /// <summary>
    /// These three collections describe one track and go to SeasonRewardSum together, both to add
    /// and to show, so they must be changed together.
    /// </summary>
    public readonly Dictionary<string, int> dicSeasonAdvanceReward = [];
    public readonly List<string> listSeasonAdvanceRewardKey = [];
    public readonly List<int> listSeasonAdvanceRewardTime = [];

    public ClickDad btnSure = null!;
    public ClickDad btnSeeSeasonTheory = null!;
    Label lblTitle = null!;
    Label lblAdvance = null!;
    Label lblReward = null!;
    Grid gridAdvance = null!;

    public void Initialized(bool animate)
    {
        In();
        // Without the animation, the popup is put at full size directly.
        if (!animate)
            mGo.LocalScale = Vector3.One;
        // Must come before the grids and the count text below, which read what it fills.
        AddRewardToList(Pass, ka_GameData.listSeasonTheoryRewardData);
        ShowStandardReward();
        ShowAdvanceReward();
        bool isFree = !Pass.IsAdvanced();
        btnSeeSeasonTheory.Node.Active = isFree;
        // English takes a phrase with the level inside it; other languages put the number before
        // the word for level.
        lblTitle.Text =
            LocalizationFishS.Get("FishingManual")
            + (
                LangS.eLan == Language.Lan_English
                    ? LocalizationFishS.Get("ShopItemLevel", Pass.Lv)
                    : Pass.Lv + LocalizationFishS.Get("_PlaceInfo_LvTilte")
            );
        lblAdvance.Text = LocalizationFishS.Get(isFree ? "UnLockAdvanceManual" : "AdvanceManual");
        // The colour mark covers the number and its unit, and [-] ends it; the label before them
        // keeps its own colour.
        lblReward.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0}[FFD304]{1}{2}[-]",
            LocalizationFishS.Get("AddUpReward"),
            iRewardNum,
            LocalizationFishS.Get("Piece")
        );
        Kit.Relayout(mGo);
        // Centred after the relayout, by the number of item keys in each track rather than by
        // iRewardNum, which spans both.
        SeasonPanels.CentreFirstLine(gridStandard, listSeasonStandardRewardKey.Count);
        SeasonPanels.CentreFirstLine(gridAdvance, listSeasonAdvanceRewardKey.Count);
    }

    /// <summary>Totals each track from level 1 to the pass's level, and counts the rewards reached.</summary>
    public void AddRewardToList(SeasonTheory pass, IEnumerable<SeasonTheoryRewardData> levels)
    {
        iCurrShowLv = pass.Lv;
        iRewardNum = 0;
        // At level 3 only levels 1, 2 and 3 are added. Sorting makes the order of adding
        // independent of the order of the data.
        foreach (
            var level in levels.Where(level => level.Lv >= 1 && level.Lv <= iCurrShowLv).OrderBy(level => level.Lv)
        )
        {
            if (AddStandard(level.ItemID1, level.ItemNum1, level.ItemTime1))
                iRewardNum++;
            // AddAdvance stands before the tier check so that it runs for a free-tier player too:
            // the advanced rewards are listed but not counted. If all three adds of a level return
            // true, the count rises by 1 on the free tier and by 3 on the advanced one.
            if (AddAdvance(level.ItemID2, level.ItemNum2, level.ItemTime2) && pass.IsAdvanced())
                iRewardNum++;
            if (AddAdvance(level.ItemID3, level.ItemNum3, level.ItemTime3) && pass.IsAdvanced())
                iRewardNum++;
        }
    }

    public void ShowAdvanceReward() =>
        SeasonRewardSum.Show(
            gridAdvance,
            slot,
            listSeasonAdvanceRewardKey,
            dicSeasonAdvanceReward,
            listSeasonAdvanceRewardTime
        );

    /// <summary>
    /// The result decides whether the caller counts the reward.
    /// </summary>
    bool AddAdvance(string id, int count, int time) =>
        SeasonRewardSum.Add(
            dicSeasonAdvanceReward,
            listSeasonAdvanceRewardKey,
            listSeasonAdvanceRewardTime,
            id,
            count,
            time
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        btnSure.onClick = _ => ViewTiny_SeasonTheory.Instance.SeasonTheoryLvUpShowActive(false);
        // Closes this popup before the purchase view opens, then hands that view a callback that
        // asks the window for this summary again, with false where a rise in level passes true.
        btnSeeSeasonTheory.onClick = _ =>
        {
            ViewTiny_SeasonTheory.Instance.SeasonTheoryLvUpShowActive(false);
            var buy = ViewTiny_SeasonTheoryBuy.Instance;
            buy.Open();
            buy.DefultOutCtrl(() => ViewTiny_SeasonTheory.Instance.SeasonTheoryLvUpShowClick(false));
        };
    }

    /// <summary>
    /// The out arguments set the fields declared above, and also the inherited gridStandard and
    /// slot that the Show methods draw with.
    /// </summary>
    [Template(ViewTiny_SeasonTheory.PATHSEASONTHEORYLVUPSHOW)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title(out lblTitle),
            null,
            Kit.Paragraph("UpToManual").Named("lblUpToManual"),
            Kit.Heading("StandardManual").Named("lblStandard"),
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
