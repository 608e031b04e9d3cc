/*
 * Runs a make-tab cell through its states: on offer, being made, and delivered. Initialize binds
 * an item and its market row, then JudgeMaking compares the item with the profile's making job and
 * switches the widgets. While isMaking holds, Tick feeds the time left to CountDown, which ends at
 * the reward window or back in JudgeMaking. Finishing early goes through a server request, and the
 * profile changes once the reply accepts it.
 */
namespace Ostrova.Game;

/// <summary>A cell of the make tab: the price of a fragment or, while its job runs, the countdown.</summary>
public sealed partial class DecompositionEquipItem_Buy : Component
{
    const float DialStep = 1 / 120f;
    const int MarketRewardKind = 4;

    bool isMaking;
    bool isActivity;
    DateTime ActivityEndTime;

    public StoreItem mainData { get; private set; } = null!;
    public MarketData _marketData { get; private set; } = null!;

    public void Initialize(StoreItem item)
    {
        isActivity = KaUtil.IsDecomActivityOpen();
        ActivityEndTime = KaUtil.DecomActivityData()?.overtime ?? ActivityEndTime;
        (mainData, _marketData) = (item, MarketDesk.RowOf(item)!);
        face.Show(item);
        lbl_Price.Text = $"{_marketData.CostCount}";
        btn_Buy.onClick = _ => ViewTiny_DecomBuyEquip_MakeSure.Instance.Initialize(this);
        btn_GetRewardNow.onClick = _ => GetRewardNow();
        JudgeMaking();
    }

    public void JudgeMaking()
    {
        var job = MarketDesk.Job;
        // The job holds a fragment id, which is FragmentPrefix followed by the item's own id, so
        // the test is Contains and not equality.
        isMaking = job.State == MarketRules.Making && job.ItemId.Contains(mainData.m_strPropID);
        widget_Buy.Alpha = isMaking ? 0 : 1;
        widget_Making.Alpha = isMaking ? 1 : 0;
        widget_Activity.Alpha = !isMaking && MarketDesk.IsEventRow(_marketData) ? 1 : 0;
    }

    public void GetRewardNow() =>
        MarketDesk.AskAboutJob<StructGetReward>(
            MakingRequest.FinishNow,
            _marketData.EquipID,
            MarketDesk.Job.ItemCount,
            reply =>
            {
                if (reply.state == MarketRules.Accepted)
                    TakeDelivery(reply);
                else if (reply.state == MarketRules.Refused)
                    MarketDesk.Toast("_BuyFail_NotEnughJewel");
                else if (reply.state == MarketRules.JobConflict)
                    MarketDesk.Toast("Market_EndTimeInDoubt");
            }
        );

    protected override void Tick()
    {
        if (isActivity && MarketDesk.IsEventRow(_marketData))
            ShowEventTime(ActivityEndTime - ToolTime.SerTimeNewest);
        if (isMaking)
            CountDown(MarketDesk.JobTimeLeft);
    }

    /// <summary>
    /// Hours stops at 23 and leaves out whole days: 1 day 02:03:04 gives 02:03:04, which is why
    /// ShowEventTime adds the day count itself.
    /// </summary>
    static string Clock(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    void ShowEventTime(TimeSpan left)
    {
        lbl_ActivityTime.FontSize = left.Days < 1 ? 23 : 18;
        lbl_ActivityTime.Text =
            left.Days < 1 ? Clock(left) : LocalizationFishS.Get("Market_DaysAndClock", left.Days, Clock(left));
    }

    void CountDown(TimeSpan left)
    {
        // The job may have been collected while this tab was hidden.
        if (MarketDesk.Job.State != MarketRules.Making)
        {
            JudgeMaking();
            return;
        }
        if (left <= TimeSpan.Zero)
        {
            // Cleared before the window opens, or each further tick would open it again;
            // JudgeMaking runs later as the window's callback.
            isMaking = false;
            ViewTiny_DecompositionReward.Instance.Initialize(JudgeMaking);
            return;
        }
        TurnDial();
        lbl_CoolingTime.Text = Clock(left);
        btn_GetRewardNow.Text.Text = $"{MarketRules.FinishNowPrice(left)}";
    }

    void TurnDial()
    {
        var dial = spr_ClockDial;
        // Reversed means filling. Clamp ends exactly on 0 or 1, so the test below can compare for
        // equality and turn the direction there.
        dial.FillAmount = Math.Clamp(dial.FillAmount + (dial.FillReversed ? DialStep : -DialStep), 0, 1);
        if (dial.FillAmount is 0 or 1)
            dial.FillReversed = dial.FillAmount == 0;
    }

    void TakeDelivery(StructGetReward reply)
    {
        var job = MarketDesk.Job;
        // Only the state is cleared, and first: the refreshes below must see no job, while the
        // reward window still reads the item id and count.
        job.State = MarketRules.NoJob;
        ka_UserInfo.Instance.SetTotal(ItemIds.Jewel, reply.jewelcount, "DecomGetReward", $"{reply.jewelcount}");
        ka_UserInfo.Instance.AddItem_Enhance(reply.equip, true, "DecomGetReward", $"{reply.equip.Count}");
        ViewTiny_MainQuestReward.Instance.Show(
            [new Equip { ID = job.ItemId, Count = job.ItemCount }],
            MarketRewardKind,
            false,
            false,
            false,
            null
        );
        MarketDesk.RefreshSellTab();
        JudgeMaking();
        // With the job gone, an expired event row is no longer offered. The rebuild destroys this
        // cell too, so it comes last.
        if (MarketDesk.IsPastItsEvent(_marketData))
            ViewTiny_DecompositionEquip.Instance.BuyPanel.RefreshUI();
    }
}
