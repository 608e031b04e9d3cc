using System.Globalization;
using System.Net.Http.Json;
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova;

// The payment services of the channels: each takes the money its own way and answers in its own words, and tells
// the local server what was paid, as the service's server would.
public sealed partial class DesktopPhone
{
    const int Refused = 1;
    const int Cancelled = -1;
    const int CancelledAt4399 = -2;

    // Between two of the client's polls, which are two seconds apart.
    const float LateReportSeconds = 7;
    const string NoticePath = "/pay/notice";

    // What the player is told where the payment ends in anything but its delivery.
    const string RefusedByTheService = "_PayStandIn_Refused";
    const string TurnedAwayByTheServer = "_PayStandIn_TurnedAway";

    static readonly HttpClient Http = new(WebRequest.NewHandler());

    /// <summary>Where each channel puts the order id among the arguments of its payment.</summary>
    static int OrderIndexOf(PayType_Online channel) =>
        channel switch
        {
            PayType_Online.m4399 or PayType_Online.aibei or PayType_Online.yidong or PayType_Online.game => 1,
            PayType_Online.baidu => 3,
            PayType_Online.aligames or PayType_Online.wdj => 4,
            PayType_Online.qihoo => 9,
            _ => 0,
        };

    // These answer with the order id alone.
    static bool AnswersBareOrder(PayType_Online channel) =>
        channel
            is PayType_Online.baidu
                or PayType_Online.samsung
                or PayType_Online.aibei
                or PayType_Online.yidong
                or PayType_Online.game
                or PayType_Online.alipay;

    const int FenPerJiao = 10;
    const int FenPerYuan = 100;
    const string WeChatPay = "0";

    /// <summary>
    /// Where a channel's payment carries its price, and in what unit. The others price by product (Xiaomi) or by an
    /// order that the game's server made, so that the server knows the price already.
    /// </summary>
    static (int Index, int FenPerUnit)? PriceOf(PayType_Online channel, JSONObject arguments) =>
        channel switch
        {
            PayType_Online.wdj or PayType_Online.aligames or PayType_Online.baidu => (1, FenPerYuan),
            PayType_Online.alipay => (2, FenPerYuan),
            PayType_Online.huawei or PayType_Online.oppo or PayType_Online.google or PayType_Online.googlepqzd => (
                2,
                1
            ),
            PayType_Online.qihoo => (10, 1),
            PayType_Online.m4399 => (0, 1),
            PayType_Online.yyb => (1, FenPerJiao),
            PayType_Online.zimzam or PayType_Online.adtest => (2, arguments[4].asString == WeChatPay ? 1 : FenPerYuan),
            _ => null,
        };

    /// <summary>What the service charged in fen; null where the payment names no price of its own.</summary>
    static int? ChargedFen(PayType_Online channel, JSONObject arguments) =>
        PriceOf(channel, arguments) is { } place
        && decimal.TryParse(
            arguments[place.Index].asString,
            NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out decimal price
        )
            ? (int)Math.Round(price * place.FenPerUnit)
            : null;

    static bool IsGoogle(PayType_Online channel) => channel is PayType_Online.google or PayType_Online.googlepqzd;

    // The carriers' billing classes, which put the charge on the phone bill.
    static readonly string[] CarrierClasses =
    [
        "MethodInvokerCMBilling",
        "MethodInvokerMmBilling",
        "MethodInvokerUnionPayment",
        "MethodInvokerTelecomPayment",
        "MethodInvokerHaoMengPayment",
    ];

    // The stores with a class of their own that put the order id elsewhere than first.
    static readonly Dictionary<string, int> OwnClassOrderIndex = new()
    {
        ["MethodInvokerHtcPayment"] = 1,
        ["MethodInvokerPywPayment"] = 1,
        ["MethodInvokerkupaiPayment"] = 1,
        ["MethodInvokerIqiyiPayment"] = 1,
        ["MethodInvokeryiqisanPayment"] = 1,
        ["MethodInvokerSamsungPayment"] = 1,
        ["MethodInvokerNineGamePayment"] = 2,
    };

    static string ClassOf(string operation) =>
        operation[CarrierPlugin.InvokerPrefix.Length..operation.LastIndexOf('.')];

    static bool IsCarrier(string operation) =>
        operation.StartsWith(CarrierPlugin.InvokerPrefix, StringComparison.Ordinal)
        && CarrierClasses.Contains(ClassOf(operation));

    /// <summary>A store with a class of its own on the phone's side, whatever the edition's channel.</summary>
    static bool HasClassOfItsOwn(string operation) =>
        operation.StartsWith(CarrierPlugin.InvokerPrefix, StringComparison.Ordinal) && !IsCarrier(operation);

    // Some of these hand in one object with the order's fields.
    static string OwnClassOrder(string operation, JSONObject arguments)
    {
        var first = arguments[0];
        if (first.type == JSONObject.Type.OBJECT)
            return first.IsExists("orderId") ? first["orderId"].asString : first["cp_order_id"].asString;
        return arguments[OwnClassOrderIndex.GetValueOrDefault(ClassOf(operation))].asString;
    }

