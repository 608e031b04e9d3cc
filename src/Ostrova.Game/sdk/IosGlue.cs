namespace Ostrova.Game;

/// <summary>What an iOS build adds at start-up: the purchase controller and tracker, their callbacks and the products.</summary>
public static class IosGlue
{
    public static void AddTo(Node host)
    {
        host.Add<AppleTradeS>();
        host.Add<ApplePayTrackS>();
        // TODO(sdk): the rating scheduler, the feature switch and the iOS menu
    }

    // TODO(sdk): ask the feature switch whether the redeem-code entry may be shown
    public static void AskWhetherCodesAreShown() { }

    public static void LoadProducts()
    {
        AppleTradeS.Instance.InitIosCallBack();
        SingleIOSPluginS.InitIosSaveCallBackNew();
        AppleTradeS.LoadApplePro();
    }
}
