namespace Ostrova.Game;

/// <summary>Tells what the Kun's treasure box holds.</summary>
public partial class ViewTiny_BoxKun : IView_Tiny
{
    public override void In()
    {
        close.onClick = _ => Out();
        m_lblTitle.Text = m_lblTitleBox.Text = LocalizationFishS.Get("_KunBox");
        m_lblDescribe.Text = LocalizationFishS.Get("_KunBoxRaw");
        base.In();
    }
}
