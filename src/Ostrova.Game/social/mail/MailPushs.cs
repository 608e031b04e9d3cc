/*
 * Merges a batch of pushed mails into the shared template and state tables, then refreshes the
 * mail badge if the batch brought a state that was not known.
 */
namespace Ostrova.Game;

/// <summary>Several new mails. Templates and states that are known already stay.</summary>
public sealed class MailPushs : CommonRes
{
    public override void DoRes(string? content)
    {
        if (U.parse<ResMailInfo?>(content) is not { } mails)
        {
            ka_Debugger.Log("Parse json data failed: MailPushs");
            return;
        }
        foreach (var mail in mails.MailData ?? [])
        {
            // Add throws on a duplicate key, so the lookup also covers a batch that carries one ID
            // twice.
            if (Mail.IsExistMailData(mail.MailID) == null && !ka_GameData.GetIsRewardWorldBoosOrRaceMail(mail))
                ka_GameData.m_dicMailData.Add(mail.MailID, mail);
        }

        var states = ka_UserInfo.m_dicMailInfo ??= [];
        int known = states.Count;
        foreach (var (id, state) in mails.MailInfo ?? [])
            states.TryAdd(id, state);
        // With 5 states known, a batch of one old and one new makes 6, and the badge is refreshed.
        if (states.Count > known)
            RefreshBadge();
    }

    static void RefreshBadge()
    {
        if (UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_Main)
            UI_HouseMenu.Instance.OrNull()?.LoadMailTips();
        else if (UISceneManager.Instance.m_CurrSceneType == SCENEType.UI_InGame)
            ViewInner_InGame.Existing.OrNull()?.LoadMailTips();
    }
}
