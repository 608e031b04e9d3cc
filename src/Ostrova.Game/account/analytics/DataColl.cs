/*
 * Builds a record for each reported event from the arguments, the player's data and the clock, and
 * passes it on through GoUtilS. Gold, cash, experience, energy and fight records go through
 * PendingRecords, run as routines with one shared flag for each kind; gift records wait for one
 * another in PostInTurn; the rest are handed over at once. Fight results left in the backlog at
 * quit are written to a file, and _Load_FR takes them back in a later run. Its path contains the
 * player's id, so that must be known first.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Ostrova.Game;

/// <summary>Turns what happens in the game into analytics records. The game reaches it through <see cref="GoUtilS"/>.</summary>
public sealed class DataColl : Component
{
    /// <summary>
    /// A cached backlog with more entries than this is dropped whole, not cut down to size.
    /// </summary>
    const int MostCachedResults = 100;
    const string NoUserTime = "2000-01-01 00:00:00";

    readonly PendingRecords<GoldChangeList, GoldChange> _listGold = new("gold");
    readonly PendingRecords<CashChangeList, CashChange> _listCash = new("cash");
    readonly PendingRecords<ExpChangeList, ExpChange> _listExp = new("exp");
    readonly PendingRecords<EnergyChangeList, EnergyChange> _listEnergy = new("energy");
    readonly PendingRecords<FightingResultList, FightingResult> _listFr = new("fr");
    /// <summary>
    /// A routine cannot take a bool by reference, so each flag sits in a box that successive Post
    /// calls of its kind share.
    /// </summary>
    readonly StrongBox<bool> _bOnSendGold = new();
    readonly StrongBox<bool> _bOnSendCash = new();
    readonly StrongBox<bool> _bOnSendExp = new();
    readonly StrongBox<bool> _bOnSendEnergy = new();
    readonly StrongBox<bool> _bOnSendFr = new();
    /// <summary>
    /// A plain field is enough here, as both PostInTurn and the callback that clears it belong to
    /// this class.
    /// </summary>
    bool _bOnSendGiftStatis;

    /// <summary>
    /// Looked up on the node of GoUtilS at each access and added there if missing, so nothing has
    /// to create the collector beforehand.
    /// </summary>
    public static DataColl Instance => GoUtilS.Instance.Node.GetOrAdd<DataColl>();

    static SaveData_User Profile => ka_UserInfo.UserData;
    static PlayerBaseInfo Header => GoUtilS.Get_PlayerBaseInfo();
    static string Now => KaUtil.GetDate8Now();
    /// <summary>
    /// The player's id keeps the results of several accounts on one device apart.
    /// </summary>
    static string CachePath => $"{App.DataFolder}/{ka_UserInfo.PlayerUID}/log_fr.json";

    /// <summary>
    /// The record is built before the routine starts, so the balance and time are those of this
    /// call even if the posting has to wait. The next three methods work the same way.
    /// </summary>
    public void OnGoldChange(int change, string why) =>
        StartRoutine(_listGold.Post(new(Profile.m_nGold, change, why, Now), _bOnSendGold));

    public void OnCashChange(int change, string why) =>
        StartRoutine(_listCash.Post(new(Profile.m_nCash, change, why, Now), _bOnSendCash));

    public void OnExpChange(int change, string why) =>
        StartRoutine(_listExp.Post(new(Profile.m_iExp, change, why, Now), _bOnSendExp));

    public void OnEnergyChange(int change, string why) =>
        StartRoutine(_listEnergy.Post(new(Profile.m_nEnergy, change, why, Now), _bOnSendEnergy));

    /// <summary>
    /// The result is queued as it comes, without a header or time of its own; the list around it
    /// carries the header.
    /// </summary>
    public void OnFightingResult(FightingResult result) => StartRoutine(_listFr.Post(result, _bOnSendFr));

    public void Evt(string key, string value) => Post("evt", new DataOfEvt(Header, key, value, Now));

    public void RewardEvt(string funnel, string step, string productId) =>
        Post("rewardevt3", new DataOfRewardEvt(Header, KaUtil.RewardEvtEnterName, funnel, step, productId));

    /// <summary>
    /// A usertime of "0" is sent as the fixed date in NoUserTime; other text passes unchanged.
    /// </summary>
    public void TutEvent(string stage, int step, string usertime) =>
        Post("tutevent", new DataOfTutEvent(Header, stage, step, usertime == "0" ? NoUserTime : usertime, Now));

    public void MainQuestEvent(string questId, int state) =>
        Post("mainquest", new MQEvent(Header, questId, state, Profile.m_nCatchCnt, Profile.m_nCastingCnt, Now));

    /// <summary>
    /// Writes into the caller's object and not into a copy, so a header, count or time set by the
    /// caller is lost.
    /// </summary>
    public void DailyQuestEvent(DQEvent change)
    {
        (change.PlayerBase, change.ClientTime) = (Header, Now);
        (change.CatchCnt, change.CastCnt) = (Profile.m_nCatchCnt, Profile.m_nCastingCnt);
        Post("dailyquest", change);
    }

    public void DebrisEvent(DBEvent change)
    {
        (change.PlayerBase, change.ClientTime) = (Header, Now);
        Post("debris", change);
    }

    public void Ex(GoProtocol protocol, string reason)
    {
        // The registration info serves as the base of the failure report: the reason is added, and
        // the level, OAID and Ext are blanked. The protocol comes from the caller, whereas Post
        // uses dc.
        var report = RegistOl.Get_RegInfo();
        (report.ExWhy, report.Level, report.OAID, report.Ext) = (reason, 0, null!, null!);
        GoUtilS.TrySend(new(protocol, "exhttp", report));
    }

    public void HttpLoginStep(int step) =>
        Post(
            "httploginstep",
            new DataOfHttpLoginStep(
                BuildManagerS.GetChannelId(),
                BuildManagerS.GetInnerVersion(),
                step,
                Phone.DeviceId,
                ka_UserInfo.REALIMEI,
                Phone.DeviceModel,
                Now
            )
        );

    public void Login() => Post("login", new LoginEvent(Header, Now));

    public void LoginF() => Post("loginf", new LoginF(new(GoUtilS.UID, RegistOl.UNIQUE_ID, ka_UserInfo.REALIMEI), Now));

    public void sendGiftStatis(string productId, string place, int process) =>
        StartRoutine(
            PostInTurn(
                new(
                    GoUtilS.UID,
                    Profile.m_nLevel,
                    GoUtilS.PAYID,
                    BuildManagerS.GetChannelId(),
                    RegistOl.UNIQUE_ID,
                    ka_UserInfo.REALIMEI,
                    Now,
                    SeverTime: null,
                    productId,
                    place,
                    process
                )
            )
        );

    /// <summary>Takes over the fishing results that the last run could not post.</summary>
    public void _Load_FR()
    {
        try
        {
            if (GameFiles.Exists(CachePath))
                _listFr.Backlog = U.parse<FightingResultList>(GameFiles.ReadAllText(CachePath));
        }
        catch (JsonException)
        {
            // A file that does not parse is deleted, so the next start does not stumble over it
            // again.
            GameFiles.Delete(CachePath);
        }
        // The pattern fails on a null backlog, a null list and more than 100 entries, and each of
        // these ends in an empty list with the current header; exactly 100 entries are kept.
        if (_listFr.Backlog is not { List.Count: <= MostCachedResults })
            _listFr.Backlog = new() { PlayerBase = Header };
    }

    protected override void OnQuit()
    {
        // The results are written before the logout record is handed over, so keeping them does
        // not depend on that sending.
        CacheResults();
        _Logout();
        if (UISceneManager.IsInAqua)
            Evt("OutAqua", "");
    }

    /// <summary>Ends the player's time in the game, counted in whole minutes begun.</summary>
    static void _Logout() => Post("logout", new Logout(Header, (int)MathF.Ceiling(Time.RealNow / 60), Now));

    static void Post(string code, object record) => GoUtilS.TrySend(new(GoProtocol.dc, code, record));

    IEnumerator PostInTurn(GiftStatis record)
    {
        // Waits a frame at a time for the record before it. Nothing yields between this test and
        // setting the flag, so two waiting routines cannot both pass.
        while (_bOnSendGiftStatis)
            yield return null;
        _bOnSendGiftStatis = true;
        // The callback ignores its arguments, so any outcome it is called with lets the next
        // record go.
        GoUtilS.TrySend(new(GoProtocol.giftInfo, "giftUp", record, (_, _) => _bOnSendGiftStatis = false));
    }

    /// <summary>
    /// A null backlog leaves the file untouched. File errors are just logged, so that OnQuit still
    /// goes on to report the logout.
    /// </summary>
    void CacheResults()
    {
        try
        {
            if (_listFr.Backlog != null)
                SafeFile.Write(CachePath, U.convert(_listFr.Backlog));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ka_Debugger.Log("The fishing results were not cached: " + e.Message);
        }
    }
}
