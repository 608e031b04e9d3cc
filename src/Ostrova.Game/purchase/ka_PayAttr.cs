namespace Ostrova.Game;

/// <summary>Everything that a channel plugin is told about one payment.</summary>
public class ka_PayAttr
{
    /// <summary>From the order pool; the channel's merchant order number.</summary>
    public string strOrderId = "";
    public string strTransId = "";
    public string strVivoOrderId = "";
    public string strProductId = "";
    public string strGiftPayCode = "";

    /// <summary>In fen.</summary>
    public int price;
    public float fPrice;
    public int amount;
    public int m_nAddCash;
    public string waresid = "";
    public string cporderid = "";
    public string appuserid = "";
    public string sign = "";
    public string productDescription = "";
    public string productTitle = "";
    public string strVivoSignature = "";

    /// <summary>The pay index.</summary>
    public int index;
    public PayType_Online ePayType;
    public PayType_SanWang ePayTypeSanWang;
    public bool IsLocalOrderPay;

    public void LogIt() =>
        ka_Debugger.Log(
            $"PayInfo↓↓↓ \n productid:{strProductId} \n idx:{index} \n price:{price} \n desc:{productDescription} "
        );
}
