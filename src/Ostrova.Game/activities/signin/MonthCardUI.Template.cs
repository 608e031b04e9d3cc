/*
 * Builds the card row that MonthCardNew and MonthCardUICtr use as a prototype and clone for each
 * card. Layout stacks the background, the art, the texts, the buttons and the voucher line, and
 * sets the fields through out arguments. The purchase, claim, stamp and trial elements share one
 * place at the lower right, so the layout alone does not say what is seen: SetActive in the other
 * half switches them by the state of the card.
 */
namespace Ostrova.Game;

public partial class MonthCardUI
{
    /// <summary>
    /// Both lists size their prototype with these two numbers, and MonthCardUICtr also derives the
    /// grid's position from the height: -130 - 300 / 2 = -280. The background is drawn 10 lower
    /// than the height, which leaves a gap between rows.
    /// </summary>
    public const float Width = 480;
    public const float Height = 300;

    Label m_CardName = null!;
    /// <summary>
    /// The fields ending in Sha are in the hidden Shadows group, yet they are given the same texts
    /// as their visible twins and so must be set.
    /// </summary>
    Label m_CardNameSha = null!;
    Label m_CardTime = null!;
    Label m_BuyTitle = null!;
    Label m_BuyReward = null!;
    Label m_Privilege = null!;
    Label m_DayReward = null!;
    Label m_DayRewardSha = null!;
    /// <summary>
    /// Lies over the purchase button, in the same place as the price, and carries the renewal
    /// price.
    /// </summary>
    Label m_lblRenew = null!;
    Label m_lblRenewSha = null!;
    Label m_MoneyNum = null!;
    Label m_Receive = null!;
    Label m_ReceiveSha = null!;
    Label m_Received = null!;
    /// <summary>
    /// Hidden by the layout; the claim button's visible caption is m_Receive.
    /// </summary>
    Label m_lblReceive = null!;
    Label m_lblEveryDay = null!;
    Label m_lblEveryDaySha = null!;
    Label m_LblFreeUse = null!;
    Label m_LblFreeUseSha = null!;
    Label m_LblHot = null!;
    Label m_LblFreeUseExplain = null!;
    /// <summary>
    /// The price line inside m_BtnBuy. It needs a card that is not running and m_RenewObj one that
    /// is, so the two never show together.
    /// </summary>
    Node m_BuyObj = null!;
    /// <summary>
    /// This node is the claim button itself, while m_ReceivedObj is the stamp that takes its place
    /// after the claim.
    /// </summary>
    Node m_ReceiveObj = null!;
    Node m_ReceivedObj = null!;
    Node m_RenewObj = null!;
    Node m_HotObj = null!;
    /// <summary>
    /// The trial button, active together with m_ExplainObj, the note on its price to the left.
    /// </summary>
    Node m_FreeUseObj = null!;
    Node m_ExplainObj = null!;
    ClickDad m_BtnBuy = null!;
    ClickDad m_BtnFreeUse = null!;
    ClickDad m_BtnReceive = null!;
    /// <summary>
    /// The layout gives the background and m_sprite a default picture, which stays when SetUITex
    /// does not know the card's id.
    /// </summary>
    Sprite m_BgTex = null!;
    Sprite m_sprite = null!;
    Sprite m_sprDIcon = null!;
    /// <summary>
    /// Both currency icons start as yuan and are changed to a dollar together for Google.
    /// </summary>
    Sprite sprYuan = null!;
    Sprite sprVoucherYuan = null!;
    /// <summary>
    /// The whole voucher line. It is shown and hidden through its Alpha, not by switching its node.
    /// </summary>
    Widget widget_MoneyCard = null!;
    Toggle toggle_MoneyCard = null!;
    Label lbl_MoneyCardAmount = null!;
    /// <summary>
    /// Sits on a point of its own beside the voucher line and is played when the voucher is ticked.
    /// </summary>
    ScaleTween tween_Check = null!;

