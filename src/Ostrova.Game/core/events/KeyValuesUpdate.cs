namespace Ostrova.Game;

/// <summary>The payload of a <see cref="MessageCenter"/> event: what happened, and one value for the detail.</summary>
public sealed class KeyValuesUpdate
{
    public KeyValuesUpdate(string key, object? values = null) => (Key, Values) = (key, values);

    public KeyValuesUpdate(string key, int value) => (Key, Value_int) = (key, value);

    public KeyValuesUpdate(string key, bool value) => (Key, Value_Bool) = (key, value);

    public string Key { get; }
    public object? Values { get; }
    public int Value_int { get; }
    public bool Value_Bool { get; }
}
