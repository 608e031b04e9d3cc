/*
 * Opens the bag over the fishing HUD on the page of one kind of tackle and then, if it applies,
 * points at something in it. OpenBag puts the HUD away, ShowBag opens the window and sets
 * ReturnFromBag as its way back, and one of the PointAt methods gives the hint. The hints that
 * wait for the bag to settle check afterwards that it is still there, since the player can close
 * it meanwhile.
 */
namespace Ostrova.Game;

public partial class UI_InGame
{
    const float BagSettleSeconds = 0.5f;

    static ViewTiny_NewBag Bag => SingleView<ViewTiny_NewBag>.Instance;

    IEnumerator OpenBag(BagViewItemType kind)
    {
        // Checked before MakeWay, so a second request leaves the HUD and the remembered tackle as
        // they are.
        if (SingleView<ViewTiny_NewBag>.IsLifeOn(needRunning: true))
            yield break;
        MakeWay();
        yield return null;
        // On failure ShowBag has already brought the HUD back through UnitiveOut, so nothing is
        // left to undo here.
        if (!ShowBag(kind))
            yield break;
        if (Tut_Switch.sm_ShowCanLevelUp)
        {
            PointAtUpgrade(kind);
            yield return null;
        }
        // The remaining hints know only rods and reels, and they stay away while the upgrade
        // lesson runs.
        if (Tut_Switch.sm_bTutUpgrade || kind is not (BagViewItemType.Rod or BagViewItemType.Reel))
            yield break;
        if (Prefs.GetInt(ViewInner_InGame.GuideStepKey) == ViewInner_InGame.GuidePointsAtSlot)
            yield return PointAtLakeTackle(kind);
        else if (!Tut_Switch.IsTutMode)
            yield return PointAtRecommended(kind);
    }

    /// <summary>
    /// JudgeInGameAction also calls this directly after a failed fight, without MakeWay and so
    /// without remembering the tackle anew.
    /// </summary>
    bool ShowBag(BagViewItemType kind)
    {
        if (!OpensOrReturns(out ViewTiny_NewBag? bag))
            return false;
        bag.Open(null, kind);
        bag.ActOut = ReturnFromBag;
        return true;
    }

    void ReturnFromBag()
    {
        // Over the market, the achievements or the fish book the bag leaves the way back to them, and they give the panel
        // back when they close.
        if (UISceneManager.IsDecomposition || UISceneManager.IsAchi || UISceneManager.IsBook)
            return;
        UnitiveOut();
        if (UISceneManager.IsInFail)
            KaUtil.m_TopBackBtnCtrl(false, true);
    }

    static void PointAtUpgrade(BagViewItemType kind)
    {
        // An upgrade quest brings a hand of its own.
        if (
            ka_GameData.GetMainQuestType()
            is QuestType.equipupg
                or QuestType.equipupglv
                or QuestType.equipupgrod
                or QuestType.equipupgreel
        )
            return;
        var hand = PreStart.Instance.commonMask = ViewTiny_HandMask.Instance;
        // Only rods and reels get the hand; for lures and lines the mask is set and nothing more
        // happens.
        if (kind is BagViewItemType.Rod or BagViewItemType.Reel)
            hand.NotForcedHand(Bag.EquippedSlot(kind));
    }

    static IEnumerator PointAtLakeTackle(BagViewItemType kind)
    {
        // Indexes into the bag's grids, one for each kind of tackle.
        const int LakeRods = 1,
            LakeReels = 4;
        yield return Wait.Seconds(BagSettleSeconds);
        bool isRod = kind == BagViewItemType.Rod;
        // No hint is needed if the bag was closed during the wait or the worn piece already suits
        // this water.
        if (
            !SingleView<ViewTiny_NewBag>.IsLifeOn(needRunning: true)
            || BagDataTool.IsEquipAdaptWater(isRod ? Worn.RodID : Worn.ReelID)
        )
            yield break;
        Bag.ShowGivenEffect(WaterTypes.Lake, kind);
        // The pattern matches only a grid with at least one child, so an empty one gets no hand.
        if (Bag.m_gridByBagItem[isRod ? LakeRods : LakeReels].Node.Children is [var first, ..])
            Bag.ShowHandGuide(first);
    }

    static IEnumerator PointAtRecommended(BagViewItemType kind)
    {
        bool isRod = kind == BagViewItemType.Rod;
        ka_PropData? better = isRod ? changeEquip_Rod : changeEquip_Reel;
        ka_PropData? worn = isRod ? ka_GameData.GetRodData(Worn.RodID, 1) : ka_GameData.GetReelData(Worn.ReelID, 1);
        // The recommendation counts only for the same water as the worn piece; with nothing found
        // for the worn ID its water is null, which differs from a recommended type that is set.
        if (better is null || better.m_strWaterType != worn?.m_strWaterType)
            yield break;
        yield return Wait.Seconds(BagSettleSeconds);
        if (ViewTiny_NewBag.Existing == null)
            yield break;
        BagDataTool.GetSameWaterEquip(better);
        GoUtilS.Evt("EquipUpdate");
    }
}
