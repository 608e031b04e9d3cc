namespace Ostrova.Game;

// TODO(sdk): add the six iOS components, ask the redeem-code switch, install the callbacks and load the products
public static class IosGlue
{
    public static void AddTo(Node host) { }

    public static void AskWhetherCodesAreShown() { }

    public static void LoadProducts() { }
}
