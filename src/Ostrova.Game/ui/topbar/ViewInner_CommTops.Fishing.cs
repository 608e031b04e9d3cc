/*
 * Leads the player out of the fishing scene and asks for new mail afterwards. LeaveFishing decides
 * whether a race prompt has to come first; LeaveFishingNow then deals with the tutorial race,
 * exits the scene and calls UpdateMailInfo. The reply comes back later in TakeMails, which merges
 * it into the mail tables shared through ka_GameData and ka_UserInfo. ExitGame is the shorter way
 * out, with neither prompt nor mail request.
 */
namespace Ostrova.Game;

public partial class ViewInner_CommTops
{
    static readonly TimeSpan TutorialRaceLength = TimeSpan.FromMinutes(5);

    /// <summary>Leaves the fishing scene, whatever is going on in it.</summary>
    public void ExitGame()
    {
        PreStart.Instance.CommonMarkDestroy(false);
        ViewInner_InGame.Instance._Exit();
        SwitchTopBar(true, bAtOnce: true);
    }

    /// <summary>Asks the server for the mails that have arrived.</summary>
    public void UpdateMailInfo()
    {
        var known = new Dictionary<string, object>();
        foreach (var id in ka_GameData.m_dicMailData.Keys)
        {
            // An id that is not a whole number is left out of the request: "17" goes out paired
            // with 17, "a17" does not go out.
            if (int.TryParse(id, out var number))
                known[id] = number;
        }
        NetLogin.Send(new proto.ReqUpdateMailInfo2(known), reply => TakeMails((string)reply[0]));
    }

    static void TakeMails(string reply)
    {
        // Counted before the merge, so that the home menu reloads its tips only when the reply
        // really added a mail.
        var before = ka_GameData.m_dicMailData.Count;
        foreach (var mail in new JSONObject(reply).GetList("MailData").Select(row => new ka_MailData(row)))
        {
            if (
                !ka_GameData.m_dicMailData.ContainsKey(mail.MailID) && !ka_GameData.GetIsRewardWorldBoosOrRaceMail(mail)
            )
                ka_GameData.m_dicMailData.Add(mail.MailID, mail);
        }
        // A reply without MailInfo leaves the earlier states in place.
        if (U.parse<ResMailInfo>(reply) is { MailInfo: { } states })
            ka_UserInfo.m_dicMailInfo = states;
        if (ka_GameData.m_dicMailData.Count > before && IsHome && UI_HouseMenu.Instance != null)
            UI_HouseMenu.Instance.LoadMailTips();
    }

    static void EndTutorialRace()
    {
        var end = ToolTime.StringToDate(ka_UserInfo.UserData.m_nTutRace) + TutorialRaceLength;
        if (ToolTime.SerTimeNewest > end)
            return;
        Tut_Switch.sm_bTutRaceOpen = false;
        ViewQueue.End_ChangeExecute();
    }

    void LeaveFishing()
    {
        // Without a race, or once the player's own time is up, there is nothing left to warn
        // about.
        if (Race.Type == 0 || Race.IsMyTimeOut)
            LeaveFishingNow();
        else
            ViewTiny_CommonPrompt.RaceNotEndRemider(LeaveFishingNow);
    }

    void LeaveFishingNow()
    {
        if (Tut_Switch.sm_bTutLimitTheShop)
            UI_HouseMenu.HoldClicks();
        if (Tut_Switch.sm_bTutRaceOpen)
            EndTutorialRace();
        PreStart.Instance.CommonMarkDestroy(false);
        ViewInner_InGame.Instance.Exit();
        UpdateMailInfo();
    }
}
