/*
 * Ties activity records held by ActivityDataManager to tabs of the reward hub. Each class names
 * its Slot and icon, and Publish or ShowUI sets Obj, the template from which HubTab.SetParent
 * makes the content, so Obj must be set before the content is made. Panels whose Show or In takes
 * no argument get their dates and status through static members that Publish fills beforehand.
 * CreateUI then finds the panel on UIObj and starts it. The tabs under WheelIconCtr go through a
 * FestivalPanel instead, which supplies the template, takes the row and shows the window.
 */
namespace Ostrova.Game;

// The tabs of the activities that the reward hub lists, one for each kind of activity. The contents that they open
// are the recharge, sign-in and festival panels.

public sealed class SingleChargeIconCtr : RefetchedDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.sinReChargeData;
    protected override string IconName => "SingleOrderRecharge";
    protected override string TitleKey => "SinRecharge";

    /// <summary>
    /// Show takes no arguments, so the row reaches the panel through static members of
    /// SingleChargeS. They must be filled before CreateUI runs, or the panel would show the values
    /// of an earlier publish.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found)
    {
        Obj = SingleChargeS.TemplatePath;
        // The template is set even without a row, so the content can still be made. The static
        // values then stay as they were.
        if (found.Data is not { } row)
            return;
        (SingleChargeS.Status, SingleChargeS.StartTime, SingleChargeS.EndTime, SingleChargeS.ShowType) = (
            row.status,
            row.starttime,
            row.overtime,
            row.isShow
        );
    }

    /// <summary>
    /// ShowContent looks for SingleChargeS on the content's root node and does nothing if it is
    /// missing there, so the component has to sit on the root of the template.
    /// </summary>
    public override void CreateUI() => ShowContent<SingleChargeS>(panel => panel.Show());
}

public sealed class CumulativeRechargeIconCtr : RefetchedDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.cumReChargeData;
    protected override string IconName => "CumulativeRecharge";
    protected override string TitleKey => "AccRecharge";

    /// <summary>
    /// The same hand-over as for the single recharge, into the static members of CumulRecharge. A
    /// new value that the panel needs has to be added to both sides of the tuple, in the same
    /// position.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found)
    {
        Obj = CumulRecharge.TemplatePath;
        if (found.Data is not { } row)
            return;
        (CumulRecharge.Status, CumulRecharge.StartTime, CumulRecharge.EndTime, CumulRecharge.ShowType) = (
            row.status,
            row.starttime,
            row.overtime,
            row.isShow
        );
    }

    public override void CreateUI() => ShowContent<CumulRecharge>(panel => panel.Show());
}

public sealed class CumulativeRechargeSPIconCtr : RefetchedDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.cumReChargeDataSP;
    protected override string IconName => "CumulativeRechargeSP";
    protected override string TitleKey => "AccRechargeSP";
    protected override HubBackground Background => HubBackground.Activity;

    /// <summary>
    /// CumulRechargeSP has static members of its own, so this activity and the plain cumulative
    /// recharge can run side by side without overwriting each other's dates.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found)
    {
        Obj = CumulRechargeSP.TemplatePath;
        if (found.Data is not { } row)
            return;
        (CumulRechargeSP.Status, CumulRechargeSP.StartTime, CumulRechargeSP.EndTime, CumulRechargeSP.ShowType) = (
            row.status,
            row.starttime,
            row.overtime,
            row.isShow
        );
    }

    public override void CreateUI() => ShowContent<CumulRechargeSP>(panel => panel.Show());
}

