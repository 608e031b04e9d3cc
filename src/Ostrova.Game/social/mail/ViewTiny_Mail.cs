/*
 * Shows the mailbox as rows built from two shared tables: the player's states in ka_UserInfo and
 * the templates in ka_GameData. Rows are not patched: whatever changes a mail writes to the tables
 * first and then calls UpdateMail, which destroys the rows and builds them again. Show leads
 * through Init to the first listing, and Close refreshes the badge of the scene behind.
 */
namespace Ostrova.Game;

/// <summary>The mailbox: the player's mails as rows, newest and unread first, with a way to delete the read ones.</summary>
public partial class ViewTiny_Mail : SoundedPopup
{
    public readonly List<ViewTiny_MailItem> Rows = [];

    public static ViewTiny_Mail Instance => SingleView<ViewTiny_Mail>.Instance;

    public void Show()
    {
        ViewEffectCtrl.Show_TinyA1(this);
        Init();
    }

    void Init()
    {
        // Read again at each Show, so the list stays one above the depth the window has now.
        m_ScrollView.Panel.Depth = mPanel.Depth + 1;
        UpdateMail(true);
    }

    /// <summary>Lists the mails again from the tables, as they are now.</summary>
    public void UpdateMail(bool resetScroll)
    {
        m_Grid.Node.DestroyChildren();
        Rows.Clear();
        var entries = Entries();
        m_goEmpty.Active = m_sprEmpty.Node.Active = entries.Count == 0;
        m_lblEmpty.Text = LocalizationFishS.Get("Mail_Empty");
        // The order is MyMailInfo.CompareTo; a StartTime that can't be parsed when two mails are
        // compared makes the sort throw.
        entries.Sort();
        // Taken once, so that all rows count down from the same moment.
        var now = ToolTime.SerTimeNewest;
        // The indexer relies on Entries having left out states without a template.
        foreach (var (mail, entry) in entries.Select(entry => (ka_GameData.m_dicMailData[entry.MailID], entry)))
        {
            var copy = m_goItem.Clone(m_Grid.Node);
            copy.Active = true;
            copy.LocalPosition = Vector3.Zero;
            var row = copy.Get<ViewTiny_MailItem>()!;
            row.InitUI(mail, entry, now);
            Rows.Add(row);
        }
        m_Grid.Reposition();
        if (resetScroll)
            m_ScrollView.ResetPosition();
    }

    static List<MyMailInfo> Entries()
    {
        List<MyMailInfo> entries = [];
        foreach (var (id, state) in ka_UserInfo.m_dicMailInfo ?? [])
        {
            // A deleted mail stays in the table with Delete set to 1, so it has to be skipped
            // here.
            if (state.Delete == 1)
                continue;
            // MailPushs stores states without looking for their templates, so a state may have
            // none.
            if (Mail.IsExistMailData(id) is { } mail)
                entries.Add(new(mail, state));
            else
                ka_Debugger.Log($"The mail {id} has no template.");
        }
        return entries;
    }

    public void DeleteReadMail() =>
        NetLogin.Send<ResDeleteReadMail?>(
            new proto.ReqDeleteReadMail(),
            reply =>
            {
                if (reply == null)
                    ka_Debugger.Log("Parse json data failed: UpdateMailInfo");
                else if (reply.State == 0)
                    CommUIRem.ShowCommonMark("Mail_NoneDelete");
                else
                {
                    // The server's table replaces the local one whole. The window may have been
                    // closed while the request ran, hence the check before listing again.
                    ka_UserInfo.m_dicMailInfo = reply.MailInfo;
                    if (SingleView<ViewTiny_Mail>.IsLifeOn(needRunning: true))
                        UpdateMail(false);
                }
            }
        );

    public void Close()
    {
        RefreshBadge();
        ViewEffectCtrl.Close_TinyA1(this);
    }

    public override void OnTinyEscape() => Close();

    protected override bool SoundsOnceClosed => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_lblTitle.Text = LocalizationFishS.Get("Mail_MailBox");
        m_btnClose.onClick = _ => Close();
        m_btnDelete.onClick = _ => DeleteReadMail();
    }

    static void RefreshBadge()
    {
        if (UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_Main)
            UI_HouseMenu.Instance.OrNull()?.LoadMailTips();
        else if (UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_InGame)
            ViewInner_InGame.Existing.OrNull()?.LoadMailTips();
    }
}
