/*
 * Builds the look of a daily quest card and fills the fields that the rest of the class draws
 * into. Card makes the part and puts it in its place in the window; Face then stacks the title,
 * the two faces and two card-sized click areas. QuestFace serves a quest under way or complete,
 * with the claim stamp inside it, and WaitingFace a slot whose next quest is still to come. Both
 * faces are built once and Init switches between them, so a redraw only changes what the parts
 * show.
 */
namespace Ostrova.Game;

public partial class NewDailyItem
{
    const float CardWidth = 292;
    const float CardHeight = 368;
    const float StampSize = 168;

    /// <summary>Icons are sized for a larger card: this fits them to ours.</summary>
    const float IconScale = 0.72f;

    /// <summary>The height of the rewards and the buttons beside them.</summary>
    const float RowY = -136;

    /// <summary>
    /// Takes an index into Places, so 0 to 3; any other throws. Only the position is set here, and
    /// the tilt comes from Init. The card starts hidden and Init does not show it, so its owner has
    /// to activate the node.
    /// </summary>
    public static Piece Card(ViewTiny_QuestStatus window, int index) =>
        Kit.Part(out NewDailyItem _, card => card.Face(window)).At(Places[index].X, Places[index].Y).Hidden();

    Piece Face(ViewTiny_QuestStatus window)
    {
        // Kept for tips, the bag and trips, which work on the window. Replies and coroutines reach
        // it through OrNull, as they may outlive it.
        DailyQuestMain = window;

        // The headers of our cards are coloured, and read best in white, but for the pale grey one of the waiting card.
        (Title_Normal, Title_Refresh) = (Color.White, Palette.Navy);
        // The order of the layers matters for clicks. btnReward covers the whole card, over the
        // buttons of both faces, so Init shows it for a complete quest alone and the smaller
        // buttons stay within reach otherwise. The blocker m_spr comes last, over btnReward too;
        // its button has no handler and merely takes the clicks.
        return Kit.Picture(out mSprBg, "Daily_Normal")
            .Size(CardWidth, CardHeight)
            .Over(
                Kit.Light(out m_lblTitle).Font(25).Size(204, 32).At(0, 150),
                QuestFace(),
                WaitingFace(),
                Kit.Stack().Size(CardWidth, CardHeight).At(0, 0).Clickable(out btnReward),
                Kit.Stack().Size(CardWidth, CardHeight).At(0, 0).Clickable(out ClickDad _).Hidden().As(out m_spr)
            );
    }

    // Drawn onto the card as it is claimed: the ring goes round, the tick follows, and the word fades in.
    Piece ClaimStamp() =>
        Kit.Stack(
                Kit.Picture("daily_stamp_seal").Size(StampSize),
                Kit.Picture(out m_sprCom, "daily_stamp_ring")
                    .Size(StampSize)
                    .Do<Sprite>(ring =>
                        (ring.Mode, ring.FillDirection, ring.FillAmount) = (
                            SpriteMode.Filled,
                            FillDirection.Radial,
                            1 - ComFillStep * ComFills
                        )
                    ),
                Kit.Picture(out m_sprRight, "daily_stamp_tick")
                    .Size(StampSize)
                    .Do<Sprite>(tick =>
                        (tick.Mode, tick.FillDirection, tick.FillAmount) = (
                            SpriteMode.Filled,
                            FillDirection.Horizontal,
                            0
                        )
                    ),
                Kit.Tag(tone: Tone.Gain, width: 150)
                    .As(out m_lblAlreadyReceived)
                    .At(0, -64)
                    .Rotated(6)
                    .As(out m_wlblCom)
                    .Alpha(0)
            )
            .Size(StampSize)
            .Rotated(-10)
            .At(0, 12)
            .As(out m_wComplete)
            .Alpha(0);

