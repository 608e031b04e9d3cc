namespace Ostrova.Game;

/// <summary>A shortcut to the facade and its bridge.</summary>
public static partial class SDK
{
    public static SingleAndroidPSdk Instace => SingleAndroidPSdk.Instance;

    /// <summary>The bridge; null before the first boot step.</summary>
    public static AndroidPSdk Android => Instace.AndriodPluginSdk;
}
