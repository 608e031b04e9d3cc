namespace Ostrova.Game;

/// <summary>
/// The world boss's lobby: the boss's hit points, the countdowns to its arrival and its leaving, the boosts, the way
/// into its scene and the damage ranking. Every opening asks the server for the boss first.
/// </summary>
public partial class ViewTiny_WorldBoss : IView_Tiny
{
    WorldBossActivity[] activities = [];
    public int CurrActivitiyIndexes = -1;
    public bool activitiesIsOver;

    /// <summary>Runs once the lobby closes, whichever way: it ends the lobby's place in the popup queue.</summary>
    public Action? actQueueEnd;

    public static ViewTiny_WorldBoss Instance => SingleView<ViewTiny_WorldBoss>.Instance;

    public static ViewTiny_WorldBoss? Existing => SingleView<ViewTiny_WorldBoss>.TryGetFromCache();

    WorldBossActivity? Shown =>
        activities.Length == 0 ? null
        : activitiesIsOver || CurrActivitiyIndexes < 0 ? activities[^1]
        : activities[CurrActivitiyIndexes];

    protected override void OnCreated()
    {
        base.OnCreated();
        isFullScreen = true;
        WriteCaptions();
        activities = WorldBossActivity.Slots();
        Go.onClick = _ => GoFishing();
        BtnGetDamageUp.onClick = _ => WorldBossActivity.CurrActivity.GetDamageUpLv(WBossUpDamabeType.Once);
        BtnGetDamageUpMax.onClick = _ => WorldBossActivity.CurrActivity.GetDamageUpLv(WBossUpDamabeType.All);
        BtnAward.onClick = _ => SingleView<ViewTiny_WorldBossAward>.Instance.In();
        BtnStore.onClick = _ => SingleView<ViewTiny_WorldBossStore>.Instance.In();
        BtnExplain.onClick = _ => SingleView<ViewTiny_WorldBossExplain>.Instance.In();
        BtnKunWheel.onClick = _ => GoToWheel();
        rankScrollPlace = (MSrollView.Node.LocalPosition, MSrollView.ClipOffset);
    }

    public override void In()
    {
        base.In();
        var top = ViewInner_CommTops.Instance;
        top.TryIn(mPanel.Depth, TopInMode.With_Back);
        top.INCtrlBySceneType(CurrUIView.WorldBoss);
        ViewInner_CommTops.SetCurrUI(CurrUIView.WorldBoss);
        top.SwitchTopBar(bShow: true, bAtOnce: true);
        UpdateUi();
    }

    public override void Out()
    {
        StopCountdowns();
        keepsRankScroll = false;
        base.Out();
        var queued = actQueueEnd;
        actQueueEnd = null;
        queued?.Invoke();
    }

    public void Close() => Out();

    public override void OnTinyEscape()
    {
        ViewInner_CommTops.Instance.PressBack();
        if (UISceneManager.ISWorldBoss)
            Out();
    }

    // The timers rest while the game is minimised, and the lobby asks again once it is back.
    protected override void OnPause(bool paused)
    {
        if (paused)
            StopCountdowns();
        else if (UISceneManager.ISWorldBoss)
            UpdateUi();
    }

    /// <summary>Picks the slot that waits or runs, or the last one, and asks for its boss.</summary>
    public void UpdateUi()
    {
        CurrActivitiyIndexes = Array.FindIndex(
            activities,
            slot => slot.MActiveState is ActivityState.WaitActivityOpen or ActivityState.Activiting
        );
        activitiesIsOver = CurrActivitiyIndexes == -1;
        // They act on the shown slot, which the answer names.
        Go.isEnabled = BtnGetDamageUp.isEnabled = BtnGetDamageUpMax.isEnabled = false;
        if (Shown is { } slot)
            WorldBossActivity.UpdateActivityInfo(slot);
        else
            DrawEmpty();
    }

    /// <summary>Shows the wheel's button, glowing, while a wheel of the boss runs.</summary>
    public void BtnKunWheelCtrl() => BtnKunWheel.Node.Active = ActivityDataManager.kunData != null;

    void GoToWheel()
    {
        Out();
        SingleView<ViewTiny_ListChallenge>.TryGetFromCache().OrNull()?.Out();
        KaUtil.RewardEvtEnterName = "WorldBossKun";
        ViewTiny_RewardMainUImanager.Instance.Show(WelfareRewardUIType.FORTUNE_WHEEL_KUN);
    }

    void GoFishing()
    {
        var slot = WorldBossActivity.CurrActivity;
        // A wait that ended since the label was last written is not offered for skipping.
        bool waitIsOver =
            slot.MActiveState == ActivityState.Activiting
            && SecondsToWait(slot.nextGoToFishingTime, ToolTime.SerTimeNewest) == 0;
        if (Time_Activiting.Text == LocalizationFishS.Get("_GoToChallenge") || waitIsOver)
            slot.EnterScene();
        else if (slot.MActiveState == ActivityState.Activiting)
            slot.ClearNextGoToFishingTime();
    }
}
