namespace Ostrova.Game;

// TODO(purchase): the delivery service
public class FaHuoXiTong : Component
{
    public static FaHuoXiTong Instance = null!;

    public void LoadPayData() { }

    protected override void OnCreated() => Instance = this;
}
