namespace Ostrova.Game;

/// <summary>The rows of the call board: those of the last login that suit this build, and those that may be shown now.</summary>
public static class CallBorad_QueueData
{
    /// <summary>The rows of the last board record that passed the version and channel limits.</summary>
    public static List<CallItemData> CallBoardDatas = [];

    /// <summary>The rows for the player's level and the server time when the record arrived.</summary>
    public static List<CallItemData> CanUseBoardDatas = [];

    /// <summary>Counts the board's closings; nothing reads it.</summary>
    public static int CurrentBoardQueueIndex;

    public static void CreatNewListData()
    {
        CanUseBoardDatas.Clear();
        var now = ToolTime.SerTimeNewest;
        foreach (var row in CallBoardDatas)
        {
            if (DealShowLevelResult(row) && now > row.startTime && now < row.endTime)
                CanUseBoardDatas.Add(row);
        }
    }

    public static bool DealShowLevelResult(CallItemData row) =>
        ka_UserInfo.UserData.m_nLevel >= row.ShowLevel_Min && ka_UserInfo.UserData.m_nLevel <= row.ShowLevel_Max;
}
