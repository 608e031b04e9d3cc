/*
 * Exercises the static age limits of AndroidOppoPlugin: whether a payment is allowed, how much
 * play time a day permits, and which notice stops the player. Tests set the age, the device clock,
 * the server clock and the stored play record, then call the plugin and read either its return
 * value, the record or the text on screen. The play record is a date and time whose time of day is
 * the time played that day, so 01:30 means an hour and a half. All of this is static or stored, so
 * the constructor clears it and Dispose puts the clocks back.
 */
using System.Globalization;

namespace Ostrova.Tests;

/// <summary>The Oppo store's limits for minors: play time by day and night, and what they may spend.</summary>
public sealed class MinorLimitsTests : UiTest
{
    const string Night = "您暂时不能登录游戏，您在每日22:00-次日8:00无法登录游戏请合理安排游戏时间";
    const string DayUsedUp = "您今日游戏时长已超出限制，请合理安排游戏时间";

    // A Wednesday.
    static readonly DateTime Today = new(2026, 1, 7);

    /// <summary>
    /// Field initializers run before the base constructor and this one, so these two hold the
    /// clocks as they were before any test setup.
    /// </summary>
    readonly TimeProvider realCalendar = Time.Calendar;
    readonly DateTime realServerTime = ToolTime.SerTimeNewest;

    public MinorLimitsTests()
    {
        // The expected notices are Chinese texts, so the language has to be set before any of them
        // is shown; Dispose returns it to English.
        LangS.eLan = Language.Lan_Chinese;
        Prefs.Delete(AndroidOppoPlugin.NonageTimeKey);
        (AndroidOppoPlugin.PriceSum, AndroidOppoPlugin.nowPrice) = (0, 0);
    }

    public override void Dispose()
    {
        (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum, AndroidOppoPlugin.nowPrice) = (0, 0, 0);
        Prefs.Delete(AndroidOppoPlugin.NonageTimeKey);
        LangS.eLan = Language.Lan_English;
        (Time.Calendar, ToolTime.SerTimeNewest, Phone.CurrentActivity) = (realCalendar, realServerTime, null);
        base.Dispose();
    }

    /// <summary>
    /// Prices are in hundredths of a yuan: 5000 is the 50 yuan limit at age 12, and 5001 is
    /// refused. The monthly limit looks at what was already paid, not at the new total, so 19999
    /// paid still admits another 5000. Ages 1 to 7 may not pay, while 0, -1 and 18 are not limited.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 5000, null)]
    [InlineData(12, 0, 5001, "单次充值不得超过：50元")]
    [InlineData(12, 20000, 1, "您本月充值已经达到限额:200元")]
    [InlineData(12, 19999, 5000, null)]
    [InlineData(16, 0, 10000, null)]
    [InlineData(16, 0, 10100, "单次充值不得超过：100元")]
    [InlineData(17, 40000, 1, "您本月充值已经达到限额:400元")]
    [InlineData(7, 0, 1, "八岁以下玩家不能充值")]
    [InlineData(1, 0, 1, "八岁以下玩家不能充值")]
    [InlineData(0, 0, 999999, null)]
    [InlineData(-1, 0, 999999, null)]
    [InlineData(18, 90000, 999999, null)]
    public void APaymentIsWithinTheLimitsOfTheAgeBand(int age, int paidThisMonth, int price, string? refusal)
    {
        (AndroidOppoPlugin.Age, AndroidOppoPlugin.PriceSum) = (age, paidThisMonth);

        Assert.Equal(refusal == null, AndroidOppoPlugin.IsPay(price));
        Pass(0.1f);
        // With no prompt on screen the expression is null, which is what the rows without a
        // refusal expect.
        Assert.Equal(refusal, ViewTiny_CommonPrompt.Instance.OrNull()?.m_lblContent.Text);
    }

