namespace Ostrova.Game;

// TODO(ui/topbar): the top bar
public partial class ViewInner_CommTops : IViewInner
{
    public static ViewInner_CommTops Instance = null!;
    public static void SetCurrUI(CurrUIView view) { }
    public ClickDad m_btnBack = new();
    public ClickDad m_btnEnergy = new();
    public ClickDad m_btnGold = new();
    public ClickDad m_btnJewel = new();
    public void INCtrlBySceneType(CurrUIView view) { }

    public static bool IsGoFishing => false;
}
