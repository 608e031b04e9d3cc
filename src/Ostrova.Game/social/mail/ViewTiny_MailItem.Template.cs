/*
 * Lays out one row of the mailbox and fills the fields that InitUI writes to. ViewTiny_Mail takes
 * the result of Row as its prototype, and each clone is then filled with its own mail. Parts that
 * depend on the mail's state are built here all together, and ShowMailState chooses which of them
 * show.
 */
namespace Ostrova.Game;

public partial class ViewTiny_MailItem
{
    public const float Width = 556;
    /// <summary>
    /// The mailbox adds 8 to it for its list cells, so rows follow each other every 136.
    /// </summary>
    public const float Height = 128;

    Sprite m_sprBg = null!;
    Sprite m_sprIconMail = null!;
    Sprite m_sprIconAnnex = null!;
    Sprite m_sprCountdown = null!;
    Label m_lblTitle = null!;
    Label m_lblFrom = null!;
    Label m_lblSender = null!;
    Label m_lblDate = null!;
    Label m_lblCountdown = null!;
    /// <summary>
    /// Shares its line with the clock and the countdown; ShowMailState shows either this or those
    /// two.
    /// </summary>
    Label m_lblExpired = null!;
    Label m_lblView = null!;
    Label m_lblAnnex = null!;
    /// <summary>
    /// Lies in the same small stack as m_goView. The two don't show together, since one needs Annex
    /// to be 1 and the other needs it not to be.
    /// </summary>
    Node m_goAnnex = null!;
    Node m_goView = null!;
    ClickDad m_btnDelete = null!;
    ClickDad m_btnInfo = null!;
    /// <summary>
    /// The hit area of m_btnInfo, kept apart so that InitUI can switch off opening while the delete
    /// button still works.
    /// </summary>
    HitArea m_box = null!;

    /// <summary>
    /// The component made here is discarded because it belongs to the prototype; UpdateMail gets
    /// each clone's own through Get.
    /// </summary>
    public static Piece Row() => Kit.Part(out ViewTiny_MailItem _, row => row.Layout());

    Piece Layout() =>
        Kit.Picture(out m_sprBg, BG_01)
            .Size(Width, Height)
            .Over(
                Kit.Row(
                        12,
                        Kit.Icon(out m_sprIconMail, ICON_MAIL_01, 84),
                        Kit.Column(
                            2,
                            Kit.Text(out m_lblTitle).Font(26).Left(),
                            Kit.Line(Side.Left, Kit.Caption(out m_lblFrom, "Mail_From"), Kit.Caption(out m_lblSender)),
                            Kit.Row(
                                Kit.Caption(out m_lblDate).Left().Width(150),
                                Kit.Line(
                                    Side.Left,
                                    Kit.Icon(out m_sprCountdown, "icon_clock", 26),
                                    Kit.Caption(out m_lblCountdown).Tint(Palette.Orange)
                                ),
                                Kit.Caption(out m_lblExpired, "Mail_Expired").Left().Tint(Palette.Red).Hidden()
                            )
                        ),
                        Kit.Stack(
                                Kit.Column(
                                        0,
                                        Kit.Icon(out m_sprIconAnnex, "icon_gift", 56),
                                        Kit.Caption(out m_lblAnnex, "Mail_Annex")
                                    )
                                    .Hidden()
                                    .As(out m_goAnnex),
                                Kit.Tag("Mail_View", Tone.Danger, 84).As(out m_goView).As(out m_lblView).Hidden()
                            )
                            .Size(92, 96)
                    )
                    .Pad(16, 0),
                Kit.Stack().Fill().Clickable(out m_btnInfo).Named("Open").Do<HitArea>(box => m_box = box),
                Kit.RoundButton("glyph_close", out m_btnDelete, size: 52).Named("Delete").Pin(Side.TopRight, -6, -6)
            );
}
