namespace Ostrova.Game;

public partial class MonthCardUI
{
    public const float Width = 540;
    public const float Height = 290;

    Label m_CardName = null!;
    Label m_CardNameSha = null!;
    Label m_CardTime = null!;
    Label m_BuyTitle = null!;
    Label m_BuyReward = null!;
    Label m_Privilege = null!;
    Label m_DayReward = null!;
    Label m_DayRewardSha = null!;
    Label m_lblRenew = null!;
    Label m_lblRenewSha = null!;
    Label m_MoneyNum = null!;
    Label m_Receive = null!;
    Label m_ReceiveSha = null!;
    Label m_Received = null!;
    Label m_lblReceive = null!;
    Label m_lblEveryDay = null!;
    Label m_lblEveryDaySha = null!;
    Label m_LblFreeUse = null!;
    Label m_LblFreeUseSha = null!;
    Label m_LblHot = null!;
    Label m_LblFreeUseExplain = null!;
    Node m_BuyObj = null!;
    Node m_ReceiveObj = null!;
    Node m_ReceivedObj = null!;
    Node m_RenewObj = null!;
    Node m_HotObj = null!;
    Node m_FreeUseObj = null!;
    Node m_ExplainObj = null!;
    ClickDad m_BtnBuy = null!;
    ClickDad m_BtnFreeUse = null!;
    ClickDad m_BtnReceive = null!;
    Sprite m_BgTex = null!;
    Sprite m_sprite = null!;
    Sprite m_sprDIcon = null!;
    Sprite sprYuan = null!;
    Widget widget_MoneyCard = null!;
    Toggle toggle_MoneyCard = null!;
    Label lbl_MoneyCardAmount = null!;
    ScaleTween tween_Check = null!;

    /// <summary>The row, to be copied for each card.</summary>
    public static Piece Layout(MonthCardUI row) =>
        Kit.Stack(
            Kit.Picture(out row.m_BgTex, "ScaleTexture/MonthCard/MonthBg1_2").Size(Width, Height - 10),
            Kit.Icon(out row.m_sprite, "MCard", 190).At(-165, 6),
            Shadows(row),
            Kit.Column(
                    6,
                    Kit.Light(out row.m_CardName).Font(34).Left(),
                    Kit.Plain(out row.m_CardTime).Font(22).Left(),
                    Kit.Line(
                        Side.Left,
                        Kit.Plain(out row.m_BuyTitle).Font(22),
                        Kit.Icon("icon_jewel", 32).Named("Sprite_BuyIcon"),
                        Kit.Light(out row.m_BuyReward).Font(26).Named("Label_BuyNum")
                    ),
                    Kit.Plain(out row.m_Privilege).Font(20).Left(),
                    Kit.Line(
                        Side.Left,
                        Kit.Plain(out row.m_lblEveryDay).Font(24),
                        Kit.Icon(out row.m_sprDIcon, "icon_jewel", 36),
                        Kit.Light(out row.m_DayReward).Font(30).Tint(Palette.Gold)
                    )
                )
                .Width(300)
                .At(100, 44),
            Kit.Stack(
                    Kit.Button(Tone.Primary, "", out row.m_BtnBuy, 220, 76)
                        .Over(
                            Kit.Stack(
                                Kit.Line(Kit.Icon(out row.sprYuan, "yuan", 30), Kit.Plain(out row.m_MoneyNum).Font(30))
                                    .As(out row.m_BuyObj),
                                Kit.Plain(out row.m_lblRenew).Font(24).Width(200).As(out row.m_RenewObj)
                            )
                        ),
                    Kit.Button(Tone.Gain, "", out row.m_BtnReceive, 220, 76)
                        .Over(Kit.Plain(out row.m_Receive).Font(30))
                        .As(out row.m_ReceiveObj),
                    Kit.Stamp("", Tone.Gain)
                        .Over(Kit.Plain(out row.m_Received).Font(26).Width(180))
                        .As(out row.m_ReceivedObj),
                    Kit.Button(Tone.Primary, "", out row.m_BtnFreeUse, 220, 76)
                        .Over(Kit.Plain(out row.m_LblFreeUse).Font(28))
                        .As(out row.m_FreeUseObj)
                )
                .At(130, -92),
            Kit.Plain(out row.m_LblFreeUseExplain).Font(19).Width(290).At(-120, -92).As(out row.m_ExplainObj),
            Kit.Row(
                    8,
                    Kit.Check("", out row.toggle_MoneyCard).Width(52),
                    Kit.Plain("MoneyCard_Use").Font(20).Width(110).Left(),
                    Kit.Icon("yuan", 26),
                    Kit.Light(out row.lbl_MoneyCardAmount).Font(22)
                )
                .Width(300)
                .At(-100, -92)
                .As(out row.widget_MoneyCard),
            Kit.Point(out Node check).With(out row.tween_Check).At(-230, -92),
            Kit.Ribbon("", Tone.Danger)
                .Size(150, 44)
                .Over(Kit.Plain(out row.m_LblHot).Font(22))
                .At(-180, 112)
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
