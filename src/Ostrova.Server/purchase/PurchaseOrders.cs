namespace Ostrova.Server;

/// <summary>Where an order stands. An id moves only forward: issued, paid, then delivered or withheld.</summary>
public enum OrderState
{
    Issued = 0,
    Paid = 1,
    Delivered = 2,

    /// <summary>Paid for goods that were not the player's to have when they were to be given: nothing was given.</summary>
    Withheld = 3,
}

/// <summary>An order id issued to a player, and what the payment service has reported of it.</summary>
public class Order
{
    public OrderState State;
    public string ProductId = "";

    /// <summary>What the payment service says was paid, in fen.</summary>
    public int PaidFen;

    /// <summary>The share of the price that the player's voucher owes, in fen; settled at delivery.</summary>
    public int VoucherFen;

    /// <summary>
    /// The moment it was paid, in the server's zone, "yyyy-MM-dd HH:mm:ss", by which a delivery reads the offers that ran
    /// then.
    /// </summary>
    public string PaidOn = "";
}

/// <summary>A player's orders: those issued and not yet paid, and every one paid, which can never be paid again.</summary>
public class PurchaseOrders
{
    /// <summary>Ids that a client lost with its data are let go once this many wait.</summary>
    public const int MostWaiting = 60;

    public Dictionary<string, Order> Orders = [];

    /// <summary>How many times each product has been delivered.</summary>
    public Dictionary<string, int> Bought = [];

    public int TimesBought(string productId) => Bought.GetValueOrDefault(productId);

    /// <summary>Lets the oldest unpaid ids go once too many are waiting.</summary>
    public void Trim()
    {
        var waiting = Orders.Where(order => order.Value.State == OrderState.Issued).Select(order => order.Key).ToList();
        foreach (string id in waiting.Take(waiting.Count - MostWaiting))
            Orders.Remove(id);
    }
}
