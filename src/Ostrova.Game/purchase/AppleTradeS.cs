namespace Ostrova.Game;

/// <summary>
/// The iOS purchase controller: it takes the store's answer, has the server verify the receipt, delivers what the
/// server confirms, and finishes the store's transaction only once the goods are in.
/// </summary>
public class AppleTradeS : Component
{
    public const int IOS_SUCCESS = 0;
    public const int IOS_FAILED = -1;
    public const int IOS_INSERT = -2;
    public const int IOS_REPEAT = 3;
    public const int IOS_SerErr = -300;

    // Taken for a repeat as well.
    const int RepeatedToo = -3;

    const int StatusWithoutPrompt = 20000;
    const string NetWaiting = "a";
    const float LostOrderCheckSeconds = 2;
    const int LostOrderPayType = 19;

    static AppleTradeS _instance = null!;

    public static AppleTradeS Instance => _instance;

    protected override void OnCreated() => _instance = this;

    /// <summary>Registers the store's answers with the iOS side, and asks it for purchases left open.</summary>
    public void InitIosCallBack()
    {
        SingleIOSPluginS.InitIosCallBack(Node.Name, nameof(IosPayCallBack));
        SingleIOSPluginS.GetIosNativePayTrackNew(nameof(ApplePayTrackS._IosPayTrack));
        StartRoutine(_CheckOrderLost());
    }

    /// <summary>The iOS products, which the shop's slots name, then the gift packs.</summary>
    public static void LoadApplePro()
    {
        string[] products =
        [
            .. ka_GameData.GetPayDataIos().Values.Select(row => row.m_strId),
            .. ka_PayId.m_arrPayIdStr,
        ];
        AppleProducts.InitAppleProducts(products);
        // The slots of the shop that no iOS product fills stay empty.
        ka_ProductCollection.InitOnline([.. products, .. Enumerable.Repeat("", 3)]);
    }

    IEnumerator _CheckOrderLost()
    {
        yield return Wait.Seconds(LostOrderCheckSeconds);
        SingleIOSPluginS.ApplePay_Query(
            new ka_TPayMsg
            {
                m_strProductId = "lost",
                m_nPayType = LostOrderPayType,
                m_strProductDesc = "漏单",
            }
        );
    }

    /// <summary>The store's answer to a purchase, a replay or a restore.</summary>
    public void IosPayCallBack(string json)
    {
        var answer = new JSONObject(json);
        switch ((IosPayState)IosPayResponse.Read(answer).iState)
        {
            case IosPayState.Success:
                StartIosVerifyReq(
                    new IosVerifyReq
                    {
                        Index = answer["type"].asInt,
                        Level = ka_UserInfo.UserData.m_nLevel,
                        Encode = answer["data"].asString,
                        ProductID = answer["productId"].asString,
                    }
                );
                break;
            case IosPayState.Faild or IosPayState.InDeal:
                LockFalse();
                break;
        }
    }

    /// <summary>A receipt in the store's form that no store has sealed, for trying the verification road.</summary>
    static readonly string SampleReceipt =
        Convert.ToBase64String(
            System.Text.Encoding.UTF8.GetBytes("""{"transactionId":"sample","productId":"ios_6_jewel"}""")
        ) + ".unsealed";

    /// <summary>Sends an empty receipt, which the server refuses.</summary>
    public void TestVerify() =>
        StartIosVerifyReq(
            new IosVerifyReq
            {
                Index = 1,
                Level = ka_UserInfo.UserData.m_nLevel,
                Encode = "",
                ProductID = "",
            }
        );

    /// <summary>Sends the sample receipt, which the server refuses as unsealed.</summary>
    public static void TestIosVerifyReq()
    {
        if (_instance == null)
        {
            ka_Debugger.Log("_instance == null");
            return;
        }
        _instance.StartIosVerifyReq(
            new IosVerifyReq
            {
                Index = 2,
                Level = ka_UserInfo.UserData.m_nLevel,
                Encode = SampleReceipt,
                ProductID = "",
            }
        );
    }

    public void StartIosVerifyReq(IosVerifyReq request) =>
        NetLogin.Send(
            new proto.ReqPayResultIos(new() { ["IosVerifyReq"] = U.convert(request) }),
            results =>
            {
                try
                {
                    PayResultIos(U.parse<ResPayResult>((string)results[0]));
                }
                catch (Newtonsoft.Json.JsonException)
                {
                    ka_Debugger.LogError("Parse json data failed: ResPayResult");
                    LockFalse();
                    ViewTiny_CommonPrompt.InstantiateSimple("_order_failed2");
                    ApplePayTrackS.IosPayTrack(ApplePayTrackS.StrGiveFailedCode_5, "", 0, 0);
                }
            }
        );

    public void PayResultIos(ResPayResult answer)
    {
        switch (answer.Status)
        {
            case IOS_SUCCESS:
                HttpPayCtrl.Instance.GetChargePointBuyNum();
                FaHuoXiTong.Instance.GiveReward(answer);
                HttpPayCtrl.ChangeRechargeNum(answer.RechargeNum);
                SingleIOSPluginS.FinishIosTranscation(ka_ProductCollection.OutIdx(answer.ProductID));
                if (TalkingData.TalkingDataCtrl)
                    TalkingData.OnChargeSuc(SingleIOSPluginS.m_strOrderId);
                ApplePayTrackS.IosPayTrack(
                    ApplePayTrackS.StrGiveSuc,
                    answer.ProductID,
                    answer.GiveEquips?.Count ?? 0,
                    answer.TotalEquips?.Count ?? 0
                );
                break;
            case IOS_REPEAT:
            case RepeatedToo:
                SingleIOSPluginS.FinishIosTranscation(ka_ProductCollection.OutIdx(answer.ProductID));
                LockFalse();
                ApplePayTrackS.IosPayTrack(ApplePayTrackS.StrGiveFailedCode_2, answer.ProductID, 0, 0);
                GoUtilS.ExEvent("ios _order_failed repeat");
                break;
            case IOS_INSERT:
                Fail("_order_failed2", null, "ios _order_failed insert");
                break;
            case IOS_FAILED:
                Fail("_order_failed", ApplePayTrackS.StrGiveFailedCode_1, "ios _order_failed failed");
                break;
            case IOS_SerErr:
                Fail("_order_failed2", ApplePayTrackS.StrGiveFailedCode_3, "ios _order_failed servererr");
                break;
            case > StatusWithoutPrompt:
                LockFalse();
                break;
            default:
                ka_Debugger.Log("IOS pay ex!");
                Fail("_order_ex", ApplePayTrackS.StrGiveFailedCode_4, "ios _order_failed other");
                break;
        }
    }

    static void Fail(string prompt, string? step, string report)
    {
        LockFalse();
        ViewTiny_CommonPrompt.InstantiateSimple(prompt);
        if (step != null)
            ApplePayTrackS.IosPayTrack(step, "", 0, 0);
        GoUtilS.ExEvent(report);
    }

    /// <summary>Gives back one count of the input lock and one of the spinner that the purchase took.</summary>
    public static void LockFalse()
    {
        View_Masks.Instance.Lock(false);
        View_Masks.Instance.LockCircle(false);
    }

    /// <summary>The iOS side tells of the network: "a" while it waits on the store.</summary>
    public void IosNetState(string state)
    {
        ka_Debugger.Log("IosNetState: " + state);
        if (state == NetWaiting)
            View_Masks.Instance.LockCircle(true);
    }
}
