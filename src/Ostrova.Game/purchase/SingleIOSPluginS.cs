namespace Ostrova.Game;

// TODO(purchase): the store's review page
public class SingleIOSPluginS
{
    public static void EvaluateNew() { }

    // TODO(sdk): hand the purchase to the iOS store
    public static void ApplePay_Jewel(ka_TPayMsg payMsg) { }
}