    string Pay(string operation, JSONObject arguments)
    {
        var channel = SinglPay.OnlinePayType;
        bool ownClass = HasClassOfItsOwn(operation);
        string order = ownClass ? OwnClassOrder(operation, arguments) : arguments[OrderIndexOf(channel)].asString;
        var product = ProductAmong(arguments);
        string productId = product?.Id ?? (NamesLevelsByAmount(arguments) ? Catalogue.SeasonLevelsByAmount : "");
        string message = !ownClass && AnswersBareOrder(channel) ? order : $"{order}&{productId}";
        // The service takes the price that the game asked it for, which a voucher may have lowered.
        // A store of its own class is charged the table price, in whatever unit it names the price.
        int charged = (ownClass ? null : ChargedFen(channel, arguments)) ?? product?.PriceFen ?? 0;
        bool store = !ownClass && IsGoogle(channel);
        Action cancel = () => Answer(operation, channel == PayType_Online.m4399 ? CancelledAt4399 : Cancelled, message);
        if (paymentKey == null)
        {
            // On a server that someone hosts, that server is the payment service, and says first whether it would
            // take the order at all.
            var asked = Asking(order, productId, charged, store);
            AskTheServer(
                asked,
                whenTaken: () =>
                    PaymentSheet.Ask(
                        PaymentSheet.NameOf(product),
                        charged,
                        pay: () => ChargeOnTheServer(operation, asked, message),
                        cancel
                    ),
                whenNot: cancel
            );
            return "";
        }
        PaymentSheet.Ask(
            PaymentSheet.NameOf(product),
            charged,
            pay: () => Charge(operation, store, order, productId, message, charged),
            cancel
        );
        return "";
    }

    void Charge(string operation, bool store, string order, string productId, string message, int charged)
    {
        if (outcome == PaymentOutcome.Failed)
        {
            ViewTiny_CommonPrompt.InstantiateSimple(RefusedByTheService);
            Answer(operation, Refused, message);
            return;
        }
        if (store)
        {
            // The game's verification post tells the server; the store only signs the purchase.
            string purchase = new PaymentNotices.StorePurchase(order, productId, charged).Write();
            Answer(operation, Succeeded, $"GPA.{order}&{purchase}&{PaymentSignatures.Sign(paymentKey!, purchase)}");
            return;
        }
        if (outcome == PaymentOutcome.Late)
        {
            PreStart.GoCoroutine(
                PreStart.WaitNet(
                    LateReportSeconds,
                    () =>
                    {
                        if (!Report(order, productId, charged))
                            ViewTiny_CommonPrompt.InstantiateSimple(TurnedAwayByTheServer);
                    }
                )
            );
            Answer(operation, Succeeded, message);
            return;
        }
        if (Report(order, productId, charged))
            Answer(operation, Succeeded, message);
        else
        {
            ViewTiny_CommonPrompt.InstantiateSimple(TurnedAwayByTheServer);
            Answer(operation, Refused, message);
        }
    }

    // A carrier puts the charge on the phone bill, after the same sheet; MM answers a success with its trade.
    string BillToThePhone(string operation, JSONObject arguments)
    {
        var product = ProductAmong(arguments);
        PaymentSheet.Ask(
            PaymentSheet.NameOf(product),
            product?.PriceFen,
            pay: () => Bill(operation),
            cancel: () => Answer(operation, Refused, "")
        );
        return "";
    }

    void Bill(string operation)
    {
        if (outcome == PaymentOutcome.Failed)
            Answer(operation, Refused, "");
        else if (operation.EndsWith("MethodInvokerMmBilling.pay", StringComparison.Ordinal))
            Answer(operation, Succeeded, U.convert(new { tradeId = $"mm-{Guid.NewGuid():N}" }));
        else
            Answer(operation, Succeeded, "");
    }

    /// <summary>The product that the payment names somewhere among its arguments, as a text of its own or after an "&".</summary>
    static Product? ProductAmong(JSONObject arguments)
    {
        foreach (var argument in arguments.list.SelectMany(Fields))
        foreach (string piece in argument.asString.Split('&'))
            if (Catalogue.Find(ka_GameData.Tables, piece) is { } product)
                return product;
        return null;
    }

    static IEnumerable<JSONObject> Fields(JSONObject argument) =>
        argument.type == JSONObject.Type.OBJECT ? argument.list : [argument];

    /// <summary>Whether the payment is for season levels that its amount counts.</summary>
    static bool NamesLevelsByAmount(JSONObject arguments) =>
        arguments
            .list.SelectMany(Fields)
            .Any(argument => argument.asString.Split('&').Contains(Catalogue.SeasonLevelsByAmount));

    /// <summary>
    /// Tells the server that the order was paid, and how much, and whether it took the payment. A channel whose order
    /// the server made names no product: the server pinned it then.
    /// </summary>
    bool Report(string order, string productId, int price)
    {
        string address = ServerSettings.Current.WebAddress(ServerSettings.Current.Port, NoticePath);
        try
        {
            string signature = PaymentSignatures.Sign(
                paymentKey!,
                PaymentNotices.PaidNotice.SignedText(order, productId, price)
            );
            using var response = Http.PostAsJsonAsync(
                    address,
                    new PaymentNotices.PaidNotice(order, productId, price, signature)
                )
                .GetAwaiter()
                .GetResult();
            if (response.IsSuccessStatusCode)
                return true;
            Log.Warning($"The server turned away the payment of order {order}.");
        }
        catch (HttpRequestException e)
        {
            Log.Warning($"The payment of order {order} could not be reported: {e.Message}");
        }
        return false;
    }
}
