/*
 * Lays out the reward hub's window and fixes the order of its tabs, which OnCreated passes to
 * MakeTabs. A type's position is its slot number, so moving one shifts what Slots, the saved
 * rotation and the server's one-based list point to: entry 15 is slot 14, FortuneWheelKunIconCtr.
 */
namespace Ostrova.Game;

public partial class ViewTiny_RewardMainUImanager
{
    /// <summary>
    /// Starts from the texMainBg field, the picture that the IsShow methods put back when given
    /// false.
    /// </summary>
    [Template("View/VTiny/ViewTiny_RewardMainUImanager")]
    void Build(Node root) => Kit.Window(root, Behind.Blocks, Frame(out uiTexMainBg, out goTexMainBgBlack, texMainBg));

    /// <summary>The tab of each slot: the ones that a request names sit where it looks for them.</summary>
    static readonly Type[] Tabs =
    [
        typeof(RechargeFeedbackIconCtr),
        typeof(CumulativeRechargeIconCtr),
        typeof(SingleChargeIconCtr),
        typeof(JewelSignIconCtr),
        typeof(GaChaIconCtr),
        typeof(LimitShopIconCtr),
        typeof(FortuneWheelIconCtr),
        typeof(FortuneWheelActivityIconCtr),
        typeof(FortuneWheelNewYearIconCtr),
        typeof(CollectNewYearIconCtr),
        typeof(ActivityCanIconCtr),
        typeof(ActivityDecomIconCtr),
        typeof(FortuneWheelMermailIconCtr),
        typeof(CumulativeRechargeSPIconCtr),
        typeof(FortuneWheelKunIconCtr),
        typeof(ActivitySpecialFishIconCtrl),
        typeof(ActivitySpecial_Crab),
        typeof(ActivityCNGreenFishIconCtrl),
        typeof(CumulativeUserJewelIconCtr),
        typeof(CintinuousRechargeIconCtr),
        typeof(MonthCardIconCtr1),
        typeof(RaceIconCtr),
    ];
}
