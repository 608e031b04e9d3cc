/*
 * Fits the shared wheel to payment in jewels, which it tests twice: against the local balance
 * before the request, and against the server's answer after it. Both tests go through DoBuyError
 * under the same FlowName, and the overrides give the base class the texts, the request and the
 * verdict it needs. The pressed button's node name decides between one spin and ten.
 */
namespace Ostrova.Game;

/// <summary>The jewel wheel: it checks the jewels before it asks, and spins once or ten times.</summary>
public sealed class ViewTiny_LuckyWheel : LuckyWheel<ViewTiny_LuckyWheel>
{
    const string FlowName = "ForTuneWheel";
    const int JewelsShort = -1;

    [Template("View/VTiny/ViewTiny_LuckyWheel")]
    void Build(Node root) =>
        BuildWheel(
            root,
            new(
                "wheel_disc_13",
                ItemIds.Jewel,
                "BuyOneTime",
                "BuyTenTimes",
                (int)CallBoardCSProtocal.LuckyWheel,
                CloseTab: true
            )
        );

    protected override string GrantReason => "Wheel";

    protected override string CountText() => $"x{ka_UserInfo.UserData.m_nCash}";

    protected override void WriteTexts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("LuckyWheel");
        m_lblTime.Text = FestivalTexts.LocalPeriod(startTime, endTime);
        m_lblHave.Text = LocalizationFishS.Get("NowHave");
        m_coinIconItem.spriteName = ItemIds.Jewel;
        // The jewel wheel shows no way to earn its currency.
        m_btnInfo.Node.Active = false;
    }

    protected override bool CanAfford(bool ten)
    {
        int price = ten ? tenPrice : oncePrice;
        int jewels = ka_UserInfo.UserData.m_nCash;
        if (jewels >= price)
            return true;
        // Passes on the shortfall, not the price: with 30 jewels and a price of 100 the call gets
        // 70.
        KaUtil.DoBuyError(JewelsShort, price - jewels, FlowName);
        return false;
    }

    protected override proto.SPBase Request(ClickDad pressed) =>
        new proto.ReqWheel(pressed.Node.Name == TenButtonName ? 10 : 1);

    /// <summary>
    /// A true from DoBuyError marks the reply as an error, hence the negation.
    /// </summary>
    protected override bool IsAccepted(WheelReply reply) => !KaUtil.DoBuyError(reply.State, reply.JewelNeed, FlowName);

    /// <summary>The refusal's message was shown by the check itself.</summary>
    protected override void Refuse(WheelReply reply) => GiveInputBack();

    /// <summary>
    /// Leaves m_nCash as it was before the spin.
    /// </summary>
    protected override void ApplyBeforeSpin(WheelReply reply) { }
}
