namespace Ostrova.Engine;

/// <summary>Where the window, or a robot, puts what the player does. The next ticks take it in order.</summary>
public static class InputFeed
{
    internal static readonly Queue<InputEvent> Events = new();

    public static bool IsEmpty => Events.Count == 0;

    /// <summary>Moves the pointer to a point in screen units from the centre, y up.</summary>
    public static void Move(Vector2 point) => Events.Enqueue(new(InputEventKind.Move) { Value = point });

    public static void Press() => Events.Enqueue(new(InputEventKind.Press));

    public static void Release() => Events.Enqueue(new(InputEventKind.Release));

    public static void Wheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel) { Value = new(0, notches) });

    /// <summary>Presses a key; pressing a held key again is its repeat.</summary>
    public static void KeyDown(Key key) => Events.Enqueue(new(InputEventKind.KeyDown) { Key = key });

    public static void KeyUp(Key key) => Events.Enqueue(new(InputEventKind.KeyUp) { Key = key });

    public static void Type(string text) => Events.Enqueue(new(InputEventKind.Text) { Text = text });
}

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

internal readonly record struct InputEvent(InputEventKind Kind)
{
    public Vector2 Value { get; init; }
    public Key Key { get; init; }
    public string? Text { get; init; }
}
