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
    /// The price in yuan of each pay index, from 0 to the season levels' index: the table price of the product that
    /// the index names, so that AiBei charges what the server expects; <see cref="NoPrice"/> where it names nothing on
    /// sale. The season levels' index holds the price of one level. Read at the first payment, as the tables load
    /// after the plugin starts.
    /// </summary>
    int[]? arrPrices;

    /// <summary>The prices of every pay index in yuan, by the tables; a part of a yuan is charged whole.</summary>
    public static int[] PricesOf(GameTables tables) =>
        [
            .. Enumerable
                .Range(0, ka_ProductCollection.SeasonLevelsIndex + 1)
                .Select(index =>
                    index == ka_ProductCollection.SeasonLevelsIndex ? Yuan(Catalogue.SeasonLevelFen(tables))
                    : ka_ProductCollection.ProductAt(index) is { } productId
                    && Catalogue.Find(tables, productId) is { } product
                        ? Yuan(product.PriceFen)
                    : NoPrice
                ),
        ];

    static int Yuan(int fen) => fen > 0 ? (fen + FenPerYuan - 1) / FenPerYuan : NoPrice;

    /// <summary>
    /// The price in yuan of one payment, or null. Season levels bought as a count share one pay index; the order
    /// names the count by its price, from which the game took the whole voucher when one is used.
    /// </summary>
    public int? PriceOf(ka_PayAttr order)
    {
        arrPrices ??= PricesOf(ka_GameData.Tables);
        if (order.index < 0 || order.index >= arrPrices.Length || arrPrices[order.index] == NoPrice)
            return null;
        int price = arrPrices[order.index];
        if (order.index != ka_ProductCollection.SeasonLevelsIndex)
            return price;
        int voucher =
            PreStart.MoneyCardPay == ViewTiny_BuyJewel_MakeSure.VoucherAndMoney ? KaUtil.GetMoneyCardAmount() : 0;
        int levelFen = price * FenPerYuan;
        int full = order.price + voucher;
        return full > 0 && full % levelFen == 0 ? full / FenPerYuan : null;
    }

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
        regAndroidMethod();
        if (_bInit)
            return;
        Init(SingleAndroidPSdk.EPayTypeOnline == PayType_Online.yidong ? CHANNEL_MM : OtherChannels);
        _bInit = true;
    }

    /// <summary>Registers the answers of the init, the payment and the exit.</summary>
    public void regAndroidMethod()
    {
        On("init", (state, message) => ka_Debugger.Log($"SDKPay.Init->state={state},message{message}"));
        On("pay", OnPay);
        On("exit", (_, _) => { });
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
