namespace Ostrova.Game;

/// <summary>Looks up and reads the mails of the player's mailbox.</summary>
public static class Mail
{
    /// <summary>It counts mails whose template has not arrived too.</summary>
    public static int UnreadCount =>
        ka_UserInfo.m_dicMailInfo?.Values.Count(state => state is { Delete: 0, Expired: 0, Read: 0 }) ?? 0;

    public static ka_MailData? IsExistMailData(string mailId) => ka_GameData.m_dicMailData.GetValueOrDefault(mailId);

    /// <summary>The callback gets the server's answer, or null for a mail that was read before.</summary>
    public static void OpenMail(MyMailInfo entry, Action<RespCom?> opened)
    {
        if (IsExistMailData(entry.MailID) == null)
            return;
        if (entry.Read == 1)
        {
            opened(null);
            return;
        }
        NetLogin.Send<RespCom?>(
            new proto.ReqViewMail(new() { ["MailID"] = entry.MailID }),
            answer =>
            {
                if (answer != null)
                    opened(answer);
                else
                    ka_Debugger.Log("Parse json data failed: ViewMail");
            }
        );
    }
}
