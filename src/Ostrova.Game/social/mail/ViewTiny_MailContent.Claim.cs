/*
 * Carries out the two actions of the bottom button that talk to the server. Receive claims the
 * gifts: an accepted claim marks the mail, closes the window and hands the items to GetReward.
 * Items whose ID starts with KunPrefix go into a shared queue instead, which ShowNextKun and
 * AfterKun empty by calling each other, one chest at a time. ReplayFeedBack sends the player's
 * reply to the support, and OnReplied shows the outcome.
 */
namespace Ostrova.Game;

// Claiming a mail's gifts, and answering the support.
public partial class ViewTiny_MailContent
{
    /// <summary>
    /// Fragments of the sea boss arrive one by one through the chest's opening. They outlive the window, which closes as
    /// the claim is answered.
    /// </summary>
    static readonly Queue<Equip> kunItems = [];

    void Receive() =>
        NetLogin.Send<ResReceiveMailItem?>(
            new proto.ReqReceiveMailItem(new() { ["MailID"] = mail.MailID }),
            reply =>
            {
                if (reply == null)
                {
                    ka_Debugger.Log("Parse json data failed: Receive");
                    return;
                }
                // A refused claim credits nothing and closes the window only through the prompt.
                if (reply.State != 1)
                {
                    ViewTiny_CommonPrompt.InstantiateSimple("Mail_RepeatReward", Close);
                    return;
                }
                // Looked up again by ID, because the table may have been replaced while the
                // request ran. It is marked before Close, which lists the mailbox again from this
                // table.
                if (ka_UserInfo.m_dicMailInfo?.GetValueOrDefault(mail.MailID) is { } claimed)
                    claimed.Receive = 1;
                Close();
                GetReward(reply.GiveEquips ?? [], reply.TotalEquips ?? []);
                CommUIRem.ShowReward(reply.GiveEquips ?? [], null, RewardSeconds);
            }
        );

    public void GetReward(List<Equip> given, List<Equip> totals)
    {
        foreach (var item in given.Where(item => item.ID == ka_CommonValue.MONEYCARD))
        {
            if (ka_UserInfo.UserData.MoneyCard is { } card)
                card.Amount = item.Count;
        }
        // Icons and totals are paired by index: with 2 icons and 4 totals, only the first two can
        // fly. A queued fragment still uses up its index.
        var baseIcons = m_GridBaseItem.Node.Children.ToList();
        foreach (var (i, item) in totals.Index())
        {
            if (item.ID.StartsWith(KunPrefix, StringComparison.Ordinal))
            {
                kunItems.Enqueue(item);
                continue;
            }
            if (i < baseIcons.Count)
                KaUtil.PlayCurrencyAnim(baseIcons[i], FlightParticles, item.ID);
            ka_UserInfo.Instance.AddItem_Enhance(item, true, "Mail", "", false);
        }
        ShowNextKun(this);
        RoleValueCtrlS.PlayFireWork(true, true);
    }

    static void ShowNextKun(ViewTiny_MailContent window)
    {
        // The empty queue ends the chain: three fragments open three chests, and the fourth call
        // returns.
        if (!kunItems.TryDequeue(out var item))
            return;
        ViewTiny_OpenBoxAnim.Instance.Show(ChestType.Platina, [item], () => AfterKun(window));
    }

    // The window has usually gone by the time a chest has opened: only a window still there fades back.
    public static void AfterKun(ViewTiny_MailContent window)
    {
        if (window.IsAlive)
            window.mPanel.FadeTo(1, FadeBackSeconds);
        ViewQueue.End_ChangeExecute();
        ShowNextKun(window);
    }

    void ReplayFeedBack()
    {
        string reply = m_Input.Text;
        // The hint text counts as no reply, in either wording the field may hold.
        if (reply == "" || reply == LocalizationFishS.Get("_ReplyDianDianDian") || reply == lblinput.Text)
        {
            CommUIRem.ShowCommonMark("_CommentNull", showTime: ToastSeconds);
            return;
        }
        var peer = NetLogin.Instance.peer;
        peer.RegisterMessage<proto.ResFeedBack>(OnReplied);
        peer.SendMessage(new proto.ReqFeedBack(reply, ""));
    }

    void OnReplied(proto.ResFeedBack answer)
    {
        bool isStored = answer.Data?.Trim() == Stored;
        CommUIRem.ShowCommonMark(isStored ? "_Commentsucceed" : "_CommentFailed", showTime: ToastSeconds);
        // After a failure the window stays open, so the reply can be sent again.
        if (isStored && this != null)
            Close();
    }
}
