namespace Ostrova.Game;

// TODO(aquarium): the tank purchase
public partial class ViewTiny_BuyofAqua : Component
{
    public static ViewTiny_BuyofAqua Instance { get; } = new();
    public bool bInAqua;
    public void Init(string tankId, UPDATE_WAY way, bool isFromMove) { }
    public void In() => CastGate.Allow(true);
}
