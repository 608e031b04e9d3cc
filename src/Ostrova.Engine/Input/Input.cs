namespace Ostrova.Engine;

/// <summary>The state of the pointer and the keys in this tick. <see cref="InputFeed"/> supplies it.</summary>
public static class Input
{
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> WentDown = [];
    static readonly HashSet<Key> WentUp = [];

    /// <summary>In screen units from the bottom left. <see cref="Pointer.Position"/> counts from the centre.</summary>
    public static Vector2 PointerPosition { get; private set; } = -Vector2.One;

    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }

    /// <summary>True in the tick of the press.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>True in the tick of the release.</summary>
    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned in this tick, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>In g. A desktop is a phone held upright.</summary>
    public static Vector3 Acceleration { get; set; } = -Vector3.UnitY;

    /// <summary>One from the tick of the press to the tick of the release, otherwise zero.</summary>
    public static int TouchCount => PointerHeld || PointerUp ? 1 : 0;

    public static bool BackPressed => KeyDown(Key.Escape);

    public static string TypedText => string.Concat(Strokes.Select(stroke => stroke.Text));

    /// <summary>This tick's typed text and key presses with their repeats, in order.</summary>
    internal static List<InputEvent> Strokes { get; } = [];

    public static Touch GetTouch(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(index, 0);
        var phase =
            PointerDown ? TouchPhase.Began
            : PointerUp ? TouchPhase.Ended
            : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;
        return new Touch(phase, PointerPosition, PointerDown ? Vector2.Zero : PointerDelta);
    }

    public static bool KeyHeld(Key key) => Held.Contains(key);

    public static bool KeyDown(Key key) => WentDown.Contains(key);

    public static bool KeyUp(Key key) => WentUp.Contains(key);

    /// <summary>Hides a key's press from whoever asks later in this tick.</summary>
    public static void Consume(Key key) => WentDown.Remove(key);

    /// <summary>Starts a tick: takes in what was fed and sends the widgets their events.</summary>
    internal static void Advance()
    {
        var before = PointerPosition;
        BeginTick();
        while (InputFeed.Events.TryDequeue(out var next) && Apply(next)) { }
        PointerDelta = PointerPosition - before;

        Pointer.Dispatch();
        if (TextInput.Focused != null)
            Pointer.Guard(TextInput.Focused, static input => input.Edit());
    }

    /// <summary>Forgets everything that is held or waiting.</summary>
    internal static void Reset()
    {
        InputFeed.Events.Clear();
        Held.Clear();
        BeginTick();
        PointerHeld = false;
        PointerPosition = -Vector2.One;
        Pointer.Reset();
    }

    static void BeginTick()
    {
        PointerDown = PointerUp = false;
        Wheel = 0;
        WentDown.Clear();
        WentUp.Clear();
        Strokes.Clear();
    }

    // A press, a release or a key going down ends the tick's share, so that even the quickest click is seen whole.
    static bool Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.Move:
                PointerPosition = next.Value + Screen.Size / 2;
                return true;
            case InputEventKind.Wheel:
                Wheel += next.Value.Y;
                return true;
            case InputEventKind.Press or InputEventKind.Release:
                var held = next.Kind == InputEventKind.Press;
                (PointerDown, PointerUp) = (held && !PointerHeld, !held && PointerHeld);
                PointerHeld = held;
                return false;
            case InputEventKind.KeyDown:
                Strokes.Add(next);
                if (Held.Add(next.Key))
                    WentDown.Add(next.Key);
                return false;
            case InputEventKind.KeyUp:
                if (Held.Remove(next.Key))
                    WentUp.Add(next.Key);
                return true;
            default:
                Strokes.Add(next);
                return true;
        }
    }
}
