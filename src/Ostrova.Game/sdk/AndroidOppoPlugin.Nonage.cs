using System.Globalization;

namespace Ostrova.Game;

// The store's rules for minors: no play at night, a daily play time, and limits on what they may spend. The phone's side
// reports the player's age; the day's play time is kept on the device, for whoever plays on it.
public sealed partial class AndroidOppoPlugin
{
    public const string NonageTimeKey = "NonageTime";

    const int RealNameFailed = -1;
    const int FirstAdultAge = 18;
    const int FirstPayingAge = 8;
    const int FirstOlderTeenAge = 16;
    const int FenPerYuan = 100;
    const int NightEndsAt = 8;
    const int NightStartsAt = 22;
    const string NewDayFormat = "{0}-{1}-{2} 00:00:00";
    const string RecordFormat = "yyyy-MM-dd HH:mm:ss";

    static readonly TimeSpan WeekdayLimit = new(1, 30, 0);
    const int WeekendLimitHours = 3;

    static string RealNameText =>
        BuiltInText.Of("Your identity could not be verified. Please try again.", "实名认证错误，请重新认证!");

    static string NightText =>
        BuiltInText.Of(
            "You cannot log in now. From 22:00 to 8:00 the game cannot be played; please plan your playing time.",
            "您暂时不能登录游戏，您在每日22:00-次日8:00无法登录游戏请合理安排游戏时间"
        );

    static string DailyLimitText =>
        BuiltInText.Of(
            "You have played for longer than today's limit; please plan your playing time.",
            "您今日游戏时长已超出限制，请合理安排游戏时间"
        );

    /// <summary>In years, as last reported; -1 when the real-name check failed, 0 or less when no limits apply.</summary>
    public static int Age;

    /// <summary>This month's payments in fen: the server's total at the profile's load, plus this run's own.</summary>
    public static int PriceSum;

    /// <summary>The price in fen of the last payment that the limits allowed.</summary>
    public static int nowPrice;

    static bool IsMinor => Age is > 0 and < FirstAdultAge;

    /// <summary>Whether the day's play time in the record has reached the limit of the server's day of the week.</summary>
    public static bool _GameDay(DateTime record) =>
        ToolTime.SerTimeNewest.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday
            ? record.Hour >= WeekendLimitHours
            : record.TimeOfDay >= WeekdayLimit;

    /// <summary>Checks a newly reported age against the device's clock.</summary>
    public static void NonageLoginTime()
    {
        if (!IsMinor)
            return;
        var now = Time.LocalNow;
        if (IsNight(now))
        {
            ViewTiny_CommonNonage.NonageTip(NightText);
            return;
        }
        if (ReadRecord() is { } record && now - record < TimeSpan.FromDays(1) && _GameDay(record))
            ViewTiny_CommonNonage.NonageTip(DailyLimitText);
    }

    /// <summary>Starts a new day's record, or adds a minute to the one kept.</summary>
    public static void SaveGameTime(bool isDefault)
    {
        if (isDefault)
        {
            StartNewDay();
            return;
        }
        var record = ReadRecord() ?? ToolTime.SerTimeNewest.Date;
        Prefs.SetString(NonageTimeKey, record.AddMinutes(1).ToString(RecordFormat, CultureInfo.InvariantCulture));
    }

    /// <summary>The check of every minute, on the server's clock. Each minute past a limit opens a new notice.</summary>
    public static void NonageDispose()
    {
        if (Age < 1)
            return;
        if (ReadRecord() is not { } kept || ToolTime.SerTimeNewest - kept >= TimeSpan.FromDays(1))
            SaveGameTime(isDefault: true);
        var record = ReadRecord();
        if (Age >= FirstAdultAge)
            return;
        if (IsNight(ToolTime.SerTimeNewest))
            ViewTiny_CommonNonage.NonageTip(NightText);
        else if (record is { } played && _GameDay(played))
            ViewTiny_CommonNonage.NonageTip(DailyLimitText);
    }

    /// <summary>Whether the player's age allows a payment of that price in fen; a refusal says why.</summary>
    public static bool IsPay(int price) =>
        Age switch
        {
            <= 0 or >= FirstAdultAge => true,
            < FirstPayingAge => Refuse(
                BuiltInText.Of("Players under eight cannot make purchases.", "八岁以下玩家不能充值")
            ),
            < FirstOlderTeenAge => _NonagePaySum(price, astrictOnce: 50, astrictMonth: 200),
            _ => _NonagePaySum(price, astrictOnce: 100, astrictMonth: 400),
        };

    /// <summary>Whether the price in fen is within the single limit, while the month's total is below its limit (both in yuan).</summary>
    public static bool _NonagePaySum(int price, int astrictOnce, float astrictMonth)
    {
        if (PriceSum != 0 && PriceSum / FenPerYuan >= astrictMonth)
            return Refuse(
                BuiltInText.Of(
                    $"You have reached this month's payment limit: {astrictMonth:0} yuan",
                    $"您本月充值已经达到限额:{astrictMonth:0}元"
                )
            );
        if (price > astrictOnce * FenPerYuan)
            return Refuse(
                BuiltInText.Of(
                    $"A single payment may not exceed {astrictOnce} yuan",
                    $"单次充值不得超过：{astrictOnce}元"
                )
            );
        return true;
    }

    /// <summary>Asks the server what a minor has paid this month.</summary>
    public static void NonagePrice()
    {
        if (Age > 0)
            NetLogin.Send<Ostrova.Rules.Nonage>(new proto.ReqNonage(), paid => PriceSum = paid.Price);
    }

    static bool IsNight(DateTime time) => time.Hour is >= NightStartsAt or < NightEndsAt;

    static bool Refuse(string reason)
    {
        ViewTiny_CommonPrompt.NonageTip(reason, quit: false);
        return false;
    }

    static DateTime? ReadRecord() =>
        DateTime.TryParse(Prefs.GetString(NonageTimeKey), CultureInfo.InvariantCulture, out var record) ? record : null;

    // The record expires by the server's clock, so it must begin by it too: a device a day behind would else start
    // a new day at every minute's check.
    static void StartNewDay()
    {
        var today = ToolTime.SerTimeNewest;
        Prefs.SetString(
            NonageTimeKey,
            string.Format(CultureInfo.InvariantCulture, NewDayFormat, today.Year, today.Month, today.Day)
        );
    }
}
