namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheory
{
    public const int RowPitch = 112;
    public const int QuestPitch = 120;
    const int DayButtonWidth = 74;

    [Template("View/VTiny/ViewTiny_SeasonTheory")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Glass(
                Kit.Column(
                    gap: 8,
                    Kit.Row(
                        Kit.Column(gap: 0, Kit.Light("SeasonLv1").Font(20), Kit.Title(out lblLv).Font(48)).Width(120),
                        Kit.Column(
                            gap: 6,
                            Kit.Row(Kit.Light("_Exp").Font(22).Left(), Kit.Light(out lblExp).Font(22).Right()),
                            Kit.Bar(out sliderExp, Tone.Primary, height: 24, dark: true)
                        ),
                        Kit.SmallButton("BuyLv", out btnBuyLv)
                    ),
                    Kit.Light(out lblTime1).Font(20).Left()
                )
            ),
            Kit.Tabbed(
                    [
                        Kit.Tab("_Reward", out toggleReward, chosen: true).Over(NewMark(out goRewardNew)),
                        Kit.Tab("_QuestDesc", out toggleQuest).Over(NewMark(out goQuestNew)),
                    ],
                    Kit.Stack(
                            RewardTab().Named("tmReward").Fill().As(out tmReward),
                            QuestTab().Named("tmQuest").Fill().As(out tmQuest)
                        )
                        .Grow()
                )
                .Grow(),
            SeasonTheoryLvRewardItem.Row().Size(556, RowPitch - 8).Prototype(out seasonTheoryLvRewardItem),
            SeasonTheoryQuestItem.Row().Size(556, QuestPitch - 8).Prototype(out seasonTheoryQuestItem)
        );

    Piece RewardTab() =>
        Kit.Column(
            gap: 10,
            Kit.Row(
                Kit.Space(56),
                Kit.Caption("StandardDesc").Width(196),
                Kit.Stack(
                        Kit.Row(
                                gap: 8,
                                Kit.Caption("AdvanceDesc"),
                                Kit.Button(Tone.Gain, "SeasonBook1", out btnBadgeBig, 170, 56)
                            )
                            .As(out goAdvance),
                        Kit.Caption("HaveAdvance").Tint(Palette.Green).As(out goHaveAdvance)
                    )
                    .Grow()
            ),
            Kit.List(out grid, cellWidth: 560, cellHeight: RowPitch).Grow(),
            Kit.Row(
                Kit.SecondaryButton("BigShowReward", out btnSeasonTheoryRewardShow),
                Kit.PrimaryButton("_Mailbox_message_06", out btnOneKeyReward)
            )
        );

    Piece QuestTab() =>
        Kit.Column(
            gap: 10,
            Kit.Row(
                6,
                Kit.Repeat(
                    DayCount,
                    i =>
                        Kit.Stack(
                                Kit.Button(Tone.Secondary, $"Day_0{i + 1}", out listBtnQuestTip[i], DayButtonWidth, 58),
                                Kit.Picture("kit_selection").Fill(3).Hidden().As(out listDayChosen[i]),
                                Kit.Icon("icon_lock", 26).Pin(Side.BottomRight, 2, 2).As(out listDaysLock[i]),
                                NewMark(out listDaysNew[i])
                            )
                            .Size(DayButtonWidth, 58)
                )
            ),
            Kit.Stack(
                    Kit.List(out gridQuest, cellWidth: 560, cellHeight: QuestPitch).Fill(),
                    Kit.Inset(Kit.Icon("icon_lock", 72), Kit.Text("QuestLockDesc")).Fill().Hidden().As(out goQuestLock)
                )
                .Grow(),
            Kit.Card(
                Kit.Row(
                    Kit.Stack(
                            Kit.Icon(out sprFreeExpChest, "menu_chest", 84),
                            Kit.Icon("icon_tick", 44).Pin(Side.BottomRight).Hidden().As(out goFreeExpRight),
                            NewMark(out goFreeExpNew)
                        )
                        .Size(92),
                    Kit.Column(gap: 4, Kit.Text("ExpBox").Left(), Kit.Caption("ExpBoxDesc").Left()),
                    Kit.SmallButton("_Mailbox_message_05", out btnGetFreeExp)
                )
            )
        );

    static Piece NewMark(out Node mark) => Kit.Badge(out mark);
}
