namespace Ostrova.Game;

/// <summary>The standalone Samsung store, which pays by a code of its own for each product. No channel makes it.</summary>
public sealed class AndroidSamsung() : ChannelInvoker("MethodInvokerSamsungPayment")
{
    public const string _PkgName = Package + "MethodInvokerSamsungPayment";
    public const string _Pay = _PkgName + ".pay";
    public const string _Exit = _PkgName + ".exit";

    const string BetaYuan = "0.01";

    public Action<int, string>? actionPay;

    /// <summary>The store's code of each pay index; the eighth has none.</summary>
    public static string[] GetPayCode() => ["4", "8", "6", "7", "9", "10", "2", "", "1", "3", "15", "14", "12", "13"];

    public void Pay(ka_PayAttr order, Action<int, string>? onResult)
    {
        RememberOrder(order);
        actionPay = onResult ?? actionPay;
        try
        {
            string code = order.strGiftPayCode != "" ? order.strGiftPayCode : GetPayCode()[order.index];
            Send(
                "pay",
                $"{ka_UserInfo.SetData.IPlayerID}",
                order.strOrderId,
                order.strProductId,
                code,
                BetaModes.IsBeta ? BetaYuan : WholeYuan(order)
            );
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or NullReferenceException)
        {
            ka_Debugger.Log("Samsung Pay ex -> " + exception.Message);
        }
    }

    /// <summary>The store has no exit of its own.</summary>
    public void Exit(Action<int, string>? onResult) { }

    protected override void RegisterHandlers() => regAndroidMethod();

    /// <summary>Registers the answers of the store's operations with the bridge.</summary>
    public void regAndroidMethod()
    {
        On("pay", Logged(Callback("SDKPay"), () => actionPay));
        On("exit", (_, _) => { });
    }
}
