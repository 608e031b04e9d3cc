namespace Ostrova.Game;

// The lobby's redraw from the boss's state, its countdowns and its ranking.
public partial class ViewTiny_WorldBoss
{
    /// <summary>Below this share of its hit points the boss is left to those already fighting it.</summary>
    const float LastShare = 0.05f;

    /// <summary>The jewels of one boost and of all that remain, from each level.</summary>
    static readonly (string Once, string All)[] BoostPrices =
    [
        ("20", "150"),
        ("20", "130"),
        ("30", "110"),
        ("30", "80"),
        ("50", "50"),
    ];

    const int BoostLevels = 5;

    /// <summary>How often an open lobby asks for the boss again while it is out.</summary>
    const float RunningRefreshSeconds = 10;

    /// <summary>How far the ranking's panel lies above the lobby's; the popups that open on the lobby lie higher.</summary>
    const int RankDepth = 2;

    /// <summary>Where the ranking's scroll panel lay when the lobby was made, to which each new ranking returns.</summary>
    (Vector3 Position, Vector2 ClipOffset) rankScrollPlace;

    /// <summary>The answer on its way was asked for by the lobby itself, while it stood open.</summary>
    bool keepsRankScroll;

    /// <summary>The redraw, from the state of the shown slot.</summary>
    public void UpdateActivityInfo()
    {
        if (Shown is not { } slot)
            return;
        StopCountdowns();
        ActivitingGo.Active = false;
        m_lblWorldBossKun.Text = LocalizationFishS.Get("live_WorldBoss_Kun") + " Lv" + WorldBossActivity.WBLv;
        UIWidget_AddRward.Alpha = 0;
        UpdateRank(WorldBossActivity.RankInfos, WorldBossActivity.MRankInfo);
        if (WorldBossActivity.IsDead)
            IsDead.Alpha = 1;
        WorldBossActivity.CurrActivity = slot;
        bool isRunning = slot.MActiveState == ActivityState.Activiting;
        Go.isEnabled = BtnGetDamageUp.isEnabled = BtnGetDamageUpMax.isEnabled = isRunning;
        UpdateUIGO(slot.MActiveState);
        AccountsGo.Active = false;
        Go.Node.Active = true;

        float ratio = slot.BossTotalHP > 0 ? (float)slot.HPBoss / slot.BossTotalHP : 0;
        bossHpSlider.Value = ratio;
        BossHp.Text = $"{(int)(ratio * 100)}%";
        UILabel_ActivityState.Text = LocalizationFishS.Get(
            slot.MActivityDate.StatrTime.Date == ToolTime.SerTimeNewest.Date ? "Kun_Explain_2"
            : WorldBossActivity.IsDead ? "_KunRunning"
            : "Kun_Explain_4"
        );
        if (!DrawState(slot, ratio))
            return;
        DrawBoosts(slot.DamageUpLv);
    }

    /// <summary>False when the redraw has handed over to a new one.</summary>
    bool DrawState(WorldBossActivity slot, float ratio)
    {
        var now = ToolTime.SerTimeNewest;
        switch (slot.MActiveState)
        {
            case ActivityState.Default or ActivityState.WaitActivityOpen:
                StartSpan(Time_Wait, slot.MActivityDate.StatrTime - now);
                break;
            case ActivityState.Activiting:
                AccountsGo.Active = true;
                if (WorldBossActivity.IsDead)
                {
                    slot.MActiveState = ActivityState.CloseActivity;
                    UpdateUi();
                    return false;
                }
                DrawGo(slot, ratio, now);
                UILabel_ActivityState.Text = LocalizationFishS.Get("Kun_Explain_3");
                UIWidget_AddRward.Alpha = WorldBossActivity.IsAddAward ? 1 : 0;
                StartSpan(EndTime, slot.MActivityDate.EndTime - now);
                countdowns.Add(StartRoutine(AskAgainWhileRunning(slot)));
                break;
        }
        return true;
    }

    void DrawGo(WorldBossActivity slot, float ratio, DateTime now)
    {
        if (ratio <= LastShare)
        {
            Go.Node.Active = false;
            return;
        }
        int seconds = SecondsToWait(slot.nextGoToFishingTime, now);
        WriteSeconds(seconds);
        if (seconds > 0)
            countdowns.Add(StartRoutine(CountSeconds(seconds)));
        BtnGetDamageUp.Node.Active = BtnGetDamageUpMax.Node.Active = true;
    }

