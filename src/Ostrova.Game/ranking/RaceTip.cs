namespace Ostrova.Game;

/// <summary>The reward hub's race page: what a race is, and the way into the day's races.</summary>
public partial class RaceTip : Component
{
    public const string TemplatePath = "View/Welfare/RaceTip";

    public Panel mPanel => Node.GetOrAdd<Panel>();

    public void Show() =>
        m_btnGo.onClick = _ =>
        {
            ViewTiny_RaceInfos.Instance.Show();
            GoUtilS.RewardEvt("Race", "20-GoUI", "");
        };
}