    [Fact]
    public void ARefusedPaymentReachesNeitherThePhoneNorTheCaller()
    {
        // 5001 is one past the single-payment limit for age 12. The refusal must come before the
        // price is remembered, so nowPrice also stays 0.
        AndroidOppoPlugin.Age = 12;
        var phone = new RecordingPhone();
        var oppo = Plugged(phone);
        bool answered = false;

        oppo.Pay(new() { strOrderId = "o1", price = 5001 }, (_, _) => answered = true);
        Assert.Equal((false, 0, 0), (answered, phone.Sent.Count, AndroidOppoPlugin.nowPrice));
    }

    /// <summary>
    /// 7 January 2026 is a Wednesday and allows an hour and a half; the 10th is a Saturday and
    /// allows three hours. The limit itself already counts as used up.
    /// </summary>
    [Theory]
    [InlineData("2026-01-07 01:29:00", false)]
    [InlineData("2026-01-07 01:30:00", true)]
    [InlineData("2026-01-10 02:59:00", false)]
    [InlineData("2026-01-10 03:00:00", true)]
    public void TheDailyLimitIsLongerAtTheWeekend(string record, bool isUsedUp)
    {
        var played = DateTime.Parse(record, CultureInfo.InvariantCulture);
        // The server time is put on the record's own date, so the record counts as today's.
        ToolTime.SerTimeNewest = played.Date.AddHours(12);
        Assert.Equal(isUsedUp, AndroidOppoPlugin._GameDay(played));
    }

    /// <summary>
    /// Night includes 22:00 and ends just before 08:00. Time used counts only when the record is
    /// from today, so 01:40 from the day before gives no notice. At age 20 neither the hour nor
    /// five hours of play matters.
    /// </summary>
    [Theory]
    [InlineData(12, "21:59", "2026-01-07 00:10:00", null)]
    [InlineData(12, "22:00", "2026-01-07 00:10:00", Night)]
    [InlineData(12, "07:59", "2026-01-07 00:10:00", Night)]
    [InlineData(12, "08:00", "2026-01-07 00:10:00", null)]
    [InlineData(12, "12:00", "2026-01-07 01:30:00", DayUsedUp)]
    [InlineData(12, "09:00", "2026-01-06 01:40:00", null)]
    [InlineData(20, "23:00", "2026-01-07 05:00:00", null)]
    public void EveryMinuteAMinorIsStoppedAtNightAndAfterTheDaysTime(
        int age,
        string serverTime,
        string record,
        string? notice
    )
    {
        AndroidOppoPlugin.Age = age;
        SetClocks(Today.Add(TimeSpan.Parse(serverTime, CultureInfo.InvariantCulture)));
        Prefs.SetString(AndroidOppoPlugin.NonageTimeKey, record);

        AndroidOppoPlugin.NonageDispose();
        Pass(0.5f);
        Assert.Equal(notice, NoticeText());
    }

    /// <summary>
    /// Saving adds one minute, but the check then finds yesterday's date and starts today at zero,
    /// losing that minute. The next save gives 00:01.
    /// </summary>
    [Fact]
    public void ANewDaysRecordReplacesYesterdaysAndDropsTheMinuteThatRaisedIt()
    {
        AndroidOppoPlugin.Age = 12;
        SetClocks(Today.AddHours(9));
        Prefs.SetString(AndroidOppoPlugin.NonageTimeKey, "2026-01-06 01:40:00");

        AndroidOppoPlugin.SaveGameTime(isDefault: false);
        AndroidOppoPlugin.NonageDispose();
        // A reset writes month and day without leading zeros while a save pads them, so whatever
        // reads the record must accept both forms.
        Assert.Equal("2026-1-7 00:00:00", Prefs.GetString(AndroidOppoPlugin.NonageTimeKey));

        AndroidOppoPlugin.SaveGameTime(isDefault: false);
        Assert.Equal("2026-01-07 00:01:00", Prefs.GetString(AndroidOppoPlugin.NonageTimeKey));
    }

