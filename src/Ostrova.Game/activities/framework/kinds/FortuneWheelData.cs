/*
 * Binds an activity that carries only dates to the tab for its protocol type; all the work happens
 * in the constructor, through the Tabs lookup.
 */
namespace Ostrova.Game;

/// <summary>A wheel, a festival event or the season: an activity that is no more than its dates.</summary>
public class FortuneWheelData : ActivityDataBaseData
{
    static readonly Dictionary<CallBoardCSProtocal, WelfareRewardUIType> Tabs = new()
    {
        [CallBoardCSProtocal.LuckyWheel] = WelfareRewardUIType.FORTUNE_WHEEL,
        [CallBoardCSProtocal.LuckyWheelActivity] = WelfareRewardUIType.FORTUNE_WHEEL_ACTIVITY,
        [CallBoardCSProtocal.LuckyWheelNewYear] = WelfareRewardUIType.FORTUNE_WHEEL_NEWYEAR,
        [CallBoardCSProtocal.YanHuaNewYear] = WelfareRewardUIType.YANHUA_NEWYEAR,
        [CallBoardCSProtocal.CollectNewYear] = WelfareRewardUIType.COLLECT_NEWYEAR,
        [CallBoardCSProtocal.MermaidWheel] = WelfareRewardUIType.FORTUNE_WHEEL_MERMAIL,
        [CallBoardCSProtocal.KunWheel] = WelfareRewardUIType.FORTUNE_WHEEL_KUN,
    };

    /// <summary>
    /// A type missing from Tabs, such as SeasonTheory, gets the enum's zero value as its tab
    /// instead of an exception. SeasonTheory is also the one type bound with opensHub false.
    /// </summary>
    public FortuneWheelData(ActivityItemData row, CallBoardCSProtocal type) =>
        BindFirst(row, Tabs.GetValueOrDefault(type), opensHub: type != CallBoardCSProtocal.SeasonTheory);
}