    /// <summary>The row, to be copied for each card.</summary>
    public static Piece Layout(MonthCardUI row) =>
        Kit.Stack(
            Kit.Picture(out row.m_BgTex, "ScaleTexture/MonthCard/MonthBg1_2").Size(Width, Height - 10),
            Kit.Icon(out row.m_sprite, "MCard", 140).At(-160, 50),
            Shadows(row),
            Kit.Column(
                    2,
                    Kit.Heading(out row.m_CardName).Left(),
                    Kit.Caption(out row.m_CardTime).Left(),
                    Kit.Line(
                        Side.Left,
                        Kit.Text(out row.m_BuyTitle).Font(22),
                        Kit.Icon("icon_jewel", 30).Named("Sprite_BuyIcon"),
                        Kit.Text(out row.m_BuyReward).Font(24).Named("Label_BuyNum")
                    ),
                    Kit.Caption(out row.m_Privilege).Left(),
                    Kit.Line(
                        Side.Left,
                        Kit.Text(out row.m_lblEveryDay).Font(22),
                        Kit.Icon(out row.m_sprDIcon, "icon_jewel", 34),
                        Kit.Heading(out row.m_DayReward).Tint(Palette.Orange)
                    )
                )
                .Width(290)
                .At(80, 46),
            Kit.Stack(
                    Kit.Button(Tone.Primary, "", out row.m_BtnBuy, 190, 68)
                        .Over(
                            Kit.Stack(
                                Kit.Line(Kit.Icon(out row.sprYuan, "yuan", 28), Kit.Plain(out row.m_MoneyNum).Font(28))
                                    .As(out row.m_BuyObj),
                                Kit.Plain(out row.m_lblRenew).Font(22).Width(176).As(out row.m_RenewObj)
                            )
                        ),
                    Kit.Button(Tone.Gain, "", out row.m_BtnReceive, 190, 68)
                        .Over(Kit.Plain(out row.m_Receive).Font(28))
                        .As(out row.m_ReceiveObj),
                    Kit.Stamp("", Tone.Gain)
                        .Over(Kit.Plain(out row.m_Received).Font(24).Width(150))
                        .As(out row.m_ReceivedObj),
                    Kit.Button(Tone.Primary, "", out row.m_BtnFreeUse, 190, 68)
                        .Over(Kit.Plain(out row.m_LblFreeUse).Font(26))
                        .As(out row.m_FreeUseObj)
                )
                .At(118, -100),
            Kit.Caption(out row.m_LblFreeUseExplain)
                .Font(18)
                .Lines(2)
                .Width(250)
                .At(-100, -106)
                .As(out row.m_ExplainObj),
            Kit.Row(
                    6,
                    Kit.Check("", out row.toggle_MoneyCard).Width(48),
                    Kit.Caption("MoneyCard_Use").Width(90).Left(),
                    Kit.Icon(out row.sprVoucherYuan, "yuan", 24),
                    Kit.Text(out row.lbl_MoneyCardAmount).Font(22)
                )
                .Width(240)
                .At(-105, -64)
                .As(out row.widget_MoneyCard),
            Kit.Point(out Node _).With(out row.tween_Check).At(-210, -64),
            Kit.Ribbon("", Tone.Danger)
                .Size(130, 40)
                .Over(Kit.Plain(out row.m_LblHot).Font(21))
                .At(-170, 124)
                .As(out row.m_HotObj),
            Kit.Plain(out row.m_lblReceive).Hidden()
        );

    /// <summary>The copies that older layouts drew under the texts; they stay hidden.</summary>
    static Piece Shadows(MonthCardUI row) =>
        Kit.Group(
                "Shadows",
                Kit.Plain(out row.m_CardNameSha),
                Kit.Plain(out row.m_DayRewardSha),
                Kit.Plain(out row.m_lblRenewSha),
                Kit.Plain(out row.m_ReceiveSha),
                Kit.Plain(out row.m_lblEveryDaySha),
                Kit.Plain(out row.m_LblFreeUseSha)
            )
            .Hidden();
}
