namespace Ostrova.Game;

// TODO(account): the analytics vendor
public static partial class DataESDK
{
    public static void OnEvent(string eventName, string? description) { }
}
