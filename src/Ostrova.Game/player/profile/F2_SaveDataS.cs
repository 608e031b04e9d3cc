namespace Ostrova.Game;

/// <summary>Applies the account reply: the ids, the server clock, the save and the start-up data.</summary>
public class F2_SaveDataS
{
    const string FunnelName = "GoFishing";

    /// <summary>The last save received; the boot chain waits for it.</summary>
    public static SaveData? saveData;

    public void ParseAccount(ResAccount reply)
    {
        AccountX.SetCUID(reply.CUID);
        AccountX.SetUID(reply.UID);
        EVT.Tut(FunnelName, "9");
        saveData = reply.Data;
        if (saveData == null)
            Log.Error("The account reply holds no save.");
        if (ka_Log.GO)
            ka_Debugger.Log($"获取到用户新UID ： {reply.UID} CUID :{reply.CUID}");
        View_GameStartLoading.SetIDNew(reply.UID);

        if (DateTime.TryParse(reply.Timer, out var serverTime))
            ToolTime.SerTimeNewest = serverTime;
        ToolTime.SerTimeZone = reply.TimeZone;
        ToolTime.SerZoneOffset = reply.ZoneOffset;

        Netres(reply.Netres);
        Netres2(reply.Netres2);
        EVT.Tut(FunnelName, "10");
        GoUtilS.Login();
    }

    public void ParseRegion(string region)
    {
        if (saveData == null || region == "")
        {
            ka_Debugger.LogError("ParseRegion region == empty region : " + region);
            return;
        }
        Prefs.SetString(ka_CommonValue.REGION, region);
        if (ka_Log.Rank)
            ka_Debugger.Log(" ParseRegion success region : " + region);
    }

    public void Netres(Netres? login)
    {
        if (login == null)
        {
            ka_Debugger.LogError("Netres res == nil");
            return;
        }
        Keep(ref ka_UserInfo.PayMallInfo, Decode<PayMallRes>(login.PayMall), "PayMallRes == null");
        Keep(ref ka_UserInfo.BoardResInfo, Decode<BoardRes>(login.Board), "BoardRes == null");
        var activities = new ActivityRes();
        Keep(ref activities, Decode<ActivityRes>(login.Activity), "Activity == null");
        ka_UserInfo.ActivityRes.activitys = activities.activitys;

        KeepDigest(ref ka_UserInfo.DataMD5, login.DataMD5, "res.DataVer == 0");
        KeepDigest(ref ka_UserInfo.FontMD5, login.FontMD5, "res.FontVer == 0");
        KeepDigest(ref ka_UserInfo.AllMD5, login.AllMD5, "res.AllMD5 == 0");

        Keep(ref ka_UserInfo.m_MainTen, Decode<MainTain>(login.MainTain), "res.MainTain == null");
        if (ka_UserInfo.m_MainTen == null)
            Log.Error("Parsing MainTain error!");

        ka_UserInfo.DicNewPlayerActs = login.NewPlayerAct ?? ka_UserInfo.DicNewPlayerActs;
        ActivityDataManager.Dic_ActivityInfos = login.ActivityInfo ?? ActivityDataManager.Dic_ActivityInfos;
        ka_UserInfo.SetVariants(login);
        ka_UserInfo.m_IsSixDayNew = login.IsSixDayNew;
        ka_UserInfo.m_ACTime = login.ACTime;
    }

    public void Netres2(Netres2? login)
    {
        ka_UserInfo.DicSQLSignData = login?.SignDatas ?? ka_UserInfo.DicSQLSignData;
        ka_UserInfo.m_dicMonthCard = login?.MonthCards ?? ka_UserInfo.m_dicMonthCard;
    }

    public void NetresBool(PayMallRes? payMall, BoardRes? board, ActivityRes? activities)
    {
        Keep(ref ka_UserInfo.PayMallInfo, payMall, "PayMallRes == null");
        Keep(ref ka_UserInfo.BoardResInfo, board, "BoardRes == null");
        Keep(ref ka_UserInfo.ActivityRes, activities, "ActivityRes == null");
    }

    static T? Decode<T>(string? json)
        where T : class => string.IsNullOrEmpty(json) ? null : U.parse<T>(json);

    static void Keep<T>(ref T held, T? received, string whenMissing)
        where T : class
    {
        if (received == null)
            ka_Debugger.LogError(whenMissing);
        else
            held = received;
    }

    // An empty digest means "unchanged"; a missing one clears what is held.
    static void KeepDigest(ref string held, string? received, string whenEmpty)
    {
        if (received == "")
            ka_Debugger.LogError(whenEmpty);
        else
            held = received ?? "";
    }
}
