using System.Globalization;

namespace Ostrova.Game;

/// <summary>Shortcuts for JSON conversion, number parsing and listening on <see cref="ka_EventManager"/>.</summary>
public static class U
{
    public static string convert(object? record) => RecordJson.Write(record);

    /// <summary>Reads a record by field name. An empty or "null" text gives null; a malformed one throws.</summary>
    public static T parse<T>(string? text) => RecordJson.Read<T>(text)!;

    /// <summary>Text to integer, despite the name; 0 for anything that is not one.</summary>
    public static int i2s(string? text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int value))
            return value;
        if (ka_DebugSwitch.GameLog)
            ka_Debugger.LogError($"'{text}' is not a 32-bit integer.");
        return 0;
    }

    /// <summary>Drops a key with all its listeners.</summary>
    public static void D(string key) => ka_EventManager.UnSubscriber(key);

    /// <summary>Listens for good.</summary>
    public static void L(string key, Action<object[]> handler) => ka_EventManager.Subscribe(key).Handler = handler;

    /// <summary>Listens once.</summary>
    public static void OL(string key, Action<object[]> handler)
    {
        var subscriber = ka_EventManager.Subscribe(key);
        subscriber.Handler = args =>
        {
            handler(args);
            subscriber.Unsubscribe();
        };
    }

    /// <summary>Listens once; a notification with null arguments uses the listener up without calling it.</summary>
    public static void ListenerAtOnce(string code, Action<object[]> handler) =>
        OL(
            code,
            args =>
            {
                if (args != null)
                    handler(args);
            }
        );
}
