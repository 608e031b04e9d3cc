using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Ostrova.Platform;

/// <summary>
/// Records each change of the left button as the X server reports it. Raylib keeps only the state at the end of a
/// frame, which loses a tap that is shorter than the frame. Without X11 the log stays empty.
/// </summary>
internal static unsafe class MouseButtonLog
{
    // Event types, and offsets into a button event, of the X protocol.
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int TypeMask = 0x7F;
    const int ButtonOffset = 1;
    const int PositionOffset = 24;
    const int LeftButton = 1;

    static readonly nint[] Converters = new nint[ButtonRelease + 1];

    public static ConcurrentQueue<(bool Pressed, Vector2 Position)> Changes { get; } = new();

    /// <summary>Puts itself in front of Xlib's own reading of button events, on the window's connection.</summary>
    public static void Start()
    {
        var currentDisplay = (delegate* unmanaged<nint>)Export("libGL.so.1", "glXGetCurrentDisplay");
        var setConverter = (delegate* unmanaged<nint, int, nint, nint>)Export("libX11.so.6", "XESetWireToEvent");
        if (currentDisplay == null || setConverter == null || currentDisplay() == 0)
            return;

        var ours = (nint)(delegate* unmanaged<nint, nint, byte*, int>)&OnButtonEvent;
        foreach (var type in (int[])[ButtonPress, ButtonRelease])
        {
            var previous = setConverter(currentDisplay(), type, ours);
            if (previous != ours)
                Converters[type] = previous;
        }
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address)
            ? address
            : 0;

    [UnmanagedCallersOnly]
    static int OnButtonEvent(nint display, nint converted, byte* wire)
    {
        var type = wire[0] & TypeMask;
        var position = (short*)(wire + PositionOffset);
        if (wire[ButtonOffset] == LeftButton)
            Changes.Enqueue((type == ButtonPress, new Vector2(position[0], position[1])));
        return ((delegate* unmanaged<nint, nint, byte*, int>)Converters[type])(display, converted, wire);
    }
}
