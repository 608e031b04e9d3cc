/*
 * Rebuilds the shared activity list from two sources: the new-player activities held in
 * ka_UserInfo, taken without a date check here, and then those of the reply, which must be running
 * at the moment. Each item taken goes into Commondata_Act.NewActivityData, and certain types also
 * copy their status or dates into static members of the windows that show them. The list type
 * decides whether a window opens along the way.
 */
namespace Ostrova.Game;

public sealed partial class NetRec
{
    /// <summary>The list types: why the activity list is being rebuilt.</summary>
    public const int AtBoot = 0,
        BackFromFishing = 1,
        OtherReturn = -99;

    const int JewelSignInLevel = 6;
    const int CatchWithPopupOfItsOwn = 17;

    /// <summary>Rebuilds the list of shown activities, and gives their dates to the windows that need them.</summary>
    public void Refresh_ActivityList(string code, ActivityRes? list, int listType)
    {
        // Emptied first, so that a repeated call, such as the one on return from fishing, does not
        // pile up duplicates. A null list then leaves just the new-player activities.
        Commondata_Act.NewActivityData.Clear();
        m_CurrTime = ToolTime.SerTimeNewest;
        foreach (var activity in ka_UserInfo.DicNewPlayerActs.Values)
            TakeNewPlayerActivity(activity, listType);
        foreach (var item in (list?.activitys ?? []).Select(ItemOf))
        {
            // The Select is lazy, so each entry is converted right before this check. One outside
            // its dates reaches neither the list nor a window.
            if (ToolTime.IsNowBetween(item.starttime, item.overtime))
                TakeRunningActivity(item);
        }

        // Comes last, when the list is complete. With the last tutorial level at 2, the window
        // opens from level 3 on.
        if (listType == AtBoot && User.m_nLevel > LastTutorialLevel)
            KaUtil.ShowActivityCtrl();
    }

    static void TakeNewPlayerActivity(ActivityData activity, int listType)
    {
        var item = ActivityItemData.Of(activity);
        Commondata_Act.NewActivityData.Add(item);

        // Both recharge types write the same window's fields, so the last one taken decides them.
        if (item.Type is CallBoardCSProtocal.AccReCharge or CallBoardCSProtocal.AccReChargeSP)
        {
            ViewTiny_AccRecharges.Status = item.status;
            (ViewTiny_AccRecharges.StartTime, ViewTiny_AccRecharges.EndTime) = (item.starttime, item.overtime);
        }
        else if (item.Type == CallBoardCSProtocal.SigReCharge && listType == BackFromFishing && MayOfferWelfare())
            KaUtil.SigShowCtrl();
    }

    /// <summary>
    /// All four conditions must hold. At level 2 the third one needs a skipped tutorial; from level
    /// 3 on it holds either way.
    /// </summary>
    static bool MayOfferWelfare() =>
        !ka_UserInfo.IsNewUserSevenDay
        && !User.CatchCnt_EqualCtrl(CatchWithPopupOfItsOwn)
        && (User.m_nLevel > LastTutorialLevel || HasSkippedTutorial)
        && !Tut_Switch.sm_bTutLimitTheShop;

    /// <summary>
    /// Flattens the nested level and version limits. A version text such as "12,13" becomes two
    /// elements, and members not set here keep their defaults.
    /// </summary>
    static ActivityItemData ItemOf(Activity activity) =>
        new()
        {
            Participatelevel_Min = activity.joinLevel.minLevel,
            Participatelevel_Max = activity.joinLevel.maxLevel,
            ShowLevel_Min = activity.showLevel.minLevel,
            ShowLevel_Max = activity.showLevel.maxLevel,
            apkVersions = activity.versionLimit.apkVersion.Split(','),
            texturename = activity.icon,
            status = activity.status,
            returnenum = activity.nextFunction,
            WebUrl = activity.nextNet,
            title = activity.title,
            content = activity.content,
            mainArg = activity.mainArg,
            subArg = activity.subArg,
            isShow = activity.isShow,
            starttime = ToolTime.StringToDate(activity.startTime),
            overtime = ToolTime.StringToDate(activity.endTime),
        };

    /// <summary>
    /// The item is listed whatever its type; a type without a case below has nothing more to hand
    /// over.
    /// </summary>
    static void TakeRunningActivity(ActivityItemData item)
    {
        Commondata_Act.NewActivityData.Add(item);
        var dates = (item.starttime, item.overtime);
        switch (item.Type)
        {
            case CallBoardCSProtocal.DailyReward30:
                (ViewTiny_SignJewels.m_bShowInActivity, ViewTiny_SignJewels.startLv) = (true, JewelSignInLevel);
                (ViewTiny_SignJewels.startTime, ViewTiny_SignJewels.endTime) = dates;
                break;
            case CallBoardCSProtocal.MGoldDouble:
                ViewTiny_DoubleGolds.Status = item.status;
                (ViewTiny_DoubleGolds.startTime, ViewTiny_DoubleGolds.endTime) = dates;
                break;
            case CallBoardCSProtocal.JewelExpend:
                ViewTiny_JewelExpend.status = item.status;
                (ViewTiny_JewelExpend.startTime, ViewTiny_JewelExpend.endTime) = dates;
                break;
            case CallBoardCSProtocal.ContinueReChaege:
                ViewTiny_ContinueRec.Status = item.status;
                (ViewTiny_ContinueRec.StartTime, ViewTiny_ContinueRec.EndTime) = dates;
                break;
        }
    }
}
