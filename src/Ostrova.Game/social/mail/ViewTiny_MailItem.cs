/*
 * Shows one mail as a row and handles its two clicks. InitUI stores the mail and derives colours,
 * pictures and buttons from its state. A click on the row goes through Mail.OpenMail and ends in
 * the content window. A click on delete asks the server, marks the shared state and has the
 * mailbox listed again, which replaces this row.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One mail in the mailbox: its title, sender, date and time left, coloured by what the player has done with it.</summary>
public partial class ViewTiny_MailItem : Component
{
    /// <summary>
    /// The first background is for unread mails, the second for read or expired ones.
    /// </summary>
    public const string BG_01 = "Mail_Bg1";
    public const string BG_02 = "Mail_Bg2";
    public const string ICON_MAIL_01 = "Mail_Icon1";
    public const string ICON_MAIL_02 = "Mail_Icon2";
    public const string ICON_MAIL_03 = "Mail_Icon3";
    public const string ICON_MAIL_04 = "Mail_Icon4";
    const int FeedbackMail = 4;

    static readonly Color Dark = Color.Hex(0x1B1F2F);
    static readonly Color Brown = Color.Hex(0x654D38);

    /// <summary>
    /// Null until InitUI runs.
    /// </summary>
    public ka_MailData Data = null!;
    /// <summary>
    /// Holds values copied when the list was built; later changes to the shared state reach a row
    /// only through a new listing.
    /// </summary>
    public MyMailInfo Entry = null!;

    /// <summary>Whether the mail can be opened from its row.</summary>
    public bool CanOpen => m_box.Enabled;

    protected override void OnCreated()
    {
        // Both handlers read the fields at the click, so they can be set before InitUI has filled
        // them.
        m_btnDelete.onClick = _ => DeleteMail(Data, Entry.MailID);
        m_btnInfo.onClick = _ => OnMail(Data, Entry);
    }

    public void InitUI(ka_MailData mail, MyMailInfo entry, DateTime now)
    {
        (Data, Entry) = (mail, entry);
        // An expired mail can't be opened any more, only deleted.
        m_box.Enabled = entry.Expired != 1;
        ShowContent(mail);
        ShowMailState(mail, entry, now);
    }

    void ShowContent(ka_MailData mail)
    {
        m_lblDate.Text = DateText.Read(mail.StartTime).ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);
        m_lblTitle.Text = LocalizationFishS.Get(mail.Title);
        // The start of the letter tells apart feedback mails that share one title.
        if (mail.ConditionType == FeedbackMail)
            m_lblTitle.Text += ":" + MailTexts.Preview(mail.Content);
        m_lblFrom.Text = LocalizationFishS.Get("Mail_From");
        m_lblSender.Text = LocalizationFishS.Get(mail.From);
    }

    void ShowMailState(ka_MailData mail, MyMailInfo entry, DateTime now)
    {
        bool isExpired = entry.Expired != 0;
        bool isRead = entry.Read != 0;
        // An unread mail with an annex counts as having a gift whatever Receive says; once read,
        // only until it is claimed.
        bool hasGift = entry.Annex == 1 && (!isRead || entry.Receive == 0);

        Paint(isExpired || isRead ? Dark : Brown);
        m_sprBg.Picture = isExpired || isRead ? BG_02 : BG_01;
        // The order matters: an expired feedback mail keeps the feedback icon.
        m_sprIconMail.Picture =
            mail.ConditionType == FeedbackMail ? ICON_MAIL_04
            : isExpired ? ICON_MAIL_03
            : isRead ? ICON_MAIL_02
            : ICON_MAIL_01;
        m_goAnnex.Active = !isExpired && hasGift;
        m_lblAnnex.Text = LocalizationFishS.Get("Mail_Annex");
        m_goView.Active = !isExpired && !isRead && entry.Annex != 1;
        m_lblView.Text = LocalizationFishS.Get("Mail_View");
        // Keeps an unclaimed gift from being deleted: with Annex 1 and Read 1, the button appears
        // once Receive is set or the mail expires.
        m_btnDelete.Node.Active = isExpired || (isRead && !hasGift);

        m_sprCountdown.Node.Active = m_lblCountdown.Node.Active = !isExpired;
        m_lblExpired.Node.Active = isExpired;
        m_lblExpired.Text = LocalizationFishS.Get("Mail_Expired");
        // With 1 day, 2 hours and 30 minutes left, the row shows 1 day and 3 hours.
        if (!isExpired)
            m_lblCountdown.Text = MailTexts.GetCountdown(DateText.Read(mail.EndTime), now);
    }

    void Paint(Color colour) => m_lblTitle.Color = m_lblFrom.Color = m_lblDate.Color = colour;

    /// <summary>Reads the mail, then opens it; a mail read before opens at once.</summary>
    static void OnMail(ka_MailData mail, MyMailInfo entry) =>
        Mail.OpenMail(
            entry,
            reply =>
            {
                var states = ka_UserInfo.m_dicMailInfo ?? [];
                // A mail read before comes with a null reply and needs no marking.
                if (reply is { t1: 1 } && states.TryGetValue(entry.MailID, out var read))
                    read.Read = 1;
                // Looked up after the answer, as the table may have changed meanwhile; a mail no
                // longer in it doesn't open. The row itself is renewed when the content window
                // closes.
                if (states.TryGetValue(entry.MailID, out var state))
                    SingleView<ViewTiny_MailContent>.Instance.Init(mail, state);
            }
        );

    /// <summary>
    /// Works from the ID alone, so the answer can still be handled after a new listing has
    /// destroyed the row.
    /// </summary>
    public static void DeleteMail(ka_MailData mail, string mailId) =>
        NetLogin.Send<ResMyMail?>(
            new proto.ReqDeleteMail(new() { ["MailID"] = mailId }),
            reply =>
            {
                if (reply == null)
                {
                    ka_Debugger.Log("Parse json data failed: UpdateMailInfo");
                    return;
                }
                // The entry is kept and only marked; the mailbox leaves it out when it lists the
                // mails again.
                if (ka_UserInfo.m_dicMailInfo?.GetValueOrDefault(mailId) is { } state)
                    state.Delete = 1;
                if (SingleView<ViewTiny_Mail>.IsLifeOn(needRunning: true))
                    SingleView<ViewTiny_Mail>.Instance.UpdateMail(false);
            }
        );
}
