// The records that friends, mail and chat read. Field names are the JSON keys; a block that is left out stays null.

namespace Ostrova.Rules;

/// <summary>
/// Each mail part comes in its own collection, a list and a dictionary by text. Nothing here ties
/// them, so do not assume equal counts or that every lookup succeeds.
/// </summary>
public class ResMailInfo
{
    public List<ka_MailData> MailData = null!;
    public Dictionary<string, MailInfo> MailInfo = null!;
}

public class ResAddSingleMail
{
    public ka_MailData MailData = null!;
    public MailInfo MailInfo = null!;
}

public class ResAllApply
{
    public int State;
    /// <summary>
    /// Bare player ids, not FriendInfo entries, so names and levels have to come from elsewhere.
    /// </summary>
    public List<int> AddUIDs = null!;
}

public class ResChatLobbyInfo
{
    public string NickName = "";
    /// <summary>
    /// Text here, while UserRace.Avatar and FriendInfo.Head are ints, so convert before comparing
    /// them.
    /// </summary>
    public string Avatar = "";
    public string Message = "";
}

public class ResChatState
{
    public int State;
}

public class ResDeleteReadMail
{
    public int State;
    /// <summary>
    /// A dictionary, as in ResMailInfo, whereas ResMyMail and ResReceiveMailItem hold a single
    /// MailInfo under the same key.
    /// </summary>
    public Dictionary<string, MailInfo> MailInfo = null!;
}

public class ResFriend
{
    public int State;
    public ResADMInfo ResADM = null!;
}

public class ResGetFriendInfo
{
    public int State;
    public List<FriendInfo> Infos = null!;
}

/// <summary>
/// Splits players into four FriendInfo lists and one FriendRec list, where ResGetFriendInfo has a
/// single list under Infos. Each list can be null by itself.
/// </summary>
public class ResGetFriendInfo2
{
    public int State;
    public List<FriendInfo> Friend = null!;
    public List<FriendInfo> Energy = null!;
    public List<FriendInfo> Wait = null!;
    public List<FriendInfo> Apply = null!;
    /// <summary>
    /// FriendRec has just id, head, level and name, so code that needs the energy or chat fields of
    /// FriendInfo cannot use these entries.
    /// </summary>
    public List<FriendRec> Rec = null!;
}

public class ResGiveEnergyP
{
    public int State;
    public List<int> UIDs = null!;
    public ResADMInfo ResADM = null!;
}

public class ResMyMail
{
    public string MailID = "";
    public MailInfo MailInfo = null!;
}

public class ResRead
{
    public int State;
    public int Code;
}

public class ResRec
{
    public int State;
    public List<FriendRec> Friend = null!;
}

public class ResReceiveMailItem
{
    public int State;
    /// <summary>
    /// Names the mail that the single MailInfo below goes with, since that block comes without a
    /// dictionary key.
    /// </summary>
    public string MailID = "";
    public MailInfo MailInfo = null!;
    public List<Equip> GiveEquips = null!;
    public List<Equip> TotalEquips = null!;
}

public class ResRevEnergy
{
    public int State;
    public int Energy;
    public ResADMInfo ResADM = null!;
    public int GiveNum;
}

/// <summary>1 when the request was done.</summary>
public class RespCom
{
    /// <summary>
    /// Starts at 0, so a reply without the key counts as not done.
    /// </summary>
    public int t1;
}

public class FriendInfo
{
    public int UID;
    public int Lv;
    public int Head;
    public string Name = "";
    /// <summary>
    /// A number, while EndTime below is text, so the two need different reading before they can be
    /// compared.
    /// </summary>
    public int EnergyDate;
    public string EndTime = "";
    public int Say;
    public int IsRead;
}

public class FriendRec
{
    public int UID;
    public int Head;
    public int Lv;
    public string Name = "";
}
