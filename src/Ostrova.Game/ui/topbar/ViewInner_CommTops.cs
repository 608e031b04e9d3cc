namespace Ostrova.Game;

// TODO(ui/topbar): the top bar
public partial class ViewInner_CommTops : IViewInner
{
    public static ViewInner_CommTops Instance = null!;
    public static void SetCurrUI(CurrUIView view) { }
}
