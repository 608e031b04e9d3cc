/*
 * Fits the shared wheel to payment in water cores and adds the strip of bulletins. Request sends
 * the activity's type and the number of spins as text, ApplyBeforeSpin hands the paid item to the
 * profile, and AnnounceWins sends the better prizes out to be shown on strips. The class makes no
 * balance check of its own; a shortage is told in Refuse.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The mermaid's wheel: paid in water cores, with a strip of other players' lucky draws.</summary>
public sealed class ViewTiny_LuckyWheel_Mermail : LuckyWheel<ViewTiny_LuckyWheel_Mermail>
{
    /// <summary>
    /// Compared with a strict greater-than, so grade 4 stays quiet and grade 5 is the first to be
    /// announced.
    /// </summary>
    const int AnnouncedAbove = 4;
    const int ItemBulletin = 3;
    /// <summary>
    /// Used both to build the strip and to send the announcement, so one change reaches both.
    /// </summary>
    const int MermaidStrip = 1;

    MermailBulletAnim bulletins = null!;

    [Template("View/VTiny/ViewTiny_LuckyWheel_Mermail")]
    void Build(Node root)
    {
        BuildWheel(
            root,
            new("wheel_disc_138", ItemIds.WaterCore, "TurnTen_1", "TurnTen_1", (int)CallBoardCSProtocal.MermaidWheel),
            strip: BulletinStrip.Of(MermaidStrip, out bulletins)
        );
    }

    protected override string GrantReason => "Wheel_Activity";

    protected override string CountText() => $"{FestivalTexts.CoinCount(ItemIds.WaterCore)}";

    protected override void WriteTexts()
    {
        m_lblTitle.Text = LocalizationFishS.Get("Mermail_01");
        m_lblTime.Text = FestivalTexts.LocalPeriod(startTime, endTime);
        m_lblInfoButton.Text = LocalizationFishS.Get("GetMethod");
        WriteCoinHelp(ItemIds.WaterCore, LocalizationFishS.Get(ItemIds.WaterCore), LocalizationFishS.Get("Mermail_02"));
        // The label may be missing, and its text is then skipped.
        if (m_lblTen != null)
            m_lblTen.Text = LocalizationFishS.Get("TurnTen_10");
    }

    /// <summary>
    /// The row's returnenum goes first, and type stands in when there is no row. The invariant
    /// culture keeps the number's text independent of the player's language.
    /// </summary>
    protected override proto.SPBase Request(ClickDad pressed) =>
        new proto.ReqWheelNewYear(
            new()
            {
                ["type"] = (_Data?.returnenum ?? type).ToString(CultureInfo.InvariantCulture),
                ["count"] = pressed.Node.Name == TenButtonName ? "10" : "1",
            }
        );

    /// <summary>
    /// Tests the same node name as the count in Request, and the two must agree.
    /// </summary>
    protected override int SpinLength(ClickDad pressed) => pressed.Node.Name == TenButtonName ? 10 : 1;

    protected override void ApplyBeforeSpin(WheelReply reply)
    {
        // Without a Base nothing is handed to the profile.
        if (reply.Base is { } paid)
            ka_UserInfo.Instance.AddItem_Enhance(
                new Equip { ID = ItemIds.WaterCore, Count = paid.JewelPrice },
                true,
                "MermailWheel"
            );
    }

    protected override void Refuse(WheelReply reply)
    {
        GiveInputBack();
        CommUIRem.ShowCommonMark("Mermail_03");
    }

    /// <summary>Every prize of the fifth grade and above is told to all players.</summary>
    protected override void AnnounceWins(List<Equip> won)
    {
        // When no store item is made for an ID, the null grade compares as false and the prize is
        // passed over.
        foreach (var item in won)
            if (StoreItem.CreateStoreItemData(item.ID)?.m_nGrade > AnnouncedAbove)
                GoNot.SendAllEvent("_Mermail_Bulletin01", item.ID, ItemBulletin, 0, item.Count, MermaidStrip);
    }
}
