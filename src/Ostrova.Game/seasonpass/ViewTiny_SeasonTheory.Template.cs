/*
 * Lays out the season window and hands its controls to the fields that the rest of the class works
 * with. Build makes the header, the two tabs and the two row prototypes, calling RewardTab and
 * QuestTab for the tab bodies. Nearly all state is left to the other methods: OnCreated attaches
 * the tab and day handlers, ShowTab picks the visible body, and LockCtrl, ChooseDay and
 * GetFreeExpCtrl set the locks, marks and chest.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheory
{
    /// <summary>
    /// Height of one level row with its gap: the row itself is 8 less, or 104. The scroll
    /// arithmetic divides by it too, so list and constant must change together. Scrolled by 224 in
    /// a panel 560 high, UpdateMainShow gets (224 + 560) / 112 = 7 as the last row in view.
    /// </summary>
    public const int RowPitch = 112;
    /// <summary>
    /// Cell height of the quest list; the row prototype is 8 less, or 112, which leaves the gap
    /// between rows.
    /// </summary>
    public const int QuestPitch = 120;
    /// <summary>
    /// Seven buttons of 74 with six gaps of 6 take 554, just inside the 560 of the list cells below
    /// them.
    /// </summary>
    const int DayButtonWidth = 74;
    /// <summary>
    /// Sizes the four day arrays as well as the row of buttons, so each index that QuestTab fills
    /// exists. LastOpenDay is clamped by the same count: nine days into the season it still gives
    /// index 6, the seventh day.
    /// </summary>
    const int QuestDays = 7;

    /// <summary>
    /// The out arguments fill the fields that OnCreated and Open rely on, so a control removed here
    /// leaves its field null there. Both tab bodies fill the same stack and would overlap until
    /// ShowTab leaves one active. The two row prototypes stand outside the grids, because
    /// BuildLevels destroys the level grid's children before cloning new rows.
    /// </summary>
    [Template("View/VTiny/ViewTiny_SeasonTheory")]
    void Build(Node root) =>
        Kit.Page(
            root,
            Kit.Glass(
                Kit.Column(
                    gap: 8,
                    Kit.Row(
                        Kit.Stack(
                                Kit.Icon("act_season", 64),
                                Kit.Icon("icon_lock", 26).Pin(Side.BottomRight).As(out goLock1)
                            )
                            .Size(64)
                            .Clickable(out btnBadgeSmall),
                        Kit.Column(
                                gap: 0,
                                Kit.Light("SeasonLv1").Named("lblSeasonTheoryLv").Font(20),
                                Kit.Title(out lblLv).Font(48)
                            )
                            .Width(110),
                        Kit.Column(
                            gap: 6,
                            Kit.Row(
                                Kit.Light("_Exp").Named("lblExpDesc").Font(22).Left(),
                                Kit.Light(out lblExp).Font(22).Right()
                            ),
                            Kit.Bar(out sliderExp, Tone.Primary, height: 24, dark: true),
                            Kit.Light("QuestToGetLv").Named("lblQuestToGetLv").Font(18).Left()
                        ),
                        Kit.Column(
                            gap: 6,
                            Kit.SmallButton("BuyLv", out btnBuyLv),
                            Kit.SmallButton("GetExp", out btnGetExp, Tone.Gain)
                        )
                    ),
                    Kit.Light("FishingManualRace").Named("lblFishingManualRace").Font(20).Left()
                )
            ),
            Kit.Tabbed(
                    [
                        Kit.Tab("_Reward", out toggleReward, chosen: true)
                            .Clickable(out btnReward, feel: false)
                            .Over(NewMark(out goRewardNew)),
                        Kit.Tab("_QuestDesc", out toggleQuest)
                            .Clickable(out btnQuest, feel: false)
                            .Over(NewMark(out goQuestNew)),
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

    // Each tab names the season's dates.
    static Piece Dates(out Label label) => Kit.Caption(out label).Font(18);

    /// <summary>
    /// The offer of the advanced tier and the note that it is owned share one stack, and LockCtrl
    /// shows one or the other together with the lock on the big reward. The list grows into
    /// whatever height is left, so the window reads the panel's height when it works out scroll
    /// positions instead of assuming a number.
    /// </summary>
    Piece RewardTab() =>
        Kit.Column(
            gap: 10,
            Dates(out lblTime1),
            Kit.Stack(
                SeasonTheoryLvRewardMainItem.Of().As(out seasonTheoryLvRewardMainItem),
                Kit.Icon("icon_lock", 40).Pin(Side.BottomRight, 10, 10).As(out goLock2)
            ),
            Kit.Row(
                Kit.Space(56),
                Kit.Caption("StandardDesc").Named("lblStandardDesc").Width(196),
                Kit.Stack(
                        Kit.Column(
                                gap: 2,
                                Kit.Row(
                                    gap: 8,
                                    Kit.Caption("AdvanceDesc").Named("lblAdvanceDesc"),
                                    Kit.Button(Tone.Gain, "SeasonBook1", out btnBadgeBig, 170, 50)
                                ),
                                Kit.Caption("AdvanceDescWarn").Named("lblAdvanceDescWarn").Font(18)
                            )
                            .As(out goAdvance),
                        Kit.Column(
                                gap: 2,
                                Kit.Caption("HaveAdvance").Named("lblHaveAdvance").Tint(Palette.Green),
                                Kit.Caption("HaveAdvanceDescWarn").Named("lblHaveAdvanceDescWarn").Font(18)
                            )
                            .As(out goHaveAdvance)
                    )
                    .Grow()
            ),
            Kit.List(out grid, out scrollViewReward, cellWidth: 560, cellHeight: RowPitch).Grow(),
            Kit.Row(
                Kit.SecondaryButton("BigShowReward", out btnSeasonTheoryRewardShow),
                Kit.PrimaryButton("_Mailbox_message_06", out btnOneKeyReward)
            )
        );

    /// <summary>
    /// Indexes count from 0 while captions and quest data count days from 1: index 2 is captioned
    /// by Day_03 and shows quests whose day is 3. In each button the selection frame, lock and new
    /// mark lie over one another and are switched separately by ChooseDay. The lock notice shares a
    /// stack with the quest list and replaces it for a day still to come; the chest card lies
    /// outside that stack, so it stays in view on a locked day.
    /// </summary>
    Piece QuestTab() =>
        Kit.Column(
            gap: 10,
            Dates(out lblTime2),
            Kit.Row(
                6,
                Kit.Repeat(
                    QuestDays,
                    i =>
                        Kit.Stack(
                                Kit.Button(Tone.Secondary, $"Day_0{i + 1}", out listBtnQuestTip[i], DayButtonWidth, 58),
                                Kit.Picture("kit_selection").Fill(3).Hidden().As(out listToggleQuestTip[i]),
                                Kit.Icon("icon_lock", 26).Pin(Side.BottomRight, 2, 2).As(out listDaysLock[i]),
                                NewMark(out listDaysNew[i])
                            )
                            .Size(DayButtonWidth, 58)
                )
            ),
            Kit.Stack(
                    Kit.List(out gridQuest, out scrollViewQuest, cellWidth: 560, cellHeight: QuestPitch).Fill(),
                    Kit.Inset(Kit.Icon("icon_lock", 72), Kit.Text("QuestLockDesc").Named("lblQuestLockWarn"))
                        .Fill()
                        .Hidden()
                        .As(out goQuestLock)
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
                    Kit.Column(
                        gap: 4,
                        Kit.Text("ExpBox").Named("lblExpBox").Left(),
                        Kit.Caption("ExpBoxDesc").Named("lblExpBoxDesc").Left()
                    ),
                    Kit.SmallButton("_Mailbox_message_05", out btnGetFreeExp)
                )
            )
        );

    /// <summary>
    /// Only makes the badge and returns its node through mark; the methods that check for claims
    /// turn it on and off.
    /// </summary>
    static Piece NewMark(out Node mark) => Kit.Badge(out mark);
}
