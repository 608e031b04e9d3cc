namespace Ostrova.Game;

/// <summary>
/// The races: the schedule held, the race entered and its clocks, and every race request. The server keeps every score;
/// this only carries its answers to the windows and the scoreboard.
/// </summary>
public static partial class Race
{
    public const string JOINRACELV = "joinrace{0}lv";
    const string JoinedKey = "joinrace";
    const int Joined = 1;
    const int MostFetches = 10;
    const float LeastFetchGap = 0.5f;
    const string Competitive = "competitive";

    /// <summary>While off, no race request is sent.</summary>
    public static bool IsOpen = true;
    public static bool IsTest;

    /// <summary>The schedule race that runs now, or -1.</summary>
    public static int RaceID = -1;

    /// <summary>The kind of the race entered; Null while not in one.</summary>
    public static RaceType Type;
    public static string Fish = "";
    public static string SID = "0";
    static int _ID;

    public static DateTime DateTimeCur;
    public static DateTime DateTimeMyEnd;
    public static DateTime DateTimeRaceEnd;
    public static bool IsMyTimeOut;
    public static bool IsRaceTimeOut;
    public static bool IsMaintain;

    /// <summary>The last standings of the race entered.</summary>
    public static ResRaceRank? LastRank;

    static RaceInfos? _RaceInfos;
    static float _fTimeLastGetRace;
    static int _iTimeGetRace;

    /// <summary>The race entered: 0 none, 1 the guided race. It stays after the race until the next entry.</summary>
    public static int ID
    {
        get => _ID;
        set
        {
            _ID = value;
            SID = $"{value}";
            if (IsGuide)
                TutRaceSwitch();
        }
    }

    public static bool IsGuide => ID == RaceInfoA.GuidedId;

    /// <summary>The schedule held. Reading it while none is held asks for one, which comes later.</summary>
    public static RaceInfos? RaceInfos
    {
        get
        {
            if (_RaceInfos == null)
                GetRaceInfo();
            return _RaceInfos;
        }
    }

    /// <summary>The schedule held, without asking for one.</summary>
    public static RaceInfos? HeldSchedule => _RaceInfos;

    /// <summary>The level at the latest join of any race, or the level now.</summary>
    public static int GetJoinRaceLv => Prefs.GetInt(string.Format(JOINRACELV, 0), ka_UserInfo.UserData.m_nLevel);

    /// <summary>A run fetches at most ten times, half a second apart at least.</summary>
    public static void GetRaceInfo()
    {
        if (!IsOpen || !ka_GameData.CanOpenFun(Competitive) || !MayFetch(Time.RealNow))
            return;
        NetLogin.Send<RaceInfos>(new proto.ReqGetRaceInfo(), TakeSchedule);
    }

    public static bool MayFetch(float now)
    {
        if (_fTimeLastGetRace == 0)
        {
            (_fTimeLastGetRace, _iTimeGetRace) = (now, 1);
            return true;
        }
        if (_iTimeGetRace >= MostFetches || now - _fTimeLastGetRace < LeastFetchGap)
            return false;
        (_fTimeLastGetRace, _iTimeGetRace) = (now, _iTimeGetRace + 1);
        return true;
    }

    public static void TakeSchedule(RaceInfos schedule)
    {
        _RaceInfos = schedule;
        DateTimeCur = ToolTime.StringToDate(schedule.Time);
        IsMaintain = schedule.State == RaceInfos.Maintenance;
        foreach (var race in schedule.Races ?? [])
            (race.DateTimeStart, race.DateTimeEnd) = (
                ToolTime.StringToDate(race.Start),
                ToolTime.StringToDate(race.End)
            );
        RaceClock.Ensure();
    }

    /// <summary>Joins the race entered, unless this device has joined it before.</summary>
    public static void JoinTheRace()
    {
        if (!IsOpen)
            return;
        if (_RaceInfos == null && !IsGuide)
        {
            ka_Debugger.LogError("JoinTheRace error ");
            return;
        }
        if (IsGuide)
        {
            _CreateGuideRobot();
            CalcRobotsWeight();
        }
        string key = JoinedKey + ID;
        if (Prefs.GetInt(key) == Joined)
            return;
        NetLogin.Send<JoinRace>(new proto.ReqJoinRace(new() { ["raceid"] = $"{ID}" }), reply => TakeJoin(key, reply));
    }

