namespace Ostrova.Game;

/// <summary>
/// Tells the server of each showing of the small gift, and of each delivered purchase with the place where it was made.
/// The purchase listener is the process's one, so a delivery is reported once however often the window has opened.
/// </summary>
public static class SmallGiftReports
{
    public const string GiftId = "smallgift";

    const int Shown = 0;
    const int Paid = 1;

    /// <summary>How the reports go out; a test may catch them.</summary>
    public static Action<proto.SPBase, Action<object[]>?> Send { get; set; } = NetLogin.Send;

    /// <summary>Listens for deliveries, once: a listener already there is taken off before it is put on again.</summary>
    public static void Listen()
    {
        MessageCenter.RemoveMsgListener(MsgType.CallBack_Pay, OnDelivered);
        MessageCenter.AddMsgListener(MsgType.CallBack_Pay, OnDelivered);
    }

    static void OnDelivered(KeyValuesUpdate delivered)
    {
        if (delivered.Key == GiftId)
            SmallGift(Paid);
    }

    public static void ReportShown() => SmallGift(Shown);

    /// <summary>The server answers with the whole record, which replaces the profile's.</summary>
    public static void SmallGift(int isPay)
    {
        var arguments = new Dictionary<string, object>
        {
            ["isPay"] = $"{isPay}",
            ["mapid"] = $"{MapSInfo.CurPlace.m_iNO}",
        };
        Send(new proto.ReqSmallGift(arguments), results => Take(U.parse<SmallGiftSave?>((string)results[0])));
    }

    static void Take(SmallGiftSave? save)
    {
        if (save == null)
        {
            ka_Debugger.LogError("The small gift's record could not be read.");
            return;
        }
        ka_UserInfo.UserData.SmallGiftSave = save;
    }
}