public sealed class JewelSignIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.jewelSignData;
    protected override string IconName => "JewelSign";
    protected override string TitleKey => "jewelsign";
    protected override bool Relays => true;

    // The background follows the base choice, which would otherwise take it back.
    protected override HubBackground Background => HubBackground.None;

    /// <summary>
    /// The dot needs both the caller's flag and a high enough level. With ShowLevel_Min 10, a
    /// player at level 9 gets no dot even when show is true, and one at level 10 does. Without a
    /// row the minimum counts as 0, so the flag alone decides for any level from 0 up.
    /// </summary>
    public override void SetReceiveNum(bool show) =>
        m_CanReceiveObj.Active = show && ka_UserInfo.UserData.m_nLevel >= (data?.Data?.ShowLevel_Min ?? 0);

    public override void ShowCtr()
    {
        // Without a row the click is dropped whole: the tab is not chosen and the background
        // stays.
        if (data?.Data == null)
            return;
        // The base choice has to come first, since it would undo a background that was set before
        // it.
        base.ShowCtr();
        ShowBackground(HubBackground.Main);
    }

    protected override void Publish(ActivityDataBaseData found)
    {
        Obj = JewelSign.TemplatePath;
        // JewelSign takes the whole row and works out for itself what it needs. Without a row
        // Settle is skipped and the panel keeps its earlier state.
        if (found.Data is { } row)
            JewelSign.Settle(row);
    }

    public override void CreateUI() => ShowContent<JewelSign>(panel => panel.Show());
}

public sealed class EnergyIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.energyData;
    protected override string IconName => "Energy";
    protected override string TitleKey => "energyact";
    protected override HubBackground Background => HubBackground.None;
    protected override bool Relays => true;

    protected override void Publish(ActivityDataBaseData found) => Obj = EnergyTime.TemplatePath;

    /// <summary>
    /// The row goes straight to the panel as an argument, so Publish has only the template to set.
    /// The row is read when the content is shown and can be null, which EnergyTime.Show has to
    /// accept.
    /// </summary>
    public override void CreateUI() => ShowContent<EnergyTime>(panel => panel.Show(data?.Data));
}

public sealed class CumulativeUserJewelIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.cumUserJewelData;
    protected override string IconName => "CumulativeUserJewel";
    protected override string TitleKey => "JewelExpendTab";
    protected override HubBackground Background => HubBackground.None;
    protected override bool Relays => true;

    /// <summary>
    /// Besides the dates and status this panel is given picturename, the name of the picture in the
    /// row. In takes no arguments, so these static members are its only source here.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found)
    {
        Obj = CumulUserJewel.TemplatePath;
        if (found.Data is not { } row)
            return;
        (CumulUserJewel.startTime, CumulUserJewel.endTime, CumulUserJewel.m_TextureName, CumulUserJewel.status) = (
            row.starttime,
            row.overtime,
            row.picturename,
            row.status
        );
    }

    public override void CreateUI() => ShowContent<CumulUserJewel>(panel => panel.In());
}

public sealed class RechargeFeedbackIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.rechargeFeedbackData;
    protected override string IconName => "RechargeFeedback";
    protected override string TitleKey => "RechargeFeedback";
    protected override bool Relays => true;

    /// <summary>
    /// Only the template is set. No value of the row is handed to RechFeedback, neither here nor in
    /// Show.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found) => Obj = RechFeedback.TemplatePath;

    public override void CreateUI() => ShowContent<RechFeedback>(panel => panel.Show());
}

public sealed class ActivityDecomIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.activityDecomData;
    protected override string IconName => "ActivityDecom";
    protected override string TitleKey => "DecomEquipActivity";
    protected override bool Relays => true;
    protected override bool TakesKind => false;

    /// <summary>
    /// The end is inclusive: with overtime 1000 the tab is on at server time 1000 and off at 1001.
    /// The row must exist, as it is read without a check.
    /// </summary>
    protected override bool IsOn(ActivityDataBaseData found) => ToolTime.SerTimeNewest <= found.Data!.overtime;

    /// <summary>
    /// Only the dates are handed over here. The template is set in ShowUI, unlike in the tabs whose
    /// Publish sets both, and the row must exist.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found) =>
        (ActivityDecom.StartTime, ActivityDecom.EndTime) = (found.Data!.starttime, found.Data.overtime);

    public override void ShowUI()
    {
        // Set before the base call, so that the base finds the template if it makes the content.
        Obj = ActivityDecom.TemplatePath;
        base.ShowUI();
    }

    public override void CreateUI() => ShowContent<ActivityDecom>(panel => panel.In());
}