    /// <summary>
    /// Some parts share a spot and rely on the drawing code to show one at a time. The two warnings
    /// both lie at RowY + 72, that is -64, and SceneWarnCtrl shows at most one. The go button and
    /// the claim prompt both lie at 84, RowY: the first needs a quest under way, the second a
    /// complete one. The prompt is a mere picture, and btnReward takes its click.
    /// </summary>
    Piece QuestFace() =>
        Kit.Group(
                "Quest",
                Kit.ItemIcon(out DailyItemIcon, 144).Scaled(IconScale).At(-76, 62),
                Kit.Caption(out m_lblDailyGrade).Font(18).Size(140, 22).At(58, 102),
                ItemStar.Row(out m_isDailyGrade, count: 5, size: 26).At(58, 74),
                Kit.Caption(out m_lblNPCDesc)
                    .Font(18)
                    .Size(148, 24)
                    .At(58, 38)
                    .Do<Label>(publisher => publisher.Italic = true),
                Kit.Text(out _dailyName).Font(22).Lines(2).Size(264, 54).At(0, -20),
                Kit.Caption(out m_lblWarn).Font(18).Tint(Palette.Orange).Size(264, 22).At(0, RowY + 72).Hidden(),
                Kit.Tag(tone: Tone.Primary, width: 264)
                    .As(out lbl_Warn_1)
                    .At(0, RowY + 72)
                    .With(
                        tweenMark = new()
                        {
                            To = new(1.05f, 1.05f, 1),
                            Duration = 0.6f,
                            Ease = Ease.InOutSine,
                            Style = TweenStyle.PingPong,
                        }
                    )
                    .As(out m_sprWarn)
                    .Hidden(),
                Kit.Caption(out m_lblRewardLabel).Font(15).Left().Size(160, 16).At(-54, RowY + 44),
                Kit.Group(
                    "Rewards",
                    RewardCell(out R1Tranform, out R1Btn, out R1Icon, out R1Count, out R1Color, -98),
                    RewardCell(out R2Tranform, out R2Btn, out R2Icon, out R2Count, out R2Color, -20)
                ),
                Kit.Button(Tone.Secondary, "_GoTo", out m_btnGoTO, width: 100, height: 68).As(out lblGoTO).At(84, RowY),
                Kit.Group(
                        "Complete",
                        Kit.Picture("kit_button_primary")
                            .Size(100, 68)
                            .Over(Kit.Light("_Mailbox_message_05").Font(25).Size(88, 32).Nudge(0, 3))
                            .With(
                                m_tRotation = new()
                                {
                                    From = new(0, 0, -5),
                                    To = new(0, 0, 5),
                                    Duration = 0.5f,
                                    Ease = Ease.InOutSine,
                                    Style = TweenStyle.PingPong,
                                }
                            )
                            .At(84, RowY)
                            .As(out claimPrompt),
                        ClaimStamp()
                    )
                    .As(out m_goComplete),
                Kit.Picture("Daily_Close_N").Named("GiveUp").Size(48).Clickable(out btnGiveUp).At(124, 160)
            )
            .As(out m_goNormal);

    /// <summary>
    /// The out parameters are the cell's own parts, so RewardShowCtrl can write to icon, count and
    /// frame directly. At 72 wide, the cells centred on -98 and -20 leave a gap of 6.
    /// </summary>
    static Piece RewardCell(
        out Node anchor,
        out ClickDad button,
        out IconItem icon,
        out Label count,
        out Sprite colour,
        float x
    )
    {
        var piece = MainQuestItem.Cell(out var cell, size: 72).Clickable(out button).At(x, RowY).As(out anchor);
        (icon, count, colour) = (cell.Icon, cell.Num, cell.ColorIcon);
        return piece;
    }

    /// <summary>
    /// Countdown and price get their text from DailyRefresh; on this face Init sets only the
    /// currency icon and the button's text. The gold icon is a start value that both may replace.
    /// </summary>
    Piece WaitingFace() =>
        Kit.Group(
                "Waiting",
                Kit.Icon("icon_clock", 96).At(0, 62),
                Kit.Heading(out m_lblCountDown).Font(38).Size(240, 44).At(0, -16),
                Kit.Line(Kit.Icon(out m_texRefreshIcon, "Ie_gold_01", 32), Kit.Text(out m_lblRefreshGold))
                    .Width(240)
                    .At(0, -64),
                Kit.Button(Tone.Secondary, "_RefreshNow", out btnRefresh, width: 220, height: 68)
                    .As(out m_lblRefresh)
                    .At(0, -126)
            )
            .As(out m_goRefresh);
}
