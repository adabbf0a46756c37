using System.Runtime.InteropServices;

namespace Lumora.Playtest;

/// <summary>
/// The real program's window on the X display, which the server's test extension types into as a player's keyboard would:
/// the events come from the server itself, so the program cannot tell them from a real hand's.
/// </summary>
internal sealed unsafe class ProgramWindow : IDisposable
{
    private const string Library = "libX11.so.6";
    private const string TestLibrary = "libXtst.so.6";
    private const int RevertToParent = 2;
    private const int MapStateOffset = 92;
    private const int IsViewable = 2;

    private readonly nint _display;
    private readonly nint _window;

    private ProgramWindow(nint display, nint window) => (_display, _window) = (display, window);

    /// <summary>The arrow keys, which lean the hero's stick.</summary>
    public enum Arrow : ulong
    {
        Left = 0xFF51,
        Up = 0xFF52,
        Right = 0xFF53,
        Down = 0xFF54,
    }

    /// <summary>The top-level window of that title, once it is shown; null while there is none.</summary>
    public static ProgramWindow? Find(string title)
    {
        if (!NativeLibrary.TryLoad(TestLibrary, out _))
            throw new PlaytestException($"Driving the program needs the system library {TestLibrary}, which is not installed.");

        var display = XOpenDisplay(0);
        if (display == 0)
            throw new PlaytestException("There is no display to find the program's window on.");

        nint root = XDefaultRootWindow(display), parent, children = 0;
        XQueryTree(display, root, &root, &parent, &children, out var count);
        var found = (nint)0;
        for (var i = 0; i < count && found == 0; i++)
        {
            var window = ((nint*)children)[i];
            if (XFetchName(display, window, out var name) != 0 && name != 0)
            {
                if (Marshal.PtrToStringUTF8(name) == title && IsShown(display, window))
                    found = window;
                XFree(name);
            }
        }

        if (children != 0)
            XFree(children);
        if (found != 0)
            return new ProgramWindow(display, found);

        XCloseDisplay(display);
        return null;
    }

    /// <summary>Gives the window the keyboard and puts the pointer over it, as a player does by clicking into it.</summary>
    public void Focus()
    {
        XTranslateCoordinates(_display, _window, XDefaultRootWindow(_display), 0, 0, out var x, out var y, out _);
        XGetGeometry(_display, _window, out _, out _, out _, out var width, out var height, out _, out _);
        XTestFakeMotionEvent(_display, -1, x + (int)width / 2, y + (int)height / 2, 0);
        XSetInputFocus(_display, _window, RevertToParent, 0);
        XFlush(_display);
    }

    /// <summary>Takes the keyboard away from every window, as when the player turns to another program.</summary>
    public void Leave()
    {
        XSetInputFocus(_display, 0, RevertToParent, 0);
        XFlush(_display);
    }

    public void Press(Arrow key) => SendKey(key, down: true);

    public void Release(Arrow key) => SendKey(key, down: false);

    public void Dispose() => XCloseDisplay(_display);

    private static bool IsShown(nint display, nint window)
    {
        // In the 64-bit layout the map state follows the geometry, the visual, the gravities, the backing and the colormap.
        var attributes = stackalloc byte[256];
        return XGetWindowAttributes(display, window, attributes) != 0 && *(int*)(attributes + MapStateOffset) == IsViewable;
    }

    private void SendKey(Arrow key, bool down)
    {
        XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, (ulong)key), down ? 1 : 0, 0);
        XFlush(_display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern int XQueryTree(nint display, nint window, nint* root, nint* parent, nint* children, out uint count);

    [DllImport(Library)]
    private static extern int XFetchName(nint display, nint window, out nint name);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    [DllImport(Library)]
    private static extern int XGetWindowAttributes(nint display, nint window, byte* attributes);

    [DllImport(Library)]
    private static extern int XGetGeometry(nint display, nint drawable, out nint root, out int x, out int y, out uint width,
        out uint height, out uint border, out uint depth);

    [DllImport(Library)]
    private static extern bool XTranslateCoordinates(nint display, nint from, nint to, int x, int y, out int toX, out int toY,
        out nint child);

    [DllImport(Library)]
    private static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport(Library)]
    private static extern byte XKeysymToKeycode(nint display, ulong keysym);

    [DllImport(Library)]
    private static extern int XFlush(nint display);

    [DllImport(TestLibrary)]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nint delay);

    [DllImport(TestLibrary)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nint delay);
}
