namespace Ostrova.Game;

// TODO(purchase): the purchase controller
public class HttpPayCtrl : Component
{
    public static HttpPayCtrl Instance = null!;

    public void GetChargePointBuyNum() { }

    protected override void OnCreated() => Instance = this;
}
