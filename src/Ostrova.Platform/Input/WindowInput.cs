/*
 * Each poll turns Raylib's state into InputFeed calls, mouse first, then typing and keys; dropped
 * files go to App last. The pointer's place, the button's state and the held keys last between
 * polls, so that moves, presses and releases are sent only on a change. The constructor also
 * starts the button log, which the mouse step drains before it reads the current state.
 */
using Raylib_cs;

namespace Ostrova.Platform;

/// <summary>Feeds the window's mouse, keys and typing to the engine, and lends it the clipboard.</summary>
public sealed class WindowInput
{
    static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    readonly HashSet<KeyboardKey> heldKeys = [];
    /// <summary>
    /// NaN equals nothing, so the first finite point is sent wherever it lies.
    /// </summary>
    Vector2 position = new(float.NaN);
    bool pressed;

    /// <summary>The window must be open.</summary>
    public WindowInput()
    {
        // Raylib closes the window on Escape unless the exit key is cleared.
        Raylib.SetExitKey(KeyboardKey.Null);
        Clipboard.Connect(() => Raylib.GetClipboardText_() ?? "", Raylib.SetClipboardText);
        MouseButtonLog.Start();
    }

    /// <summary>Call once after each polling of the window's events.</summary>
    /// <param name="view">The picture's rectangle in the window, from the top left.</param>
    public void Poll(Rect view)
    {
        PollMouse(view);
        PollKeys();
        PollDrops();
    }

    static unsafe void PollDrops()
    {
        if (!Raylib.IsFileDropped())
            return;
        var files = Raylib.LoadDroppedFiles();
        var paths = new string[files.Count];
        for (int i = 0; i < paths.Length; i++)
            paths[i] = new string((sbyte*)files.Paths[i]);
        // This frees the native paths, so they are copied into strings before it.
        Raylib.UnloadDroppedFiles(files);
        App.DropFiles(paths);
    }

    void PollMouse(Rect view)
    {
        // A press and release within one frame are replayed here in order, each at its own
        // position; the polled state below then changes nothing.
        while (MouseButtonLog.Changes.TryDequeue(out var change))
        {
            Move(change.Position, view);
            SetPressed(change.Pressed);
        }
        Move(Raylib.GetMousePosition(), view);
        SetPressed(Raylib.IsMouseButtonDown(MouseButton.Left));

        var notches = Raylib.GetMouseWheelMove();
        if (notches != 0)
            InputFeed.Wheel(notches);
    }

    void Move(Vector2 inWindow, Rect view)
    {
        // The view's centre becomes zero and Y turns upward: its top left corner, (-0.5, -0.5) of
        // its size, becomes minus half the screen's width and plus half its height.
        var point = (inWindow - view.Center) / view.Size * Screen.Size * new Vector2(1, -1);
        // A view of zero size divides to infinity or NaN, which is dropped here.
        if (point == position || !float.IsFinite(point.X + point.Y))
            return;
        position = point;
        InputFeed.Move(point);
    }

    void SetPressed(bool value)
    {
        if (value && !pressed)
            InputFeed.Press();
        else if (!value && pressed)
            InputFeed.Release();
        pressed = value;
    }

    // Text goes first: where both arrive in one frame, it is usually a word and then Enter.
    void PollKeys()
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            InputFeed.Type(char.ConvertFromUtf32(character));

        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (!Keys.TryGetValue(key, out var known))
                continue;
            // A key already up again is added too, so the loop below sends its KeyUp in this same
            // poll.
            heldKeys.Add(key);
            InputFeed.KeyDown(known);
        }

        foreach (var key in heldKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                InputFeed.KeyDown(Keys[key]);
            if (Raylib.IsKeyDown(key))
                continue;
            InputFeed.KeyUp(Keys[key]);
            // Removing from a HashSet while enumerating it is allowed in modern .NET; adding is
            // not.
            heldKeys.Remove(key);
        }
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftSuper] = Key.Control,
            [KeyboardKey.RightSuper] = Key.Control,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
        };
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys named alike in both enums pair themselves; the table above covers names that
            // differ.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName))
                keys[sameName] = key;
        }
        return keys;
    }
}
