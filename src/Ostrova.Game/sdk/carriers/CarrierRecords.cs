/*
 * Names the numeric exit and payment results of carrier billing, and turns a JSON payment answer
 * into an object by copying each key to the field of the same name.
 */
namespace Ostrova.Game;

public enum CmExitStates
{
    Confirm = 0,
    Cancel = -1,
}

/// <summary>
/// Confirm is 1 here but 0 in CmExitStates, so a raw state must be read with its own carrier's
/// enum.
/// </summary>
public enum TelecomExitStates
{
    Confirm = 1,
    Cancel = 2,
}

public enum TelecomPaymentResultStates
{
    Succeed = 0,
    Failed = -1,
    Cancel = -2,
    Exception = -3,
}

/// <summary>MM billing's word of a successful payment.</summary>
public class MmbillingPayResponse
{
    public int leftDay;
    public string orderId = "";
    public string payCode = "";

    /// <summary>What the payer is handed back on success.</summary>
    public string tradeId = "";
    public int orderType;

    public static MmbillingPayResponse unmashall(string json)
    {
        var answer = new JSONObject(json);
        return new()
        {
            leftDay = answer["leftDay"].asInt,
            orderId = answer["orderId"].asString,
            payCode = answer["payCode"].asString,
            tradeId = answer["tradeId"].asString,
            orderType = answer["orderType"].asInt,
        };
    }
}
