/*
 * Lays out the season notice, with one stacked panel for the early days and one for the end of the
 * season. Begin and End compose those panels and assign their labels while Build puts the dialog
 * together. FillTexts then picks the panel, Init picks the button and fills the reward slots, and
 * Tick moves the dial and the countdown.
 */
namespace Ostrova.Game;

public partial class ViewTiny_SeasonTheoryNotice
{
    /// <summary>
    /// Sizes the slot array and the repeated tiles together. The node names count from one: index 0
    /// is itemSmallPrefab_01 and index 10 is itemSmallPrefab_11.
    /// </summary>
    const int Slots = 11;

    public ClickDad m_btnGo = null!;
    public ClickDad m_btnReward = null!;
    ClickDad btnClose = null!;
    Node goBegin = null!;
    Node goEnd = null!;
    Node goTime = null!;
    Node goCountdown = null!;
    Sprite sprClockDial = null!;
    Label lblTime = null!;
    Label lblWarnBuy = null!;
    Label lblRewardWarn = null!;
    Label lblWarnNum = null!;
    public Label lblWarn = null!;
    ColorTween tweenColorWarn = null!;
    readonly RewardSlot[] itemSmallPrefabs = new RewardSlot[Slots];

    [Template("View/VTiny/ViewTiny_SeasonTheoryNotice")]
    void Build(Node root)
    {
        Kit.Dialog(
            root,
            600,
            Kit.Title("FishingManualRace"),
            Kit.Close(out btnClose),
            Kit.Stack(
                Kit.Column(gap: 12, Kit.Card(Begin()), Kit.Caption(out lblWarnBuy).Lines(2)).As(out goBegin),
                Kit.Column(gap: 12, Kit.Card(End())).Hidden().As(out goEnd)
            ),
            Kit.Heading("AdvanceDesc"),
            Kit.Tiles(
                4,
                10,
                Kit.Repeat(Slots, i => RewardSlot.Of(out itemSmallPrefabs[i], 104).Named($"itemSmallPrefab_{i + 1:00}"))
            ),
            Kit.Stack(
                Kit.PrimaryButton("_GoTo", out m_btnGo),
                Kit.PrimaryButton("_Mailbox_message_05", out m_btnReward).Hidden()
            )
        );
        (sprClockDial.Mode, sprClockDial.FillDirection) = (SpriteMode.Filled, FillDirection.Radial);
        // Has to follow the dialog, because lblWarn is assigned only when End() runs inside it.
        tweenColorWarn = Kit.WarningBlink(lblWarn.Node);
    }

    /// <summary>
    /// The gold dial is the sprite that TurnDial fills and empties, and it does so only while the
    /// goTime row is active in the hierarchy.
    /// </summary>
    Piece Begin() =>
        Kit.Column(
            gap: 10,
            Kit.Paragraph("SeasonNoticeBegin").Lines(2),
            Kit.Row(
                    gap: 10,
                    Kit.Stack(
                            Kit.Picture("kit_disc").Size(60).Tint(Palette.Navy),
                            Kit.Icon(out sprClockDial, "kit_disc", 48).Tint(Palette.Gold),
                            Kit.Icon("icon_clock", 40)
                        )
                        .Size(60),
                    Kit.Heading(out lblTime).Font(28)
                )
                .As(out goTime)
        );

    /// <summary>
    /// The countdown pill starts hidden. ShowLeftRewards shows it only when CurrDays is 6 and there
    /// is season data.
    /// </summary>
    Piece End() =>
        Kit.Column(
            gap: 10,
            Kit.Row(gap: 10, Kit.Text(out lblRewardWarn), Kit.Title(out lblWarnNum).Tint(Palette.Gold)),
            Kit.Picture("kit_pill_glass@56")
                .Width(300)
                .Over(Kit.Line(Kit.Icon("icon_clock", 40), Kit.Plain("SeasonEndsIn"), Kit.Plain(out lblWarn)))
                .Hidden()
                .As(out goCountdown)
        );
}
