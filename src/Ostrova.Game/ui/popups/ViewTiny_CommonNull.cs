namespace Ostrova.Game;

/// <summary>Says that there is nothing to sell. A click anywhere closes it.</summary>
public partial class ViewTiny_CommonNull : IView_Tiny
{
    public Label m_lblNoneSell = null!;
    public ClickDad m_btnAll = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnAll.onClick = _ => Out();
        if (LocalizationFishS.ELan is not (Language.Lan_English or Language.Lan_Indonesia))
            return;
        m_lblNoneSell.FontSize = 40;
        m_lblNoneSell.FitToContent();
    }
}
