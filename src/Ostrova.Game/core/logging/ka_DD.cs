namespace Ostrova.Game;

/// <summary>A shortcut for an event of the analytics vendor.</summary>
public static class ka_DD
{
    public static void L(string eventName, string? description = null) => DataESDK.OnEvent(eventName, description);
}
