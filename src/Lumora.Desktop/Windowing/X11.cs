using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>The two things we have to ask the X server ourselves.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4;
    private const int DestroyNotify = 17;
    private const int LeftButton = 1;

    private static nint _display;

    /// <summary>Before the window library asks for the display, which crashes when there is none.</summary>
    public static void RequireDisplay()
    {
        foreach (var library in (string[])[Library, GlLibrary])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"A window needs the system library {library}, which is not installed.");
        }

        // The connection stays open: a server that loses its last client resets, and would turn the window away meanwhile.
        if (_display == 0 && (_display = XOpenDisplay(0)) == 0)
            throw new StartupException("There is no display to open a window on. Check DISPLAY, or start under xvfb-run.");
    }

    /// <summary>
    /// Where the first press of the left button that waits in the window's event queue came down, in the window's pixels from
    /// its top; none when none waits. The queue stays as it is.
    /// </summary>
    public static Vector2? QueuedPress()
    {
        var seen = default(Seen);
        XEvent unused;
        if (glXGetCurrentDisplay() is not 0 and var display)
            XCheckIfEvent(display, &unused, &Note, &seen);
        // The window library passes over it, and a graphics driver may go on drawing to nothing without an error.
        if (seen.Destroyed)
            DisplayLoss.NoteWindowDestroyed();
        return seen.Press ? new Vector2(seen.X, seen.Y) : null;
    }

    // The window library asks to hear of the structure of its window alone, so a destruction on its connection is the window's.
    [UnmanagedCallersOnly]
    private static int Note(nint display, XEvent* queued, Seen* seen)
    {
        if (!seen->Press && queued->Type == ButtonPress && queued->Button == LeftButton)
            (seen->Press, seen->X, seen->Y) = (true, queued->X, queued->Y);
        seen->Destroyed |= queued->Type == DestroyNotify;
        return 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCheckIfEvent(
        nint display, XEvent* taken, delegate* unmanaged<nint, XEvent*, Seen*, int> shouldTake, Seen* argument);

    [DllImport(GlLibrary)]
    private static extern nint glXGetCurrentDisplay();

    private struct Seen
    {
        public bool Press;
        public bool Destroyed;
        public int X;
        public int Y;
    }

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;

        // Of a button's event: where it came down in its window, and which button.
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
