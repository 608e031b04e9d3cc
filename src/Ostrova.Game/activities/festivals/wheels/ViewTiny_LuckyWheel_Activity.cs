/*
 * Fits the shared wheel to payment in activity coins, counted in the local profile. CanAfford
 * compares that count with the price, Request asks for one spin or ten, and an accepted reply
 * replaces the count before the wheel turns. A shortage found locally and a refusal by the server
 * show the same message.
 */
namespace Ostrova.Game;

/// <summary>The activity-coin wheel: it checks the coins before it asks, and its reply carries their new total.</summary>
public sealed class ViewTiny_LuckyWheel_Activity : LuckyWheel<ViewTiny_LuckyWheel_Activity>
{
    [Template("View/VTiny/ViewTiny_LuckyWheel_Activity")]
    void Build(Node root) =>
        BuildWheel(
            root,
            new(
                "wheel_disc_130",
                ItemIds.ActivityCoin,
                "TakeTurn",
                "TakeTurn",
                (int)CallBoardCSProtocal.LuckyWheelActivity,
                CloseTab: true
            )
        );

    protected override string GrantReason => "Wheel_Activity";

    protected override string CountText() => $"x{ka_UserInfo.UserData.m_nActivityCoin}";

    protected override void WriteTexts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("LuckyWheel_Ice");
        m_lblTime.Text = FestivalTexts.LocalPeriod(startTime, endTime);
        m_lblInfoButton.Text = LocalizationFishS.Get("LuckyWheel_GetIce");
        WriteCoinHelp(ItemIds.ActivityCoin, LocalizationFishS.Get("IceGetMethod"), LocalizationFishS.Get("IceRule"));
    }

    protected override bool CanAfford(bool ten)
    {
        // A count equal to the price is enough: 10 coins pay for a price of 10.
        if (ka_UserInfo.UserData.m_nActivityCoin >= (ten ? tenPrice : oncePrice))
            return true;
        CommUIRem.ShowCommonMark("IceNoteEnough");
        return false;
    }

    /// <summary>
    /// A button whose node name is not TenButtonName asks for one spin.
    /// </summary>
    protected override proto.SPBase Request(ClickDad pressed) =>
        new proto.ReqWheelActivity(pressed.Node.Name == TenButtonName ? 10 : 1);

    /// <summary>The new total rides in the price; the label follows only at the end of the spin.</summary>
    protected override void ApplyBeforeSpin(WheelReply reply)
    {
        // Assigned, not subtracted: with 50 coins and a JewelPrice of 40 the profile then holds
        // 40. Without a Base the old count stays.
        if (reply.Base is { } paid)
            ka_UserInfo.UserData.m_nActivityCoin = paid.JewelPrice;
    }

    protected override void Refuse(WheelReply reply)
    {
        CommUIRem.ShowCommonMark("IceNoteEnough");
        GiveInputBack();
    }
}
