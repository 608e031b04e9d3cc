/*
 * Runs the callbacks left in act_Out and then act_Out1 when the store closes, while Close invokes
 * only the callback it is given.
 */
namespace Ostrova.Game;

// TODO(shop): the store
public class ViewTiny_RandomStore : AbsentWindow
{
    public Action? act_Out;
    public Action? act_Out1;

    public static ViewTiny_RandomStore Instance => SingleView<ViewTiny_RandomStore>.Instance;

    public void Open(Action? act) => In();

    public void LocateStore(StoreType page) { }

    public void Close(Action? act) => act?.Invoke();

    protected override void OnClosed()
    {
        RunOnce(ref act_Out);
        RunOnce(ref act_Out1);
    }
}
