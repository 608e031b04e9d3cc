namespace Ostrova.Game;

// TODO(sdk): the plugin hub
public partial class SingleAndroidPSdk
{
    public static PayType_SanWang EPayTypeSanWangNew;
    public PayType_Online ePayTypeOnline;
    public object? androidPluginSdk;
    public static SingleAndroidPSdk Instance { get; } = new();
    public void Exit() => App.Quit();
}
