namespace Ostrova.Game;

// TODO(boot): texts by key
public static partial class LocalizationFishS
{
    public static string Get(string key, params object?[] args) => key;
    
    public static void LoadFont(string text) { }
}
