namespace Ostrova.Game;

/// <summary>
/// The jewel spending as a popup of the activity list. It fetches the spending state into the profile before it
/// opens, draws its tiers by their places in the whole reward list, and closes itself when the activity ends.
/// </summary>
public partial class ViewTiny_JewelExpend : CountdownPopup
{
    const float SoundVolume = 0.3f;
    const float BackgroundAlpha = 0.88f;

    public static int status;
    public static DateTime startTime;
    public static DateTime endTime;
    public static string m_TextureName = "";
    public static bool m_bShowInActivity;

    public readonly List<RewardActivitiesItem> listItem = [];
    public Action? m_ActClose;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = _ => Close();
        m_lblLimitTime.Text = RechargeTexts.DayPeriod(startTime, endTime);
        m_lblExplain.Text = LocalizationFishS.Get("活动说明: 活动期间内完成每一档消费都可以获得相应奖励");
        time_RefreshTime = endTime;
    }

    /// <summary>Fetches the spending state, then opens.</summary>
    public void ShowTime() =>
        HttpPayCtrl.Instance.GetResExpendState(() =>
        {
            if (this != null)
                ViewEffectCtrl.Show_TinyA1(this);
        });

    public override void In()
    {
        base.In();
        m_ScrollPanel.Depth = mPanel.Depth + 1;
        if (mBgCollider != null && mBgCollider.Get<Sprite>() is { } blocker)
            blocker.Color = new(0, 0, 0, BackgroundAlpha);
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicIn, SoundVolume);
        RefreshItem();
    }

    /// <summary>
    /// Draws the rows from the profile's spending state. The state's list is aligned with the whole reward list, so a
    /// tier's state and row are taken at its place there.
    /// </summary>
    public void RefreshItem()
    {
        var states = ka_UserInfo.UserData.ResExpend.RewardList ?? [];
        int rows = listItem.Count;
        foreach (var (tier, position) in RewardTiers.Of(status))
        {
            int state = states.Count == 0 ? 0 : states.ElementAtOrDefault(position);
            var row = position < rows ? listItem[position] : TierRows.At(listItem, listItem.Count, mainItem, mainGrid);
            row.Init(tier, position, state);
        }
        mainGrid.Reposition();
    }

    /// <summary>Draws the row at a place of the whole reward list again.</summary>
    public void RefreshItemByIndex(int index)
    {
        var tiers = ka_GameData.m_ListRewardActivitiesData;
        if (index < 0 || index >= listItem.Count || index >= tiers.Count)
            return;
        var states = ka_UserInfo.UserData.ResExpend.RewardList ?? [];
        listItem[index].Init(tiers[index], index, states.ElementAtOrDefault(index));
    }

    public void Close() => CloseOnce();

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close();
    }

    public override void Out()
    {
        m_ActClose?.Invoke();
        VoiceCtrl_UIS.Instance.PlayUISound(ka_UI_SOUND.PublicOut, SoundVolume);
        base.Out();
    }
}
