/*
 * Lays out the tackle slot and fills the fields that the rest of the class switches on and off.
 * Tags, warnings and effects start hidden and wait for the item's state to call for them. The
 * water warning exists twice at one place, a pulsing pill that stays put and one that a clip
 * slides in. The frame and icon also exist twice, so the upgrade animation can scale and tilt a
 * copy while the slot itself keeps still.
 */
namespace Ostrova.Game;

public partial class EquipSItem
{
    const float Size = 88;

    // The water warning lies across the top of its own slot: left of the bar stand the HUD's activity icons, which
    // reach down to the rod and the reel.
    const float WarningX = 0;
    const float WarningY = 28;
    const float WarningWidth = 100;
    /// <summary>
    /// Shared by SlideIn and by the way out in PlayAnim, so the pill leaves to the x it came from:
    /// 0 + 400 = 400.
    /// </summary>
    const float SlideDistance = 400;

    public static Piece Slot(EquipSItem slot) => slot.Build();

    /// <summary>
    /// The hit area is set to the 88 square by hand, while the warning pills are 100 wide and
    /// several tags stick out past the edge.
    /// </summary>
    Piece Build() =>
        Kit.Stack(
                Kit.Picture(out m_star, "equipGray").Size(Size),
                Kit.ItemIcon(out m_icon, Size - 12),
                Kit.Icon(out m_upgradeBg, "Debris_1", 42)
                    .Pin(Side.BottomRight, 6, -6)
                    .Over(Kit.Plain(out m_upgrade).Font(18).Lines(1).Width(34))
                    .Hidden(),
                Kit.Picture("player_strip")
                    .Size(52, 26)
                    .Pin(Side.BottomRight, -2, 2)
                    .Over(Kit.Plain(out m_duration).Font(18).Lines(1).Width(46))
                    .Hidden()
                    .As(out countTag),
                Kit.Icon(out m_Corner, "", 30).Pin(Side.TopLeft, -4, 4),
                Kit.Icon("icon_clock", 28).Pin(Side.Left, -4).Hidden().As(out m_TrialSpr),
                Kit.Icon(out m_upgradeTip, "icon_arrow_up", 34).Pin(Side.BottomLeft, -4, -2).Pulsing(1.2f).Hidden(),
                Kit.Icon("hud_warning", 32).Pin(Side.TopRight, 6, 6).Hidden().As(out WarnObj),
                Kit.Icon("hud_warning", 32).Pin(Side.TopRight, 6, 6).Hidden().As(out m_goLureWarn),
                Warning(out lbl_WaterEquipTip).Pulsing(1.04f).As(out WaterEquipTip),
                Warning(out slidingWarning).With(WaterEquipTipAnim = new ClipPlayer().Add(SlideIn())),
                Kit.Picture(out spr_bgForAnim, "equipGray")
                    .Size(Size)
                    .Over(Kit.ItemIcon(out icon_forAnim, Size - 14))
                    .Hidden()
                    .As(out widget_Anim),
                SpriteBurst
                    .Of(
                        "player_sparkle",
                        8,
                        26,
                        new()
                        {
                            Reach = 72,
                            Loops = true,
                            Tint = Palette.Gold,
                        }
                    )
                    .Hidden()
                    .As(out partical_LevelUp),
                Kit.Part(out flash, SlotFlash.Of)
            )
            .Size(Size)
            .Clickable(out m_btn)
            .Do<HitArea>(area => area.Size = new(Size));

    /// <summary>
    /// Makes both water pills, so they match in size and place; the text gets 100 - 8 = 92 of the
    /// width.
    /// </summary>
    static Piece Warning(out Label text) =>
        Kit.Picture("kit_pill_danger@40")
            .Size(WarningWidth, 40)
            .At(WarningX, WarningY)
            .Over(Kit.Plain(out text).Font(15).Lines(2).Width(WarningWidth - 8))
            .Hidden();

    /// <summary>
    /// Runs x from 400 to 0 in 0.4 seconds. The last key has to match the place set in Warning, or
    /// the sliding pill would stop beside the fixed one.
    /// </summary>
    static Clip SlideIn() =>
        new Clip("WaterTip", 0.4f).Position(
            "",
            (0, new Vector3(WarningX + SlideDistance, WarningY, 0)),
            (0.4f, new Vector3(WarningX, WarningY, 0), Ease.OutCubic)
        );
}
