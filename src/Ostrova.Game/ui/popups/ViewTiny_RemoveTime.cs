namespace Ostrova.Game;

/// <summary>Asks before jewels are spent on skipping the wait for the world boss.</summary>
public partial class ViewTiny_RemoveTime : IView_Tiny
{
    const string Price = "50";

    public ClickDad Close = null!;
    public ClickDad True = null!;

    /// <summary>On for "do not ask again".</summary>
    public Toggle Mtog = null!;

    public Label m_lblex = null!;
    public Label m_lblClearTime = null!;
    public Label m_lblNotLook = null!;
    public Label m_lblOk = null!;
    public Label m_lblNo = null!;
    public Sprite m_sprZuanshi = null!;

    public override void In()
    {
        base.In();
        m_lblex.Text = $"{LocalizationFishS.Get("_Expenditure")} {Price}";
        Close.onClick = _ => Out();
        True.onClick = _ => Confirm();
    }

    void Confirm()
    {
        WorldBossActivity.CurrActivity.RefreshTime();
        WorldBossActivity.CurrActivity.IsSkipTimeRemove = Mtog.Value;
        Out();
    }
}
