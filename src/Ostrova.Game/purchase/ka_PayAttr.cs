namespace Ostrova.Game;

// TODO(purchase): the rest of the payment attributes
public partial class ka_PayAttr
{
    public string strOrderId = "";
    public string strProductId = "";
    public int price;
    public int amount;
    public string productDescription = "";
}
