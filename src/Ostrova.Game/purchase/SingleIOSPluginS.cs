namespace Ostrova.Game;

// TODO(purchase): the store's review page
public class SingleIOSPluginS
{
    public static void EvaluateNew() { }
}
