namespace Ostrova.Rules;

/// <summary>An order, as the payment service reports it.</summary>
public class PaymentOrder
{
    public string orderId = "";
    public string productId = "";
    public int state;
}

/// <summary>The payment service's answer about one order.</summary>
public class PP0002Response
{
    public PaymentOrder? order;
}

/// <summary>The payment service's answer about one order.</summary>
public class PP0003Response
{
    public PaymentOrder? order;
}

/// <summary>The payment service's list of orders.</summary>
public class PP0004Response
{
    public List<PaymentOrder> data = [];
}

/// <summary>The payment service's answer about one order.</summary>
public class PP0010Response
{
    public PaymentOrder? order;
}
