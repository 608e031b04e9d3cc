namespace Ostrova.Game;

/// <summary>A shortcut to the facade and its bridge.</summary>
public static class SDK
{
    public static SingleAndroidPSdk Instace => SingleAndroidPSdk.Instance;

    /// <summary>The bridge; null before the first boot step.</summary>
    public static AndroidPSdk Android => Instace.AndriodPluginSdk;

    /// <summary>Null unless the channel wants to be told about the player's role.</summary>
    public static IRoleReports? RoleReports => Android.OrNull()?.ChannelPlugin as IRoleReports;
}
