using Ostrova.Engine;
using Ostrova.Game;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova;

/// <summary>
/// Stands in for the iOS side of the app and its App Store. A paid transaction stays open, also across a restart,
/// until the game finishes it, and is told again whenever the game asks for open ones. Nothing leaves the machine.
/// </summary>
public sealed class DesktopIos(string dataFolder, string paymentKey, PaymentOutcome outcome) : IIosSide
{
    const int Paid = 1;
    const int Refused = 2;
    const float LateSeconds = 7;
    const string DeviceLanguage = "zh-Hans-CN";
    const int Rated = 1;

    // The store's product types of the six jewel packs, by their pay index.
    static readonly int[] PayTypes = [2, 0, 3, 1, 4, 5];

    string payCallback = nameof(AppleTradeS.IosPayCallBack);
    string trackCallback = nameof(ApplePayTrackS._IosPayTrack);
    string evaluateNode = "";
    string evaluateCallback = "";

    string OpenFile => Path.Combine(dataFolder, "ios-transactions.json");

    /// <summary>Becomes the iOS side of this run, which the build then takes itself for.</summary>
    public void Install()
    {
        BuildManagerS.Platform = PlayPlatform.IOS;
        BetaModes.SDKMode = ka_eSDKMode.C_IOS;
        SingleIOSPluginS.Side = this;
    }

    public void Call(string operation, params object[] arguments)
    {
        switch (operation)
        {
            case nameof(SingleIOSPluginS.ApplePay_Jewel)
            or nameof(SingleIOSPluginS.ApplePay_Gift1)
            or nameof(SingleIOSPluginS.ApplePay_Gift):
                Buy(payIndex: (int)arguments[1]);
                break;
            case nameof(SingleIOSPluginS.ApplePay_Query) or nameof(SingleIOSPluginS.RestoreIosTranscation):
                foreach (var transaction in Open())
                    Tell(payCallback, transaction.Answer);
                break;
            case nameof(SingleIOSPluginS.FinishIosTranscation):
                Finish(payIndex: (int)arguments[0]);
                break;
            case nameof(SingleIOSPluginS.InitIosCallBack):
                payCallback = (string)arguments[1];
                break;
            case nameof(SingleIOSPluginS.GetIosNativePayTrackNew):
                trackCallback = (string)arguments[0];
                break;
            case nameof(SingleIOSPluginS.InitIosEvaluta):
                (evaluateNode, evaluateCallback) = ((string)arguments[0], (string)arguments[1]);
                break;
            case nameof(SingleIOSPluginS.EvaluateNew) when evaluateCallback != "":
                SendLater(evaluateNode, evaluateCallback, U.convert(new { evaluate = Rated }));
                break;
            case nameof(SingleIOSPluginS.GetIosNativeLanguageNew):
                Tell((string)arguments[0], DeviceLanguage);
                break;
        }
    }

    void Buy(int payIndex)
    {
        if (!ka_GameData.GetPayDataIos().TryGetValue(payIndex, out var product))
        {
            Tell(payCallback, U.convert(new { state = Refused }));
            return;
        }
        string order = SingleIOSPluginS.m_strOrderId = Guid.NewGuid().ToString("N");
        Tell(trackCallback, U.convert(new { step = ApplePayTrackS.StrBegin, id = product.m_strId }));
        PaymentSheet.Ask(
            PaymentSheet.NameOf(Catalogue.Find(ka_GameData.Tables, product.m_strId)),
            (int)product.m_iRMB,
            pay: () => Charge(payIndex, product.m_strId, order),
            cancel: () => Tell(payCallback, U.convert(new { state = Refused, productId = product.m_strId }))
        );
    }

    void Charge(int payIndex, string productId, string orderId)
    {
        if (outcome == PaymentOutcome.Failed)
        {
            Tell(payCallback, U.convert(new { state = Refused, productId }));
            return;
        }
        string answer = U.convert(
            new
            {
                state = Paid,
                type = PayTypes.ElementAtOrDefault(payIndex),
                data = new StoreReceipt(orderId, productId).Seal(paymentKey),
                productId,
            }
        );
        Keep([.. Open(), new(payIndex, answer)]);
        if (outcome == PaymentOutcome.Late)
            PreStart.GoCoroutine(PreStart.WaitNet(LateSeconds, () => Tell(payCallback, answer)));
        else
            Tell(payCallback, answer);
    }

    // A finish closes the oldest open transaction of its product; another one bought meanwhile stays open.
    void Finish(int payIndex)
    {
        var open = Open();
        int oldest = open.FindIndex(transaction => transaction.PayIndex == payIndex);
        if (oldest < 0)
            return;
        open.RemoveAt(oldest);
        Keep(open);
    }

    /// <summary>A paid transaction that the game has not finished yet.</summary>
    public sealed record Transaction(int PayIndex, string Answer);

    List<Transaction> Open() =>
        File.Exists(OpenFile) ? RecordJson.Read<List<Transaction>>(File.ReadAllText(OpenFile)) ?? [] : [];

    void Keep(List<Transaction> open) => SafeFile.Write(OpenFile, RecordJson.Write(open));

    // The store's answers go to the purchase controller on the boot object.
    static void Tell(string method, string message)
    {
        if (AppleTradeS.Instance != null)
            SendLater(AppleTradeS.Instance.Node.Name, method, message);
    }

    static void SendLater(string node, string method, string message) =>
        PreStart.GoCoroutine(PreStart.WaitNet(0, () => Node.FindActive(node)?.Send(method, message)));
}