    void DrawBoosts(int level)
    {
        CurrDamageUpLv.Text = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"+{level * WorldBossActivity.UpDmageFactor * 100:G7}%"
        );
        m_FireMaxObj.Active = false;
        m_AddFireObj.Active = true;
        if (level == BoostLevels)
        {
            m_FireMaxObj.Active = true;
            m_AddFireObj.Active = false;
            return;
        }
        if (level < 0 || level > BoostLevels)
            return;
        var (once, all) = BoostPrices[level];
        m_lblDamageUpJewel.Text = m_lblDamageUpJewelSha.Text = once;
        m_lblDamageUpMaxJewel.Text = m_lblDamageUpMaxJewelSha.Text = all;
    }

    void UpdateUIGO(ActivityState state)
    {
        if (state == ActivityState.Default)
            return;
        WaitActivityGo.Active = state == ActivityState.WaitActivityOpen;
        ActivitingGo.Active = true;
        CloseActivityGo.Active = state == ActivityState.CloseActivity;
        OpeningActivity.Active = state == ActivityState.Activiting;
    }

    /// <summary>Without a slot in the schedule the lobby says so, rather than showing a boss that is not coming.</summary>
    void DrawEmpty()
    {
        StopCountdowns();
        UpdateUIGO(ActivityState.CloseActivity);
        UILabel_ActivityState.Text = LocalizationFishS.Get("_TodayNotActivity");
        Go.isEnabled = BtnGetDamageUp.isEnabled = BtnGetDamageUpMax.isEnabled = false;
        UpdateRank([], WorldBossActivity.MRankInfo);
    }

    /// <summary>The ranking's rows come from the pool and go back to it, parked under the lobby's panel.</summary>
    void UpdateRank(IEnumerable<RankInfo> ranking, RankInfo own)
    {
        var pool = SceneObjectPool.instance;
        foreach (var row in MGrid.Node.Children.ToList())
            pool.MyDestory(row, mPanel);
        m_myRank.Show(own);
        foreach (var row in ranking)
        {
            var copy = pool.CreateObject(MRankItem.Node.Name, MRankItem.Node, MGrid.Node);
            copy.ResetLocal();
            copy.Active = true;
            copy.Get<WorldBossRankItem>()!.Show(row);
        }
        MGrid.RepositionSoon();
        // The ranking asked for again while the boss is out stays where the player has scrolled it.
        if (!keepsRankScroll)
        {
            UIScrollView_Ranks.ResetPosition();
            (MSrollView.Node.LocalPosition, MSrollView.ClipOffset) = rankScrollPlace;
        }
        keepsRankScroll = false;
        MSrollView.Depth = mPanel.Depth + RankDepth;
        rankObj.Active = true;
    }

    /// <summary>"[d.]hh:mm:ss": the standard text of a span without its fraction of a second.</summary>
    public static string SpanText(TimeSpan span)
    {
        string text = span.ToString("c", System.Globalization.CultureInfo.InvariantCulture);
        int fraction = text.IndexOf('.', text.LastIndexOf(':') + 1);
        return fraction < 0 ? text : text[..fraction];
    }

    readonly List<Routine> countdowns = [];

    void StopCountdowns()
    {
        foreach (var countdown in countdowns)
            StopRoutine(countdown);
        countdowns.Clear();
    }

    void StartSpan(Label label, TimeSpan span)
    {
        label.Text = SpanText(span);
        // A moment that has passed before the slot's own timer moved it on asks again a second later, not every frame.
        countdowns.Add(StartRoutine(span > TimeSpan.Zero ? CountSpan(label, span) : RefreshSoon()));
    }

    IEnumerator CountSpan(Label label, TimeSpan span)
    {
        while (span > TimeSpan.Zero)
        {
            yield return Wait.RealSeconds(1);
            span -= TimeSpan.FromSeconds(1);
            label.Text = SpanText(span);
        }
        UpdateUi();
    }

    // Others fight the boss meanwhile: while the lobby is open its hit points and the ranking are asked for again. An
    // answer redraws the lobby, which starts this anew; one that never comes, lost or refused, does not stop the asking.
    IEnumerator AskAgainWhileRunning(WorldBossActivity slot)
    {
        while (true)
        {
            yield return Wait.RealSeconds(RunningRefreshSeconds);
            if (!UISceneManager.ISWorldBoss)
                yield break;
            keepsRankScroll = true;
            WorldBossActivity.UpdateActivityInfo(slot);
        }
    }

    IEnumerator RefreshSoon()
    {
        yield return Wait.RealSeconds(1);
        UpdateUi();
    }

    // The count ends on the fight's word, which the redraw that follows keeps: it started from the seconds rounded up.
    IEnumerator CountSeconds(int seconds)
    {
        while (seconds > 0)
        {
            yield return Wait.RealSeconds(1);
            seconds--;
            WriteSeconds(seconds);
        }
        UpdateUi();
    }

    void WriteSeconds(int seconds) => Time_Activiting.Text = Time_ActivitingShadow.Text = GoText(seconds);

    /// <summary>
    /// The whole seconds left before the next entry, rounded up, so that a wait still running never reads 0; 0 once its
    /// end has come.
    /// </summary>
    public static int SecondsToWait(DateTime next, DateTime now) =>
        now >= next ? 0 : (int)Math.Ceiling((next - now).TotalSeconds);

    /// <summary>What the go button reads with so many seconds left: the fight's word once none are.</summary>
    public static string GoText(int seconds) =>
        seconds > 0 ? $"{seconds}{LocalizationFishS.Get("_SecondTime")}" : LocalizationFishS.Get("_GoToChallenge");
}