public sealed class ActivityCanIconCtr : ActivityDataTab
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.activityCanData;
    protected override string IconName => "Can";
    protected override string TitleKey => "_Remove";
    protected override bool DotFromNew => true;

    /// <summary>
    /// The row that is passed in plays no part: KaUtil alone decides whether the can is on.
    /// </summary>
    protected override bool IsOn(ActivityDataBaseData found) => KaUtil.IsHaveCanActivity();

    /// <summary>Choosing the can leaves its red dot as it is.</summary>
    public override void ShowCtr()
    {
        // A tab without a row cannot be chosen, and the background is left alone.
        if (data?.Data == null)
            return;
        ShowBackground(HubBackground.Main);
        // ChooseTab is called directly instead of base.ShowCtr, which is how the choice passes by
        // the handling of the red dot.
        ChooseTab();
    }

    public override void ShowUI()
    {
        Obj = ActivityCan.TemplatePath;
        base.ShowUI();
    }

    /// <summary>
    /// Finds the panel itself instead of going through ShowContent, so the panel's depth is not
    /// raised above the tab's here. Nothing happens while the content is not made or has no
    /// ActivityCan on its root.
    /// </summary>
    public override void CreateUI() => UIObj.OrNull()?.Get<ActivityCan>().OrNull()?.In();
}

/// <summary>A wheel's tab: it opens that wheel's window in the hub's content.</summary>
public abstract class WheelIconCtr : ActivityDataTab
{
    protected override bool DotFromNew => true;

    /// <summary>The festival window that the tab's activity opens.</summary>
    protected virtual FestivalPanel? Panel(ActivityDataBaseData found) => FestivalPanels.For(found.Data!.returnenum);

    /// <summary>
    /// The festival window receives the row itself and keeps what it needs. A kind without a window
    /// publishes nothing.
    /// </summary>
    protected override void Publish(ActivityDataBaseData found) => Panel(found)?.Publish(found.Data!);

    /// <summary>
    /// The template is looked up again on each call, since the kind in the row decides it and the
    /// data can be replaced. With no data or no window for the kind, Obj becomes null and SetParent
    /// then makes no content.
    /// </summary>
    public override void ShowUI()
    {
        Obj = data != null ? Panel(data)?.Template : null;
        base.ShowUI();
    }

    public override void CreateUI()
    {
        // Needs both the content and the row. The window is given the tab's own panel depth,
        // without the 2 that ShowContent adds, so any raising is left to the window.
        if (UIObj != null && data?.Data is { } row)
            Panel(data)?.Show(UIObj, row, m_Panel.Depth);
    }
}

public sealed class FortuneWheelIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.fortuneWheelData;
    protected override string IconName => "LuckyWheel";
    protected override string TitleKey => "LuckyWheel";
}

public sealed class FortuneWheelActivityIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.fortuneWheelActivityData;
    protected override string IconName => ItemIds.ActivityCoin;
    protected override string TitleKey => "LuckyWheel_Ice";
}

public sealed class FortuneWheelNewYearIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.fortuneWheelNewYearData;
    /// <summary>
    /// The icon is the activity's own coin, looked up by the number of its protocal value, so it
    /// follows the game data and not a fixed sprite name.
    /// </summary>
    protected override string IconName => ka_GameData.ReturnCurrCoinsID((int)CallBoardCSProtocal.LuckyWheelNewYear, 1);
    protected override HubBackground Background => HubBackground.Festival;
}

/// <summary>
/// Gives no TitleKey, so the title is left to the base class. The window comes from the default
/// lookup by the row's returnenum.
/// </summary>
public sealed class FortuneWheelMermailIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.mermailData;
    protected override string IconName => ItemIds.WaterCore;
}

public sealed class FortuneWheelKunIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.kunData;
    protected override string IconName => "Ie_D_Kun";
    protected override string TitleKey => "Kun_Explain_1";
}

public sealed class CollectNewYearIconCtr : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.collectNewYearData;
    protected override string IconName => ka_GameData.ReturnCurrCoinsID((int)CallBoardCSProtocal.CollectNewYear, 1);
    protected override HubBackground Background => HubBackground.Activity;
}

