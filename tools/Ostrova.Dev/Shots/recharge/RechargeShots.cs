/*
 * Opens the recharge and spending activities one at a time, on calendar days when they run. The
 * shots all go through On, directly or by way of ContinuousPopup: it sets the day, boots the game
 * without a scene and runs the given opening step. The activity popups take their status and times
 * from static fields, which are filled from the activity's row before the window is shown. Nothing
 * here saves a picture: a shot ends with its window on screen, and the picture's name stands only
 * in the Shot attribute.
 */
using Ostrova.Game;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary>The recharge and spending rewards: the hub's panels and the popups of the activity list.</summary>
static class RechargeShots
{
    // Days of the calendar's cycle on which each activity runs.
    static readonly DateTimeOffset CumulativeDay = new(2027, 3, 3, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Also the day for the spending, feedback and chest discount shots, so moving it affects five
    /// shots.
    /// </summary>
    static readonly DateTimeOffset SingleDay = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);
    static readonly DateTimeOffset SecondCumulativeDay = new(2027, 3, 16, 9, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Four shots depend on this day, two of them through ContinuousPopup.
    /// </summary>
    static readonly DateTimeOffset ContinuousDay = new(2027, 3, 21, 9, 0, 0, TimeSpan.Zero);

    // The jewel spending's activity type, and the jewels spent towards its first tier.
    const int JewelSpending = 30;
    const int SpentJewels = 35;

    [Shot("recharge/cumulative", Alone = true)]
    static void Cumulative() =>
        On(CumulativeDay, () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.CUMULATIVE_RECHARGE));