    /// <summary>Only an accepted join is remembered, so that a refused one is asked for again.</summary>
    public static void TakeJoin(string key, JoinRace reply)
    {
        if (reply.State != (int)StateUnit.OK)
            return;
        KaUtil.ChangeUserLive(reply.Live, reply.LiveWeek);
        Prefs.SetInt(key, Joined);
        Prefs.SetInt(string.Format(JOINRACELV, 0), ka_UserInfo.UserData.m_nLevel);
        KaUtil.RefreshADMCtrl(reply.ResADM, true);
    }

    /// <summary>Uploads the latest catch; the answer reaches the callback only when accepted.</summary>
    public static void UpRaceWeight(Action<ResRaceRank> answered)
    {
        if (!IsOpen)
            return;
        if (IsGuide)
        {
            answered(new() { State = (int)StateUnit.OK, Players = [] });
            return;
        }
        var arguments = new Dictionary<string, object>
        {
            ["raceid"] = $"{ID}",
            ["fid"] = $"{ka_UserInfo.m_latestFishRes?.FID ?? 0}",
            ["lv"] = $"{GetJoinRaceLv}",
        };
        NetLogin.Send<ResRaceRank>(
            new proto.ReqUpRaceWeight(arguments),
            reply =>
            {
                if (reply.State == (int)StateUnit.OK)
                    answered(reply);
            }
        );
    }

    public static void GetMyRankAround(Action<ResRaceRank> answered)
    {
        if (!IsOpen || IsGuide)
            return;
        if (ID == 0)
        {
            ka_Debugger.LogError("ID not assignment !!!");
            return;
        }
        NetLogin.Send<ResRaceRank>(
            new proto.ReqMyRankAround($"{ID}"),
            reply =>
            {
                TakeStanding(reply);
                answered(reply);
            }
        );
    }

    /// <summary>The personal end comes from an accepted answer only: a refused one has no time in it.</summary>
    public static void TakeStanding(ResRaceRank reply)
    {
        if (reply.State == (int)StateUnit.OK && ka_UserInfo.m_MainTen.RT >= 1)
            DateTimeMyEnd = ToolTime.StringToDate(reply.EndTime);
    }

    public static void GetRaceResult(int raceId, Action<ResRaceResult> answered)
    {
        if (!IsOpen)
            return;
        NetLogin.Send<ResRaceResult>(
            new proto.ReqRaceResult($"{raceId}"),
            result =>
            {
                TakeResult(raceId, result);
                Rank.GetOtherHead2(result, () => answered(result));
            }
        );
    }

    /// <summary>
    /// A final result that lists the player keeps the player's place, counted from 1, in the race's record, where the
    /// race's reward mail reads it; the record otherwise still holds the place it had while the race ran.
    /// </summary>
    public static void TakeResult(int raceId, ResRaceResult result)
    {
        if (
            (RaceResultState)result.State
            is not (RaceResultState.Ok or RaceResultState.InTop10 or RaceResultState.InTop25)
        )
            return;
        int uid = ka_UserInfo.UserData.m_iUID;
        var own = (result.Top10 ?? []).Concat(result.LR15 ?? []).FirstOrDefault(racer => racer.UID == uid);
        if (own is null || own.Rank < 0)
            return;
        var records = ka_UserInfo.UserData.DicRaceRecord ??= [];
        var record =
            records.GetValueOrDefault($"{raceId}") ?? (records[$"{raceId}"] = new RaceInfo { Score = own.Weight });
        record.Rank = own.Rank + 1;
    }

    /// <summary>The text of a race's place name.</summary>
    public static string NameOf(int place) => LocalizationFishS.Get(ka_AllPlaceSubData.GetMapName(place) + "_Race");
}
