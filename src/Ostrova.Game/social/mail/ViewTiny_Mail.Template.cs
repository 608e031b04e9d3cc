/*
 * Lays out the mailbox window and fills the fields that ViewTiny_Mail works with, through the out
 * parameters of the Kit calls. The list and the notice for an empty mailbox share one stack of
 * fixed height, so the window keeps its size whichever of them shows. A single row is built as a
 * prototype, and UpdateMail clones it for each mail.
 */
namespace Ostrova.Game;

public partial class ViewTiny_Mail
{
    const float ListHeight = 700;

    Label m_lblTitle = null!;
    ClickDad m_btnClose = null!;
    ClickDad m_btnDelete = null!;
    Label m_lblDelete = null!;
    /// <summary>
    /// Built hidden; UpdateMail turns it on together with m_sprEmpty when no mail is left to list.
    /// </summary>
    Node m_goEmpty = null!;
    Sprite m_sprEmpty = null!;
    Label m_lblEmpty = null!;
    ScrollView m_ScrollView = null!;
    Grid m_Grid = null!;
    Node m_goItem = null!;

    [Template("View/VTiny/ViewTiny_Mail")]
    void Build(Node root) =>
        Kit.Window(
            root,
            Behind.Closes,
            Kit.Frame(
                    Kit.Title(out m_lblTitle),
                    Kit.Close(out m_btnClose),
                    Kit.Stack(
                            Kit.List(out m_Grid, ViewTiny_MailItem.Width, ViewTiny_MailItem.Height + 8)
                                .Fill()
                                .As(out m_ScrollView),
                            Kit.Column(
                                    Kit.Icon(out m_sprEmpty, "mail_empty", 220),
                                    Kit.Plain(out m_lblEmpty, "Mail_Empty").Lines(2).Width(440)
                                )
                                .Hidden()
                                .As(out m_goEmpty)
                        )
                        .Wide()
                        .Height(ListHeight),
                    Kit.SecondaryButton("Mail_DeleteRead", out m_btnDelete).Named("btnDeleteRead").As(out m_lblDelete),
                    ViewTiny_MailItem
                        .Row()
                        .Size(ViewTiny_MailItem.Width, ViewTiny_MailItem.Height)
                        .Prototype(out m_goItem)
                )
                .Width(600)
        );
}
