namespace Ostrova.Game;

/// <summary>The period in which fish sell for more, and the window that counts down to its end.</summary>
public partial class ViewTiny_DoubleGolds : IView_Tiny
{
    /// <summary>The multiplier of the period.</summary>
    public static int Status;
    public static DateTime startTime;
    public static DateTime endTime;
    public static int isShow;
    public static bool m_bShowInActivity;

    public Action? m_ActClose;

    Label _GoldDoubleTime = null!;
    Label _TextTime = null!;
    Label multiplier = null!;
    ClickDad m_btnback = null!;
    int secondsShown = -1;

    public static bool IsGoldDouble => ToolTime.SerTimeNewest >= startTime && ToolTime.SerTimeNewest <= endTime;

    public void _Close()
    {
        m_ActClose?.Invoke();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnback.onClick = _ => _Close();
        multiplier.Text = $"×{Status}";
        // English writes the period in the one form of its dates; the other languages in their row's numbers.
        _GoldDoubleTime.Text = LangS.IsEnglish
            ? $"{LocalizationFishS.Get("_ActTime")}: {DateWords.Days(startTime, endTime)}"
            : LocalizationFishS.Get(
                "_EnergyTimeText",
                startTime.Year,
                startTime.Month,
                startTime.Day,
                endTime.Year,
                endTime.Month,
                endTime.Day
            );
    }

    protected override void Tick()
    {
        int seconds = (int)Math.Max((endTime - ToolTime.SerTimeNewest).TotalSeconds, 0);
        if (seconds == secondsShown)
            return;
        secondsShown = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        _TextTime.Text = LocalizationFishS.Get(
            "_EnergyTimeRemainText",
            left.Days,
            left.Hours,
            left.Minutes,
            left.Seconds
        );
    }
}
