/*
 * Opens its own connection to the X server through Xlib, finds the game's window by title and
 * covers the screen with a plain window that holds the keyboard focus. The constructor does all of
 * this, so the game loses the keyboard as soon as the object exists. Dispose undoes it over the
 * same connection, using the game's window id kept from the start.
 */
using System.Runtime.InteropServices;

namespace Ostrova.Dev;

/// <summary>
/// A window of another program, as the player might bring to the front: it is laid over the game's and takes the
/// keyboard, and when it goes the game's window is given the keyboard again.
/// </summary>
sealed class OtherWindow : IDisposable
{
    const string X = "libX11.so.6";
    const int RevertToParent = 2;
    readonly nint display;
    readonly nuint window;
    readonly nuint game;

    /// <param name="title">The game window's title, by which it is found.</param>
    public OtherWindow(string title)
    {
        display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("The display cannot be reached.");
        game = Find(title) ?? throw new InvalidOperationException($"No window is called {title}.");
        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, Screen.Width, Screen.Height, 0, 0, 0);
        // The X server refuses focus to a window that is not viewable, so mapping comes before the
        // focus request.
        XMapRaised(display, window);
        XSync(display, 0);
        // The last argument, 0, is X's CurrentTime.
        XSetInputFocus(display, window, RevertToParent, 0);
        XSync(display, 0);
    }

    public void Dispose()
    {
        // The connection closes last, since the requests before it go through it.
        XDestroyWindow(display, window);
        XSetInputFocus(display, game, RevertToParent, 0);
        XSync(display, 0);
        XCloseDisplay(display);
    }

    /// <summary>
    /// Looks only at the root window's direct children and returns the first whose name equals the
    /// title exactly, or null if none does.
    /// </summary>
    nuint? Find(string title)
    {
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint children, out uint count);
        try
        {
            for (int i = 0; i < count; i++)
            {
                // Window ids are C unsigned longs, pointer-sized on 64-bit Linux, so child 2 is
                // read at byte 16.
                nuint child = (nuint)Marshal.ReadIntPtr(children, i * nint.Size);
                if (XFetchName(display, child, out nint name) != 0 && name != 0)
                {
                    bool found = Marshal.PtrToStringUTF8(name) == title;
                    // Xlib allocated the name, so it is freed once compared, before either
                    // outcome.
                    XFree(name);
                    if (found)
                        return child;
                }
            }
            return null;
        }
        finally
        {
            // Xlib gives a null list when there are no children.
            if (children != 0)
                XFree(children);
        }
    }

    [DllImport(X)]
    static extern int XQueryTree(
        nint display,
        nuint window,
        out nuint root,
        out nuint parent,
        out nint children,
        out uint count
    );

    [DllImport(X)]
    static extern int XFetchName(nint display, nuint window, out nint name);

    [DllImport(X)]
    static extern int XFree(nint data);

    [DllImport(X)]
    static extern nint XOpenDisplay(string? name);

    [DllImport(X)]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport(X)]
    static extern nuint XCreateSimpleWindow(
        nint display,
        nuint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [DllImport(X)]
    static extern int XMapRaised(nint display, nuint window);

    [DllImport(X)]
    static extern int XSetInputFocus(nint display, nuint focus, int revertTo, nuint time);

    [DllImport(X)]
    static extern int XSync(nint display, int discard);

    [DllImport(X)]
    static extern int XDestroyWindow(nint display, nuint window);

    [DllImport(X)]
    static extern int XCloseDisplay(nint display);
}
