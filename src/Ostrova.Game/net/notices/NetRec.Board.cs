/*
 * Turns the board of the login reply into the notice list, and queues the notices that open
 * without a tap. A notice must first admit this build's version and channel; it is then either
 * stored as the daily login background or added to CallBorad_QueueData.CallBoardDatas. Once the
 * usable list stands, the due notices go into ViewQueue as actions that open the board at their
 * index when the queue runs them.
 */
namespace Ostrova.Game;

public sealed partial class NetRec
{
    const int VersionBulletin = 1;
    const int ActivityPage = 6;
    const int DailyLoginBackground = 11;
    const int OperatingNotice = 34;

    /// <summary>
    /// A limit of this type admits everything, and its list is not looked at.
    /// </summary>
    const int NoLimit = 3;
    /// <summary>
    /// The comparison is strict, so notices are queued from the third catch on, or earlier for a
    /// player who skipped the tutorial.
    /// </summary>
    const int CatchesBeforeNotices = 2;

    static readonly int[] KindsWithPicture = [3, 4, OperatingNotice];

    /// <summary>Rebuilds the notice list for this version and channel, and queues the notices that open by themselves.</summary>
    public void Receive_CallBoardList(string code, BoardRes? board)
    {
        // These resets stand before the early return, so that a missing board leaves neither old
        // notices nor an old download request behind.
        b_ShouldDLImg = false;
        CallBorad_QueueData.CallBoardDatas.Clear();
        m_CurrTime = ToolTime.SerTimeNewest;
        if (board?.newannouncements is not { } notices)
            return;

        foreach (var notice in notices.Where(IsForThisBuild))
        {
            // Goes into the user's data and not onto the board. With several of them, the last one
            // stays.
            if (notice.type == DailyLoginBackground)
                TakeLoginBackground(notice);
            else
                CallBorad_QueueData.CallBoardDatas.Add(ItemOf(notice));
        }

        KaUtil.IsShowNotice();
        CallBorad_QueueData.CreatNewListData();
        if (User.m_nCatchCnt > CatchesBeforeNotices || HasSkippedTutorial)
        {
            // The index counts within CanUseBoardDatas, not CallBoardDatas, so the loop has to
            // follow the building of that list.
            foreach (var (index, notice) in CallBorad_QueueData.CanUseBoardDatas.Index())
                QueueIfDue(notice, index);
        }
        // Counts the notices as received: a board whose notices were all filtered out leaves the
        // flag as it was.
        if (notices.Count == 0)
            ka_UserInfo.Instance.firstInGame = false;
    }

    static bool IsForThisBuild(Border notice) =>
        Admits(notice.versionLimit.type, notice.versionLimit.apkVersion, BuildManagerS.GetInnerVersion())
        && Admits(notice.channelLimit.type, notice.channelLimit.channelIds, BuildManagerS.GetChannelId());

    /// <summary>
    /// For example, the list "101,102" admits 102 but not 103. Elements that are not whole numbers
    /// match nothing.
    /// </summary>
    static bool Admits(int limitType, string list, int own) =>
        limitType == NoLimit || CompareIsHave(list.Split(','), own);

    /// <summary>
    /// Without a limit the text stays whole: "1,2" gives one element here, and two under any other
    /// limit type.
    /// </summary>
    static string[] Elements(int limitType, string list) => limitType == NoLimit ? [list] : list.Split(',');

    static void TakeLoginBackground(Border notice)
    {
        User.m_nextDailyLoginBg = notice.texturename;
        User.m_dateDailyLoginBgTime = notice.LimitTime.StartTime;
        User.m_endDateDailyLoginBgTime = notice.LimitTime.EndTime;
    }

    /// <summary>
    /// Both buttons get the same caption, and a texture name is kept only for kinds 3, 4 and 34.
    /// </summary>
    static CallItemData ItemOf(Border notice) =>
        new()
        {
            ShowLevel_Min = notice.showLevel.minLevel,
            ShowLevel_Max = notice.showLevel.maxLevel,
            apk_version = Elements(notice.versionLimit.type, notice.versionLimit.apkVersion),
            channelid = Elements(notice.channelLimit.type, notice.channelLimit.channelIds),
            CurrentUIEnum = notice.type,
            Picture_Name = KindsWithPicture.Contains(notice.type) ? notice.texturename : "",
            NexUIEnum = notice.buttonEvt,
            border_order = notice.sort,
            title = notice.title,
            text_content = SetContent(notice.content),
            isShow = notice.isShow,
            Button_Name_1 = notice.buttonText,
            Button_Name_2 = notice.buttonText,
            startTime = ToolTime.StringToDate(notice.LimitTime.StartTime),
            endTime = ToolTime.StringToDate(notice.LimitTime.EndTime),
        };

    /// <summary>
    /// A kind whose condition fails matches no other case, so it stays on the board without opening
    /// by itself.
    /// </summary>
    static void QueueIfDue(CallItemData notice, int index)
    {
        switch (notice.CurrentUIEnum)
        {
            case VersionBulletin when KaUtil.IsShowVersionBulletin(notice.startTime):
                ViewQueue.Begin_Add(QueueType.VersionBulletin, () => OpenVersionBulletin(notice, index));
                break;
            case ActivityPage:
                ViewQueue.Begin_Add(QueueType.VersionBulletin, () => OpenBoard(index));
                break;
            case OperatingNotice when !KaUtil.NotShowNotice:
                ViewQueue.Begin_Add(QueueType.Board, () => OpenBoard(index));
                break;
        }
    }

    static void OpenVersionBulletin(CallItemData notice, int index)
    {
        // Written when the queue opens the notice, not when it is queued, so one that was never
        // reached is not recorded as shown.
        Prefs.SetString("VersionBulletinTime", DateText.Write(notice.startTime));
        OpenBoard(index);
    }

    static void OpenBoard(int index)
    {
        var board = ViewTiny_CallSBoard.Instance;
        // Set before showing, so that closing the board reports back to the queue that opened it.
        board.m_actCloseDef = ViewQueue.End_ChangeExecute;
        board.Show(index);
    }
}
