using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// Announces the running season on the home screen and leads into the pass. For its first six days it advertises the
/// season and its dates; from the seventh it counts the rewards still unclaimed, and on the seventh counts down.
/// </summary>
public partial class ViewTiny_SeasonTheoryNotice : SeasonNoticePopup
{
    public const int MAXLV = 30;
    const int LastBeginDay = 6;
    const int CountdownDays = 6;
    const int WarnHours = 12;
    const float DialStep = 1f / 120;
    const float SoundVolume = 0.3f;

    public int CurrDays;
    public int iNotGetReward;
    public int rewardStandard;
    public int rewardAdvance;
    public List<SeasonRewardShow> listAdvanceItem = [];

    bool isDialFilling = true;

    static ActivityItemData? Season => ActivityDataManager.seasonTheoryData?.Data;

    public static ViewTiny_SeasonTheoryNotice Instance => SingleView<ViewTiny_SeasonTheoryNotice>.Instance;

    /// <summary>The seventh day and after: the rewards left, rather than the season's dates.</summary>
    public bool IsEndMode => CurrDays + 1 > LastBeginDay;

    /// <summary>
    /// The rewards of the whole track not yet claimed, whatever level the player has reached; empty slots count for
    /// nothing.
    /// </summary>
    public static int Unclaimed(SeasonTheory pass, IEnumerable<SeasonTheoryRewardData> levels) =>
        levels
            .Where(level => level.Lv <= MAXLV)
            .Sum(level =>
                (level.Lv > pass.NReward ? Filled(level.ItemID1) : 0)
                + (level.Lv > pass.HReward ? Filled(level.ItemID2) + Filled(level.ItemID3) : 0)
            );

    /// <summary>Hours, minutes and seconds of two digits each; a season already over shows nothing left.</summary>
    public static string Countdown(TimeSpan left)
    {
        if (left < TimeSpan.Zero)
            left = TimeSpan.Zero;
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:00} {1:00} {2:00}",
            left.Hours,
            left.Minutes,
            left.Seconds
        );
    }

    public void Init()
    {
        m_btnGo.onClick = m_btnReward.onClick = _ => GoSeasonTheory();
        // Both modes show what the advanced track holds.
        listAdvanceItem = SeasonShowcase.Advanced(ka_GameData.listSeasonTheoryRewardData);
        SeasonShowcase.Show(listAdvanceItem, itemSmallPrefabs);
        if (IsEndMode)
            ShowLeftRewards();
        else
        {
            (goBegin.Active, goTime.Active) = (true, true);
            (m_btnGo.Node.Active, m_btnReward.Node.Active) = (true, false);
        }
        In();
        ViewEffectCtrl.Show_TinyA1(this);
    }

    public override void In()
    {
        base.In();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
        var topBar = ViewInner_CommTops.Instance;
        topBar.INCtrlBySceneType(CurrUIView.SeasonTheoryNotice);
        ViewInner_CommTops.SetCurrUI(CurrUIView.SeasonTheoryNotice);
        topBar.Node.LocalPosition = Vector3.Zero;
        topBar.SetPanelDepth(false, mPanel.Depth);
        topBar.ResetTopBar(main: false);
        topBar.SwitchTopBar(bShow: true, bAtOnce: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = bDestroyOnClose = true;
        btnClose.onClick = _ => Close(null);
        FillTexts();
    }

    protected override void Tick()
    {
        TurnDial();
        if (Season is { } season && CurrDays == CountdownDays)
            ShowCountdown(season.overtime - ToolTime.SerTimeNewest);
    }

    /// <summary>The mode is fixed here, when the notice is made.</summary>
    void FillTexts()
    {
        if (Season is not { } season)
            return;
        CurrDays = Math.Max(0, (int)(ToolTime.SerTimeNewest.Date - season.starttime).TotalDays);
        if (IsEndMode)
        {
            (goBegin.Active, goEnd.Active) = (false, true);
            lblRewardWarn.Text = LocalizationFishS.Get("SeasonNotReward");
            return;
        }
        string? format = LangS.eLan switch
        {
            Language.Lan_Chinese or Language.Lan_ChineseTrandition => "yyyy年MM月dd日",
            Language.Lan_English => "MM/dd/yyyy",
            _ => null,
        };
        if (format != null)
            lblTime.Text =
                season.starttime.ToString(format, CultureInfo.InvariantCulture)
                + "~"
                + season.overtime.ToString(format, CultureInfo.InvariantCulture);
        lblWarnBuy.Text = LocalizationFishS.Get("SeasonWarnBuy");
        (goBegin.Active, goEnd.Active) = (true, false);
    }

    void ShowLeftRewards()
    {
        var pass = ka_UserInfo.UserData.seasonTheory;
        (rewardStandard, rewardAdvance) = (pass.NReward, pass.HReward);
        iNotGetReward = Unclaimed(pass, ka_GameData.listSeasonTheoryRewardData);
        goTime.Active = false;
        lblWarnNum.Text = "[b]" + iNotGetReward;
        goCountdown.Active = CurrDays == CountdownDays && Season != null;
        (m_btnGo.Node.Active, m_btnReward.Node.Active) = (false, true);
    }

    void ShowCountdown(TimeSpan left)
    {
        lblWarn.Text = Countdown(left);
        tweenColorWarn.Enabled = left.Hours <= WarnHours;
        if (!tweenColorWarn.Enabled)
            lblWarn.Color = Color.White;
    }

    void TurnDial()
    {
        if (!goTime.ActiveInHierarchy || sprClockDial == null)
            return;
        float fill = sprClockDial.FillAmount + (isDialFilling ? DialStep : -DialStep);
        sprClockDial.FillAmount = Math.Clamp(fill, 0, 1);
        if (fill >= 1 || fill <= 0)
            isDialFilling = !isDialFilling;
    }

    /// <summary>In the first six days the pass opens with its preview of the top rewards.</summary>
    void GoSeasonTheory()
    {
        bool showFirst = CurrDays + 1 <= LastBeginDay;
        Close(() =>
        {
            var menu = UI_HouseMenu.Instance;
            if (UISceneManager.IsInMain && menu != null)
                menu.SeasonTheoryCtrl(showFirst);
            else
            {
                ViewTiny_SeasonTheory.Instance.isFirstRewardShow = showFirst;
                ViewTiny_SeasonTheory.Instance.In();
            }
        });
    }

    static int Filled(string itemId) => itemId is "" or SeasonTheoryLvRewardItem.Empty ? 0 : 1;
}
