namespace Ostrova.Game;

/// <summary>
/// The chest discount as a tab of the reward hub: the best discount of the activity, a clock dial that sweeps while
/// it lasts, the time left, and the way to the store's chests.
/// </summary>
public partial class GaCha : Component
{
    public const string TemplatePath = "View/Reward/GaCha";

    const float DialStep = 1 / 120f;
    const int Tenths = 10;

    static readonly Color ShadowColour = new(11 / 255f, 89 / 255f, 1 / 255f, 1);
    static readonly Vector3 ShadowOffset = new(0, -4, 0);

    public int gacha = DiscountActBase.FullPrice;
    public int mainTenCount;
    public DateTime _nGaChaTime;
    public int _timerRemainingDays;
    public int _timerRemainingHours;
    public int _timerRemainingMinutes;
    public int _timerRemainingSeconds;

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public void In() => InitButton();

    public void Init() => InitButton();

    /// <summary>Closing leaves the panel as it is: the hub removes it.</summary>
    public void Close() { }

    public void InitButton()
    {
        m_btnGo.onClick = _ =>
        {
            GoUtilS.RewardEvt(ActivityDataManager.BoxDiscountName, "20-BuyGo", "");
            KaUtil.Vemo_BoxMark();
        };
        _nGaChaTime = ActivityDataManager.boxDiacountData?.EndTime ?? default;
        var discounts = KaUtil.GetBoxDisCount();
        mainTenCount = discounts.Length;
        gacha = LowestDiscount(discounts, gacha);
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowActivityBg(false);
        ShowTexts();
    }

    /// <summary>The lowest price in percent among the discounted entries, never above the one found before.</summary>
    public static int LowestDiscount(IEnumerable<int> discounts, int found) =>
        discounts.Where(discount => discount != DiscountActBase.FullPrice).Append(found).Min();

    /// <summary>The figure of a discount: tenths of the price in Chinese (80 is 8, 85 stays 85), the share off in English.</summary>
    public static string Figure(int gacha, bool english) =>
        english ? $"{DiscountActBase.FullPrice - gacha}%"
        : gacha % Tenths == 0 ? $"{gacha / Tenths}"
        : $"{gacha}";

    void ShowTexts()
    {
        var caption = m_btnGo.Node.GetInChildren<Label>()!;
        caption.Text = LocalizationFishS.Get("_GONow");
        KaUtil.SetLblShadow(caption, ShadowColour, 0.588f, ShadowOffset);
        bool english = LangS.eLan == Language.Lan_English;
        textureLblDesc.Node.Active = english;
        lblDescChinese.Node.Active = !english;
        if (english)
        {
            textureLblDesc.Picture = "BoxDisFont";
            foreach (var label in m_btnGo.Node.GetAllInChildren<Label>().Take(2))
                label.LetterSpacing = 0;
        }
        m_LblGaCha.Text = Figure(gacha, english);
        KaUtil.SetTextItalic(m_LblGaCha);
    }

    protected override void Tick()
    {
        var now = ToolTime.SerTimeNewest;
        if (_nGaChaTime <= now)
            return;
        SweepDial();
        var left = _nGaChaTime - now;
        (_timerRemainingDays, _timerRemainingHours) = ((int)left.TotalDays, left.Hours);
        (_timerRemainingMinutes, _timerRemainingSeconds) = (left.Minutes, left.Seconds);
        m_MapGifttime.Text = TimeLeft(left, LangS.eLan == Language.Lan_Chinese);
    }

    public static string TimeLeft(TimeSpan left, bool chinese) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            chinese ? "{0:00}天{1:00}小时{2:00}分钟{3:00}秒" : "{0:00}d {1:00}h {2:00}m {3:00}s",
            (int)left.TotalDays,
            left.Hours,
            left.Minutes,
            left.Seconds
        );

    /// <summary>Fills the dial in 120 frames, then empties it the other way round in as many.</summary>
    void SweepDial()
    {
        var (target, invert) = ClockDial.FillReversed && ClockDial.FillAmount < 1 ? (1f, false) : (0f, true);
        ClockDial.FillAmount = Math.Clamp(ClockDial.FillAmount + (target == 1 ? DialStep : -DialStep), 0, 1);
        if (ClockDial.FillAmount == target)
            ClockDial.FillReversed = invert;
    }
}