/// <summary>The festival of special fish: fireworks, a collection or an exchange, by the kind that the server names.</summary>
public sealed class ActivitySpecialFishIconCtrl : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.activitySpecialFishData;
    protected override HubBackground Background => HubBackground.Festival;
    /// <summary>
    /// Reads the current row, so data must be set, with a row in it, before the icon is asked for.
    /// </summary>
    protected override string IconName => CoinOf(data!);

    /// <summary>
    /// Replaces the default lookup, since several kinds share this one slot. Kind 136 opens
    /// goExchangeNewYear, 132 opens goIgniteFireWork, and a kind that is not named gives null,
    /// which IsOn turns into a tab that is off. A new kind needs an arm here, and CoinOf has to be
    /// checked for it too.
    /// </summary>
    protected override FestivalPanel? Panel(ActivityDataBaseData found) =>
        found.Data!.returnenum switch
        {
            132 => FestivalPanels.goIgniteFireWork,
            134 => FestivalPanels.goCollectNewYear,
            135 or 136 => FestivalPanels.goExchangeNewYear,
            _ => null,
        };

    /// <summary>
    /// The kind is checked before the feature's own state, so a kind without a window is logged and
    /// kept off, even if KaUtil would report the festival as running.
    /// </summary>
    protected override bool IsOn(ActivityDataBaseData found)
    {
        if (Panel(found) != null)
            return KaUtil.IsHaveSpecialFishActivity();
        ka_Debugger.LogError("未知的活动类型");
        return false;
    }

    /// <summary>
    /// Shared with the crab's tab, which takes its icon by the same rule.
    /// </summary>
    internal static string CoinOf(ActivityDataBaseData found)
    {
        int kind = found.Data!.returnenum;
        // The exchange kinds use entry 4 of the kind's coins and the others entry 1: 135 asks for
        // (135, 4) and 132 for (132, 1). The pair 135 and 136 must match the exchange arm in
        // Panel.
        return ka_GameData.ReturnCurrCoinsID(kind, kind is 135 or 136 ? 4 : 1);
    }
}

public sealed class ActivitySpecial_Crab : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.activitySpecialFishData_Crab;
    protected override HubBackground Background => HubBackground.Crab;
    protected override string IconName => ActivitySpecialFishIconCtrl.CoinOf(data!);

    /// <summary>The crab's coin is a wide picture: its icon is drawn 128 by 60, whatever the template's square.</summary>
    public override void Create()
    {
        (m_SprIcon.Width, m_SprIcon.Height) = (128, 60);
        base.Create();
    }

    /// <summary>
    /// Accepts a single kind, MidAutumn. Any other gives null, so nothing is published, no content
    /// is made and IsOn reports the tab as off.
    /// </summary>
    protected override FestivalPanel? Panel(ActivityDataBaseData found) =>
        found.Data!.returnenum == (int)CallBoardCSProtocal.MidAutumn ? FestivalPanels.goLuckyWheel_Crab : null;

    /// <summary>
    /// Follows the special fish's rule: an unknown kind is logged and stays off, and only a known
    /// one is asked for its state, here through the crab's own check.
    /// </summary>
    protected override bool IsOn(ActivityDataBaseData found)
    {
        if (Panel(found) != null)
            return KaUtil.IsHaveSpecialFishActivity_Crab();
        ka_Debugger.LogError("未知的活动类型");
        return false;
    }
}

public sealed class ActivityCNGreenFishIconCtrl : WheelIconCtr
{
    protected override ActivityDataBaseData? Slot => ActivityDataManager.activityCNGreenFishData;
    protected override HubBackground Background => HubBackground.Activity;
    protected override string IconName => ka_GameData.ReturnCurrCoinsID(data!.Data!.returnenum, 1);

    protected override bool IsOn(ActivityDataBaseData found) => KaUtil.IsHaveCNGreenFishActivity();

    /// <summary>
    /// The same window serves whatever kind the row holds, so Panel is never null for lack of a
    /// matching kind and IsOn needs no check of it.
    /// </summary>
    protected override FestivalPanel? Panel(ActivityDataBaseData found) => FestivalPanels.goCNGreen;
}
