namespace Ostrova.Game;

/// <summary>The order ids that the server has issued to this player and that no purchase has taken yet.</summary>
public class LocalOrder
{
    /// <summary>Oldest first: new ids go on the end and purchases take from the front.</summary>
    public List<string>? listUnUse = [];
    public List<OrderInfo>? listEnd = [];
}

/// <summary>A finished order.</summary>
public class OrderInfo
{
    public string order = "";
    public bool end;
}