    [Shot("recharge/cumulative-second", Alone = true)]
    static void SecondCumulative()
    {
        // A request can name no slot of the second track: it is chosen from the strip.
        On(SecondCumulativeDay, () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL));
        // The icon is looked up under the hub's node, so the hub has to be open already, which On
        // has seen to. ShowCtr changes the panel after On's own wait, hence the further wait
        // below.
        ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<CumulativeRechargeSPIconCtr>()!.ShowCtr();
        Host.Wait(2);
    }

    [Shot("recharge/cumulative-popup", Alone = true)]
    static void CumulativePopup() =>
        On(
            CumulativeDay,
            () =>
            {
                // A null row would throw in the next statement, so the day given to On must be one
                // on which this activity runs.
                var row = KaUtil.GetActivity(CallBoardCSProtocal.AccReCharge)!;
                (ViewTiny_AccRecharges.Status, ViewTiny_AccRecharges.StartTime, ViewTiny_AccRecharges.EndTime) = (
                    row.status,
                    row.starttime,
                    row.overtime
                );
                SingleView<ViewTiny_AccRecharges>.Instance.Show();
            }
        );

    [Shot("recharge/all-recharge", Alone = true)]
    static void AllRecharge() =>
        On(
            CumulativeDay,
            () =>
            {
                // This window is fed from the same activity as the cumulative popup, but takes
                // only its status and end.
                var row = KaUtil.GetActivity(CallBoardCSProtocal.AccReCharge)!;
                (ViewTiny_AllRecharge.Status, ViewTiny_AllRecharge.EndTime) = (row.status, row.overtime);
                SingleView<ViewTiny_AllRecharge>.Instance.Show();
            }
        );

    [Shot("recharge/single-popup", Alone = true)]
    static void SinglePopup() =>
        On(
            SingleDay,
            () =>
            {
                // Show takes no arguments, so the status and times have to be in the static fields
                // before it is called.
                var row = KaUtil.GetActivity(CallBoardCSProtocal.SigReCharge)!;
                (ViewTiny_SigRec.Status, ViewTiny_SigRec.StartTime, ViewTiny_SigRec.EndTime) = (
                    row.status,
                    row.starttime,
                    row.overtime
                );
                SingleView<ViewTiny_SigRec>.Instance.Show();
            }
        );

    [Shot("recharge/continuous", Alone = true)]
    static void Continuous()
    {
        // As with the second cumulative track, the hub is opened with NULL and the panel is then
        // chosen through its icon.
        On(ContinuousDay, () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL));
        ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<CintinuousRechargeIconCtr>()!.ShowCtr();
        Host.Wait(2);
    }

    [Shot("recharge/continuous-popup", Alone = true)]
    static void ContinuousPopup() =>
        On(
            ContinuousDay,
            () =>
            {
                var row = KaUtil.GetActivity(CallBoardCSProtocal.ContinueReChaege)!;
                (ViewTiny_ContinueRec.Status, ViewTiny_ContinueRec.StartTime, ViewTiny_ContinueRec.EndTime) = (
                    row.status,
                    row.starttime,
                    row.overtime
                );
                SingleView<ViewTiny_ContinueRec>.Instance.Show();
            }
        );

    [Shot("recharge/big-reward", Alone = true)]
    static void BigReward()
    {
        // Called as a plain method, this boots the game and leaves the popup open, which is why
        // Instance is taken as not null below.
        ContinuousPopup();
        // The handler is invoked directly, with the window's node as its argument, so no tap has
        // to land on the button.
        ViewTiny_ContinueRec.Instance!.board._btnGetBigReward.onClick!(ViewTiny_ContinueRec.Instance.Node);
        Host.Wait(1);
    }

    // All seven days paid: the big reward is there to take.
    [Shot("recharge/big-reward-claim", Alone = true)]
    static void BigRewardToClaim()
    {
        ContinuousPopup();
        var board = ViewTiny_ContinueRec.Instance!.board;
        // The reward is picked from the list the board already holds, so the popup must have been
        // shown first. The next window is then opened with that reward's ID and Cont, without
        // going through the button.
        var big = ContinuousRewards.BigReward(board._item.list_Reward)!;
        SingleView<ViewTiny_ProbabilityReward>.Instance.Open(big.ID, big.Cont, isBigReward: true, board);
        Host.Wait(1);
    }

    [Shot("recharge/spending-popup", Alone = true)]
    static void SpendingPopup() =>
        On(
            SingleDay,
            () =>
            {
                var row = KaUtil.GetActivity(CallBoardCSProtocal.JewelExpend)!;
                (ViewTiny_JewelExpend.status, ViewTiny_JewelExpend.startTime, ViewTiny_JewelExpend.endTime) = (
                    row.status,
                    row.starttime,
                    row.overtime
                );
                SingleView<ViewTiny_JewelExpend>.Instance.ShowTime();
            }
        );

    [Shot("recharge/spending", Alone = true)]
    static void Spending()
    {
        // The amount is written through the also hook, which On hands to the boot, so it is in
        // place before the hub opens. Running must find an activity of type 30, so the day matters
        // here too.
        On(
            SingleDay,
            () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.NULL2),
            // A third of the first tier spent, so that its bar shows how far the player has come.
            context => context.Player.State<ActivityLedger>().Of(context.Running(JewelSpending)!).Spent = SpentJewels
        );
        // The hub opens on its first tab; the spending's lies further along the strip.
        ViewTiny_RewardMainUImanager.Instance.Node.GetInChildren<CumulativeUserJewelIconCtr>()!.ShowCtr();
        Host.Wait(2);
    }

    /// <summary>
    /// This panel has a WelfareRewardUIType value of its own, so the hub opens on it directly and
    /// no icon has to be found.
    /// </summary>
    [Shot("recharge/feedback", Alone = true)]
    static void Feedback() =>
        On(SingleDay, () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.RECHARGE_FEEDBACK));

    [Shot("recharge/chest-discount", Alone = true)]
    static void ChestDiscount() =>
        On(SingleDay, () => ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.GACHA));

    /// <summary>
    /// The path the shots share. Origin is set before the boot so that the game starts on the
    /// wanted day, and also may be null when the save needs no change. The wait of 3 lets the boot
    /// settle before open runs, and the wait of 2 lets the window appear; callers that then change
    /// the panel add a wait of their own.
    /// </summary>
    static void On(DateTimeOffset day, Action open, Action<Context>? also = null)
    {
        Host.Calendar.Origin = day;
        Host.BootWithoutScene(
            new()
            {
                Level = 10,
                StoryFinished = true,
                Also = also,
            }
        );
        Host.Wait(3);
        open();
        Host.Wait(2);
    }
}
