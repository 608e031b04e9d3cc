namespace Ostrova.Game;

// TODO(aquarium): buying and expanding a tank
public class ViewTiny_BuyofAqua : AbsentWindow
{
    public bool bInAqua;

    public static ViewTiny_BuyofAqua Instance => SingleView<ViewTiny_BuyofAqua>.Instance;

    public void Init(string tankId, UPDATE_WAY way, bool isFromMove) { }

    protected override void OnClosed() => CastGate.Allow(true);
}
