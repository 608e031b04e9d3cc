/*
 * Defines the data that DataColl fills and hands on for posting, along with a request holding a
 * player id and a player summary. Currency, experience, energy and fight records travel in lists
 * under one PlayerBaseInfo, while other events are posted singly. Positional records are complete
 * when constructed; DQEvent and DBEvent have settable fields because the caller and the collector
 * each fill a part.
 */
namespace Ostrova.Game;

/// <summary>The header of most analytics records. They all share one.</summary>
public sealed class PlayerBaseInfo
{
    public long UID;
    public int PayID,
        Exp,
        Level,
        ChannelID,
        ApkVer;
}

/// <summary>
/// DataColl.LoginF fills IMEI from RegistOl.UNIQUE_ID and RealIMEI from ka_UserInfo.REALIMEI.
/// </summary>
public sealed record PlayerBI(long UID, string IMEI, string RealIMEI);

/// <summary>
/// NowGold is the balance in the profile when OnGoldChange runs, and ChangeGold the amount passed
/// to it; the cash, experience and energy records follow the same pattern.
/// </summary>
public sealed record GoldChange(int NowGold, int ChangeGold, string Why, string ClientTime);

public sealed record CashChange(int NowCash, int ChangeCash, string Why, string ClientTime);

public sealed record ExpChange(int NowExp, int ChangeExp, string Why, string ClientTime);

public sealed record EnergyChange(int NowEnergy, int ChangeEnergy, string Why, string ClientTime);

/// <summary>Records of one kind, posted together.</summary>
public class RecordList<T>
{
    /// <summary>
    /// One header serves all the entries in List, so they have to belong to the same player.
    /// </summary>
    public PlayerBaseInfo? PlayerBase;
    public List<T> List = [];
}

public sealed class GoldChangeList : RecordList<GoldChange>;

public sealed class CashChangeList : RecordList<CashChange>;

public sealed class ExpChangeList : RecordList<ExpChange>;

public sealed class EnergyChangeList : RecordList<EnergyChange>;

public sealed class FightingResultList : RecordList<FightingResult>;

public sealed record LoginEvent(PlayerBaseInfo PlayerBase, string ClientTime);

public sealed record LoginF(PlayerBI PlayerBI, string ClientTime);

/// <summary>
/// OnlineMinutes is rounded up, so 61 seconds count as 2 minutes.
/// </summary>
public sealed record Logout(PlayerBaseInfo PlayerBase, int OnlineMinutes, string ClientTime);

public sealed record DataOfEvt(PlayerBaseInfo PlayerBase, string MainStage, string MainDesc, string ClientTime);

public sealed record DataOfRewardEvt(
    PlayerBaseInfo PlayerBase,
    string EnterName,
    string MainStage,
    string MainDesc,
    string ProductId
);

public sealed record DataOfTutEvent(
    PlayerBaseInfo PlayerBase,
    string Stage,
    int Step,
    string UserTime,
    string ClientTime
);

public sealed record MQEvent(
    PlayerBaseInfo PlayerBase,
    string QuestID,
    int State,
    int CatchCnt,
    int CastCnt,
    string ClientTime
);

/// <summary>What happened to a daily quest. The collector fills the header, the counts and the time.</summary>
public sealed class DQEvent
{
    /// <summary>
    /// DailyQuestEvent overwrites this, whatever the caller put there.
    /// </summary>
    public PlayerBaseInfo? PlayerBase;
    public string ID = "";
    public int State,
        IsOwn,
        Sec,
        RefreshCnt,
        Gold,
        CatchCnt,
        CastCnt;
    public string? ClientTime;
}

/// <summary>A change in the count of an item or its fragments. The collector fills the header and the time.</summary>
public sealed class DBEvent
{
    public PlayerBaseInfo? PlayerBase;
    public string ID = "";
    public int UpdLv,
        Nowdb,
        Changedb;
    public string Why = "";
    public string? ClientTime;
}

/// <summary>
/// Filled without the player header or the profile, so a login step can be reported before either
/// is available.
/// </summary>
public sealed record DataOfHttpLoginStep(
    int ChannelID,
    int ApkVer,
    int MainStep,
    string IMEI,
    string RealIMEI,
    string PhoneModel,
    string ClientTime
);

/// <summary>
/// ClientTime is taken when the record is built, before it waits for its turn to be sent.
/// </summary>
public sealed record GiftStatis(
    int UID,
    int Level,
    int PayID,
    int ChannelID,
    string IMEI,
    string RealIMEI,
    string ClientTime,
    string? SeverTime,
    string ProductID,
    string Place,
    int Process
);

public sealed record HandBookReq(int uid);

/// <summary>A player as the social service knows them.</summary>
public sealed record PlayerSummary(int UID, string Name, string Avatar, int Level, int BookC);
