// The bodies of the socket requests that carry no envelope.

namespace Ostrova.Protocol;

public sealed class ReqChatLobbyInfo
{
    public int UID;
    public string Message = "";
}

public sealed class ReqFB
{
    /// <summary>
    /// This id is text, while UID in ReqChatLobbyInfo and CDKRewardDel is an int, so a numeric id
    /// has to be turned into a string before it is stored here.
    /// </summary>
    public string UID = "";
    public string ChannelID = "";
    public int Version;
    public string Text = "";
    public string Email = "";
}

public sealed class CDKRequest
{
    public string CdkCode = "";
    public int UserId;
}

public sealed class CDKRewardData
{
    public string ItemID = "";
    public int ItemCount;
}

public sealed class CDKRewardDel
{
    public int UID;
    /// <summary>
    /// Starts as an empty list, so rewards can be added at once and a body without rewards holds an
    /// empty list, not null.
    /// </summary>
    public List<CDKRewardData> Datas = [];
}

public sealed class ka_AutoRobotEquipData
{
    public string RodID = "";
    public int RodLv;
    public string SrID = "";
    public int SrLv;
    public string LineID = "";
    public string BaitID = "";
}

public sealed class ka_ReqXinChunData
{
    public int UID;
    public int Index;
    public int IsComplete;
    public int RewardCount;
    public string AddDate = "";
}
