namespace Ostrova.Game;

public partial class SaveData_User
{
    public string m_dateLastTime
    {
        get;
        set => field = OrToday(value);
    } = "";

    public string m_dateChristmasLastTime
    {
        get;
        set => field = OrToday(value);
    } = "";

    public string m_dateDailyVitRewardTime
    {
        get;
        set => field = OrToday(value);
    } = "";

    /// <summary>From when the sign-in window shows <see cref="m_nextDailyLoginBg"/>.</summary>
    public string m_dateDailyLoginBgTime
    {
        get;
        set => field = OrToday(value);
    } = "";

    /// <summary>Until when the sign-in window shows <see cref="m_nextDailyLoginBg"/>.</summary>
    public string m_endDateDailyLoginBgTime
    {
        get;
        set => field = OrToday(value);
    } = "";

    public string m_strLastSignDate
    {
        get => OrLongAgo(field);
        set;
    } = "";

    public string m_strChallengeResetDate
    {
        get => OrLongAgo(field);
        set;
    } = "";

    /// <summary>When the player was last asked for a rating.</summary>
    public string m_strLastGuideEvaluateDate
    {
        get => OrLongAgo(field);
        set;
    } = "";

    public string m_strLastPlayAdDate
    {
        get => string.IsNullOrEmpty(field) || KaUtil.IsDateFormatError(field) ? ToolTime.DefaultDateStr : field;
        set;
    } = "";

    public string m_LastSavedFortuneWheelFreeTurnDate
    {
        get;
        set => field = value ?? "";
    } = "";

    static string OrToday(string? date) =>
        string.IsNullOrEmpty(date) ? ToolTime.SerTimeNewest.ToString("yyyy/MM/dd") : date;

    static string OrLongAgo(string? date) => string.IsNullOrEmpty(date) ? ToolTime.DefaultDateStr : date;
}
