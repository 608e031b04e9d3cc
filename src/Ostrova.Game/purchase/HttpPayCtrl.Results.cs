namespace Ostrova.Game;

// What the server says of a paid order: not heard from the channel yet, delivered now, or failed.
public partial class HttpPayCtrl
{
    const int MoneyCardNone = 0;
    const int MoneyCardShare = 1;
    const int MoneyCardWhole = 2;
    const int MoneyCardState = 20;

    public int m_iReqCount;

    /// <summary>True once a voucher's share of the running purchase has been settled with the server.</summary>
    bool voucherSettled;

    /// <summary>The channel has reported the payment: asks the server about the order.</summary>
    public void _SDkCallBack(int state, string orderId) =>
        Send(new proto.ReqPayResult(OrderArguments(orderId)), results => OnResult(state, results));

    void OnResult(int state, object[] results)
    {
        if (Parse<ResPayResult>(results, nameof(ResPayResult)) is not { } answer)
        {
            EndPurchase();
            return;
        }
        StartRoutine(PayResult(state, answer));
    }

    /// <summary>Polls one order until it is delivered, has failed, or has been asked about too often.</summary>
    public IEnumerator PayResult(int state, ResPayResult answer)
    {
        switch ((PayState)answer.Status)
        {
            case PayState.Use:
                yield return Wait.Seconds(IntervalTime);
                ka_Debugger.Log("PayResult: 服务器未收到支付回调");
                if (++m_iReqCount > ReqMaxCount)
                {
                    EndPurchase();
                    yield break;
                }
                _SDkCallBack(state, answer.OrderID);
                break;
            case PayState.GetReward:
                Deliver(answer, "PayResult: 发货->type:");
                if (TalkingData.TalkingDataCtrl)
                    TalkingData.OnChargeSuc(answer.OrderID);
                break;
            case PayState.TestPay:
                Deliver(answer, "PayResult: 发货->type:");
                break;
            case PayState.MoneyCardPay:
                Deliver(answer, "MoneyCardPay: 发货->type:");
                break;
            case PayState.Failed:
                ka_Debugger.Log("PayResult: 支付失败");
                EndPurchase();
                // Paid for what was no longer the player's to have (a pack sold once, say): nothing came, and the
                // player is told so, with the order to give support, rather than waiting for goods.
                ViewTiny_CommonPrompt
                    .InstantiateSimple("_Pay_NotDelivered", null, answer.OrderID, ViewTiny_CommonPrompt.SupportAddress)
                    .Btn1Text("_IGotIt");
                break;
            default:
                ka_Debugger.LogError("PayResult status error:" + answer.Status);
                EndPurchase();
                break;
        }
    }

    void Deliver(ResPayResult answer, string logPrefix)
    {
        // A voucher's share is settled against the first order that the server has delivered, never before.
        if (PreStart.MoneyCardPay == MoneyCardShare && !voucherSettled)
        {
            voucherSettled = true;
            MoneyCardPay(MoneyCardState, "", "", "");
        }
        GetChargePointBuyNum();
        ka_Debugger.Log($"{logPrefix}{answer.Type},productId:{answer.ProductID}");
        FaHuoXiTong.Instance.GiveReward(answer);
        if (answer.SurpriseGift != null)
            KaUtil.SurpriseGiftCtrl(answer.ProductID, answer.SurpriseGift);
        ChangeRechargeNum(answer.RechargeNum);
        // The voucher's request has taken its mode with it, so an answer that never comes keeps none for the next.
        EndPurchase();
    }

    /// <summary>
    /// Ends the purchase under way. A voucher that was meant to pay a share and was never settled stays the player's,
    /// and the next purchase starts without one unless its seller chooses it again.
    /// </summary>
    void EndPurchase()
    {
        m_iReqCount = 0;
        voucherSettled = false;
        PreStart.MoneyCardPay = MoneyCardNone;
    }

    public void MoneyCardPay(int state, string orderId, string productId, string price)
    {
        var arguments = OrderArguments(orderId);
        arguments["PayType"] = Decimal(PreStart.MoneyCardPay);
        arguments["ProductID"] = productId;
        arguments["Price"] = price;
        Send(new proto.ReqMoneyCardPay(arguments), results => OnMoneyCardAnswer(state, results));
    }

    void OnMoneyCardAnswer(int state, object[] results)
    {
        if (Parse<ResMoneyCardPay>(results, "ReqMoneyCardPay") is not { } answer)
        {
            EndPurchase();
            return;
        }
        bool wholePrice = PreStart.MoneyCardPay == MoneyCardWhole;
        EndPurchase();
        if (wholePrice)
            StartRoutine(PayResult(state, answer));
        if (ka_UserInfo.UserData.MoneyCard is { } card)
            card.Amount = answer.MoneyCardAmount;
    }

    public void TestPay(int state, string orderId, string productId, string price)
    {
        var arguments = OrderArguments(orderId);
        arguments["ProductID"] = productId;
        arguments["Price"] = price;
        Send(
            new proto.ReqTestPay(arguments),
            results =>
            {
                if (Parse<ResPayResult>(results, nameof(ResPayResult)) is { } answer)
                    StartRoutine(PayResult(state, answer));
                else
                    EndPurchase();
            }
        );
    }

    /// <summary>Refreshes how often each jewel pack has been bought.</summary>
    public void GetChargePointBuyNum() =>
        Send(
            new proto.ReqChargeBuyNum(),
            results =>
            {
                if (Parse<ResCPBuyNum>(results, nameof(ResCPBuyNum)) is not { } counts)
                    return;
                ka_UserInfo.UserData.ChargePointBuyNum = counts;
                var store = ViewTiny_RandomStore.Existing;
                if (store != null && store.Running)
                    store.RefreshJewelProducts();
            }
        );

    public void GetResExpendState(Action? actGo = null) =>
        Send(
            new proto.ReqJewelExpend(),
            results =>
            {
                if (Parse<ResExpendState>(results, nameof(ResExpendState)) is { } spent)
                    ka_UserInfo.UserData.ResExpend = spent;
                actGo?.Invoke();
            }
        );

    Dictionary<string, object> OrderArguments(string orderId) =>
        new() { ["UserID"] = Decimal(_UserId), ["OrderID"] = orderId };

    static T? Parse<T>(object[] results, string name)
        where T : class
    {
        try
        {
            return U.parse<T>((string)results[0]);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            ka_Debugger.LogError("Parse json data failed: " + name);
            return null;
        }
    }
}
