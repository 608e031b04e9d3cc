using System.Globalization;

namespace Ostrova.Game;

/// <summary>The AiBei payment service of the phone-number editions. A payment takes an order from the game's server first.</summary>
public sealed class AndroidPVemo() : AndroidPayment(_PkgName)
{
    public const string _PkgName = "com.ostrova.fish.invoke.InvokeAiBei";
    public const string CHANNEL_MM = "524837";
    public static readonly string _Pay = _PkgName + ".pay";
    public static readonly string _Exit = _PkgName + ".exit";
    public static readonly string _Init = _PkgName + ".init";

    const string TestPrice = "0.01";
    const string OtherChannels = "0";
    const int FenPerYuan = 100;
    const int NoPrice = -1;

    static readonly Dictionary<string, int> PricesByCode = new()
    {
        ["1"] = 6,
        ["2"] = 29,
        ["7"] = 29,
        ["11"] = 68,
        ["12"] = 168,
        ["13"] = 398,
        ["14"] = 598,
        ["15"] = 29,
        ["16"] = 6,
    };

    bool _bInit;
    Action<int, string>? actionPay;

    /// <summary>The price in yuan of an AiBei pay code; 0 for a code that it does not know.</summary>
    public static int GetPrice(string payCode)
    {
        if (PricesByCode.TryGetValue(payCode, out int price))
            return price;
        ka_Debugger.LogError("AiBei Pay Code Error!");
        return 0;
    }

    public static string? GetPayCode(int index) => index is >= 0 and <= 6 ? (index < 6 ? $"{index + 1}" : "") : null;

    public static string? GetPayCodeTest(int index) => index is >= 0 and <= 6 ? "1" : null;

    /// <summary>
    /// The price in yuan of a pay index: the table price of the product that the index names, so that AiBei charges
    /// what the server expects. Null for an index that names no product on sale.
    /// </summary>
    public static int? PriceOf(int index) =>
        ka_ProductCollection.ProductAt(index) is { } productId
        && Catalogue.Find(ka_GameData.Tables, productId) is { } product
            ? product.PriceFen / FenPerYuan
            : null;

    /// <summary>
    /// The price in yuan of one payment. Season levels bought as a count share one pay index, whose price is the
    /// order's own, counted from the table by the pass; a part of a yuan is charged whole.
    /// </summary>
    static int? PriceOf(ka_PayAttr order) =>
        order.index == ka_ProductCollection.SeasonLevelsIndex
            ? order.price > 0
                ? (order.price + FenPerYuan - 1) / FenPerYuan
                : null
            : PriceOf(order.index);

    public void Init(string channelID) => Send("init", channelID);

    /// <summary>The callback gets every state of the channel and its message, which is the order id when paid.</summary>
    public void Pay(ka_PayAttr order, Action<int, string>? actPay)
    {
        actionPay = actPay ?? actionPay;
        string? price = SendsTestPrice ? TestPrice : PriceOf(order)?.ToString(CultureInfo.InvariantCulture);
        if (price == null)
        {
            // The controller still hears of it, so that its wait and the voucher mode end.
            ka_Debugger.LogError($"AiBei has no price for pay index {order.index}");
            actionPay?.Invoke(NoPrice, order.strOrderId);
            return;
        }
        var arguments = new Dictionary<string, object>
        {
            ["waresid"] = (order.index + 1).ToString(CultureInfo.InvariantCulture),
            ["cporderid"] = order.strOrderId,
            ["price"] = price,
            ["ext"] = order.strProductId,
        };
        NetLogin.Send<ResAiBeiOrder?>(
            new proto.ReqGetAiBeiOrder(arguments),
            transaction =>
            {
                if (transaction == null)
                    ka_Debugger.LogError("Aibei pay ex: the order could not be read");
                else
                    Send("pay", transaction.Transid, order.strOrderId);
            }
        );
    }

    protected override void RegisterHandlers()
    {
        On("init", (state, message) => ka_Debugger.Log($"SDKPay.Init->state={state},message{message}"));
        On("pay", OnPay);
        On("exit", (_, _) => { });
        if (_bInit)
            return;
        Init(SingleAndroidPSdk.EPayTypeOnline == PayType_Online.yidong ? CHANNEL_MM : OtherChannels);
        _bInit = true;
    }

    void OnPay(int state, string message)
    {
        ka_Debugger.Log($"SDKPay.Callback->state={state},message{message}");
        if (state == 0)
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, "60-Success", "");
        else
            GoUtilS.RewardEvt(KaUtil.RewardEvtName, "70-Failed", state.ToString(CultureInfo.InvariantCulture));
        actionPay?.Invoke(state, message);
    }
}
