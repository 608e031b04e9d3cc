namespace Ostrova.Game;

// TODO(shop): the window
public partial class ViewTiny_RandomStore : IView_Tiny
{
    public static ViewTiny_RandomStore Instance { get; } = new();
    public Action? act_Out;
    public Action? act_Out1;
    public void Open(Action? act) { }
    public void LocateStore(StoreType page) { }
    public void Close(Action? act) => act?.Invoke();
}