    [Fact]
    public void ADeviceADayBehindTheServerKeepsCountingTheSameDay()
    {
        AndroidOppoPlugin.Age = 12;
        // Only the device clock is a day behind. If the record's day were compared with the device
        // date, the second check would see another day and reset the minute to zero.
        Time.Calendar = new FixedCalendar(new DateTimeOffset(Today.AddDays(-1).AddHours(9), TimeSpan.Zero));
        ToolTime.SerTimeNewest = Today.AddHours(9);

        AndroidOppoPlugin.NonageDispose();
        AndroidOppoPlugin.SaveGameTime(isDefault: false);
        AndroidOppoPlugin.NonageDispose();
        Assert.Equal("2026-01-07 00:01:00", Prefs.GetString(AndroidOppoPlugin.NonageTimeKey));
    }

    /// <summary>
    /// With no record stored, counting starts from midnight and not from the clock: at 15:00 the
    /// first minute gives 00:01, not 15:01.
    /// </summary>
    [Fact]
    public void TheFirstMinuteOnADeviceStartsItsRecordAtMidnight()
    {
        SetClocks(Today.AddHours(15));
        AndroidOppoPlugin.SaveGameTime(isDefault: false);
        Assert.Equal("2026-01-07 00:01:00", Prefs.GetString(AndroidOppoPlugin.NonageTimeKey));
    }

    [Theory]
    [InlineData(-1, "10:00", "实名认证错误，请重新认证!")]
    [InlineData(12, "23:30", Night)]
    [InlineData(12, "10:00", null)]
    [InlineData(25, "23:30", null)]
    public void TheReportedAgeIsCheckedAtOnce(int age, string deviceTime, string? notice)
    {
        SetClocks(Today.Add(TimeSpan.Parse(deviceTime, CultureInfo.InvariantCulture)));
        var bridge = Plugged(new RecordingPhone()).androidPluginSdk;
        // The reported age travels in the state field. A value of -1 is kept as the age and brings
        // up the verification error, while 12 at 23:30 brings the night notice without waiting for
        // a minute to pass.
        bridge.onResponse($$"""{"method":"{{AndroidPayment.GenericInvoker}}.nonage","state":{{age}},"message":""}""");
        Phone.CurrentActivity = null;
        Pass(0.5f);
        Assert.Equal((age, notice), (AndroidOppoPlugin.Age, NoticeText()));
    }

    /// <summary>
    /// Moves device and server together; a test that needs them apart sets them itself.
    /// </summary>
    static void SetClocks(DateTime now)
    {
        Time.Calendar = new FixedCalendar(new DateTimeOffset(now, TimeSpan.Zero));
        ToolTime.SerTimeNewest = now;
    }

    /// <summary>
    /// Returns the first label that matches one of the three known notices, and null both when no
    /// notice is open and when its text is something else. A new notice text has to be added to the
    /// pattern before a test can see it.
    /// </summary>
    static string? NoticeText() =>
        Node.FindAny<ViewTiny_CommonNonage>()
            ?.Node.SelfAndDescendants()
            .Select(node => node.Get<Label>()?.Text)
            .FirstOrDefault(text => text is Night or DayUsedUp or "实名认证错误，请重新认证!");

    /// <summary>
    /// The phone is set before PreInit, and the plugin is tied to the bridge only once that has
    /// run.
    /// </summary>
    static AndroidOppoPlugin Plugged(RecordingPhone phone)
    {
        var bridge = new Node("Boot").Add<AndroidPSdk>();
        Phone.CurrentActivity = phone;
        bridge.PreInit();
        var oppo = new AndroidOppoPlugin();
        oppo.initializeNew(bridge);
        return oppo;
    }

    sealed class RecordingPhone : IPhoneObject
    {
        public List<string> Sent { get; } = [];

        public object? Call(string method, params object[] arguments)
        {
            if (method == "invokeAsync")
                Sent.Add((string)arguments[0]);
            return null;
        }
    }

    sealed class FixedCalendar(DateTimeOffset now) : TimeProvider
    {
        /// <summary>
        /// Fixing the zone to UTC keeps the local time equal to the given time on any machine.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => now;
    }
}
