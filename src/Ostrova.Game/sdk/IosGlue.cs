namespace Ostrova.Game;

/// <summary>
/// What an iOS build adds at start-up: the purchase controller and tracker, the rating prompt, the feature switch and
/// the menu, their callbacks and the products.
/// </summary>
public static class IosGlue
{
    public static void AddTo(Node host)
    {
        host.Add<AppleTradeS>();
        host.Add<ApplePayTrackS>();
        host.GetOrAdd<AppleReqSwitchS>();
        host.Add<AppleEva>();
        host.Add<IosUISPlugin>();
    }

    /// <summary>Asks the feature switch whether the redeem-code entry may be shown.</summary>
    public static void AskWhetherCodesAreShown() => AppleReqSwitchS.Instance.ReqShow(ReqSwitchType.CDK);

    public static void LoadProducts()
    {
        AppleTradeS.Instance.InitIosCallBack();
        SingleIOSPluginS.InitIosSaveCallBackNew();
        AppleEva.Instance.InitEvaluate();
        AppleTradeS.LoadApplePro();
    }
}
