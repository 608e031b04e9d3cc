namespace Ostrova.Game;

// TODO(purchase): the store's review page
public partial class SingleIOSPluginS
{
    public static void EvaluateNew() { }
}
