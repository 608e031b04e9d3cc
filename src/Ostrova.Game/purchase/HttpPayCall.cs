namespace Ostrova.Game;

/// <summary>A Google Play purchase, as it is posted to the verification server.</summary>
public sealed class HttpPayCall
{
    public string GoogleOrderID = "";
    public string OrderID = "";
    public string ProductID = "";
    public string Price = "";
    public string OriginalJson = "";
    public string Signature = "";
}
