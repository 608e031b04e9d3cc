namespace Ostrova.Game;

/// <summary>
/// The recharge feedback as a tab of the reward hub: it explains the offer and leads to the jewel store, where a
/// recharge is reported under the activity. The server hands out what the activity gives.
/// </summary>
public partial class RechFeedback : Component
{
    public const string TemplatePath = "View/Reward/RechFeedback";

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public void Show()
    {
        m_lbl.Text = m_lbl2.Text = LocalizationFishS.Get("Btn_Pay");
        if (SingleView<ViewTiny_RewardMainUImanager>.TryGetFromCache().OrNull() is { } hub)
            hub.IsShowActivityBg(false);
        m_Btn.onClick = _ =>
            KaUtil.Vemo_JewelMark(
                true,
                () => GoUtilS.RewardEvt(ActivityDataManager.RechargeFeedbackName, "20-PayGo", ""),
                name: ActivityDataManager.RechargeFeedbackName
            );
    }
}
