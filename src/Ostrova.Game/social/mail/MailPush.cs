namespace Ostrova.Game;

/// <summary>One new mail. A template that is known already stays; its state is replaced.</summary>
public sealed class MailPush : CommonRes
{
    public override void DoRes(string? content)
    {
        if (U.parse<ResAddSingleMail?>(content) is not { MailData: { } mail, MailInfo: { } state })
        {
            ka_Debugger.Log("Parse json data failed: MailPush");
            return;
        }
        if (ka_GameData.GetIsRewardWorldBoosOrRaceMail(mail))
            return;

        ka_GameData.m_dicMailData.TryAdd(mail.MailID, mail);
        (ka_UserInfo.m_dicMailInfo ??= [])[mail.MailID] = state;
        UI_HouseMenu.Instance.OrNull()?.LoadMailTips();
    }
}
