/*
 * Builds the widgets of one friend row and fills the row's fields through the out arguments of
 * Kit. Row is the entry: it makes the component and runs Layout for the given kind, and the texts,
 * picture and click handlers are set later by Init. The kind given here and the kind given to Init
 * must agree, because visibility is settled here and behaviour there.
 */
namespace Ostrova.Game;

public partial class FriendInfoItem
{
    public const float Width = 556;
    public const float Height = 112;

    /// <summary>A row of one kind: the pieces that other kinds use are there and hidden.</summary>
    public static Piece Row(FriendType kind) =>
        Kit.Part(out FriendInfoItem _, row => row.Layout(kind)).Size(Width, Height - 8);

    /// <summary>
    /// Each piece is built whatever the kind, so no widget field stays null and shared code such as
    /// ShowNew can touch the tick or the new mark on a row that hides it. The _Ignore button starts
    /// hidden for each kind. A WaitAgree row has a text column 70 narrower, 180 against 250.
    /// </summary>
    Piece Layout(FriendType kind) =>
        Kit.ListRow(
                Kit.Stack(Kit.Picture("kit_inset").Fill(), Kit.Picture(out m_texHead).Size(76)).Size(84),
                Kit.Column(
                        gap: 2,
                        Kit.Text(out m_lblName).Font(24).Lines(1).Left(),
                        Kit.Row(
                            8,
                            Kit.Caption(out m_lblLv).Left().Width(70),
                            Kit.Caption(out m_lblLeftDay)
                                .Left()
                                .Tint(Palette.Orange)
                                .Width(110)
                                .Hidden(kind != FriendType.Receive),
                            Kit.Caption(out m_lblUID).Left().Width(80)
                        ),
                        Kit.Caption(out m_lblHello).Left().Lines(1).Hidden(kind != FriendType.Receive)
                    )
                    .Width(kind == FriendType.WaitAgree ? 180 : 250),
                Kit.Spacer(),
                Kit.Button(Tone.Secondary, "_Ignore", out m_btnRejest, 104, 60).Font(22).Hidden(),
                Kit.Stack(
                        Kit.Button(Tone.Primary, MainCaption(kind), out m_btn, 136, 60).Font(22),
                        Kit.Icon(out m_sprEnergy, "energyfull", 34)
                            .Pin(Side.Left, -12, 0)
                            .Hidden(kind != FriendType.Friend)
                    )
                    .Size(136, 60)
                    .Hidden(kind == FriendType.Delete),
                Kit.Stack(Kit.Picture("kit_field").Size(52), Kit.Icon(out m_sprGou, "icon_tick", 48).Nudge(3, 3))
                    .Size(64)
                    .Clickable(out m_btnCheckBox)
                    .Hidden(kind != FriendType.Delete)
            )
            .Over(Kit.Badge().Named("new").As(out m_sprNew));

    /// <summary>
    /// Delete also falls to the default caption, which is not seen because Layout hides the main
    /// button for that kind.
    /// </summary>
    static string MainCaption(FriendType kind) =>
        kind switch
        {
            FriendType.WaitAgree => "_WaitAgree",
            FriendType.Receive => "_Mailbox_message_05",
            _ => "_GiveEnergy",
        };
}
