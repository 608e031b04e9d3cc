namespace Ostrova.Game;

/// <summary>The world boss's rules.</summary>
public partial class ViewTiny_WorldBossExplain : IView_Tiny
{
    const string RulesKey = "WorldBossExplainText";

    public override void In()
    {
        base.In();
        m_lblTitle.Text = LocalizationFishS.Get("AHAct_Des");
        Mlabel.Text = LocalizationFishS.Get(RulesKey);
        Btn_Close.onClick = _ => Out();
    }
}
