namespace Ostrova.Rules;

/// <summary>An order, as the payment service reports it.</summary>
public class PaymentOrder
{
    public string orderId = "";
    public string productId = "";
    public int state;
}
