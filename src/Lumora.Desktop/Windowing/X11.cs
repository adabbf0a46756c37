using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>The things we have to ask the X server ourselves.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int KeyPress = 2;
    private const int KeyRelease = 3;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int DestroyNotify = 17;
    private const int LeftButton = 1;

    /// <summary>Far more than a frame holds; a window that nobody takes the events of forgets the rest.</summary>
    private const int MaxChanges = 256;

    /// <summary>By the type of event: what turned it from the server's form into Xlib's before we listened.</summary>
    private static readonly nint[] Converters = new nint[ButtonRelease + 1];

    private static readonly List<ButtonChange> Heard = [];
    private static nint _display;
    private static nint _listenedTo;
    private static bool _hasHeardButton;
    private static bool _keySinceTaken;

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

    /// <summary>
    /// Hears each press and release of the left button, and of any key, as Xlib reads it from the server. The window library
    /// keeps only each button's state as its poll ends, so a press and its release that both come in during one poll, as a
    /// quick click does on a slow frame, were lost; and it queues keys apart from the pointer, so which came first was lost
    /// too. What Xlib made of each event before stays as it was.
    /// </summary>
    public static void ListenToButtons()
    {
        if (glXGetCurrentDisplay() is not (not 0 and var display) || display == _listenedTo)
            return;

        lock (Heard)
        {
            (_listenedTo, _hasHeardButton, _keySinceTaken) = (display, false, false);
            Heard.Clear();
        }

        for (var type = KeyPress; type <= ButtonRelease; type++)
            Converters[type] = (nint)XESetWireToEvent(display, type, &Convert);
    }

    /// <summary>
    /// Adds the changes of the left button heard since the last time, in order, and forgets them. False until the first is
    /// heard, as where the window library reads its events some other way: then only the window library knows.
    /// </summary>
    public static bool TakeButtonChanges(List<ButtonChange> into)
    {
        lock (Heard)
        {
            into.AddRange(Heard);
            Heard.Clear();
            _keySinceTaken = false;
            return _hasHeardButton;
        }
    }

    // Xlib calls it as it reads each event of those types, whichever of its functions reads it; it must not call Xlib.
    [UnmanagedCallersOnly]
    private static int Convert(nint display, XEvent* into, byte* wire)
    {
        var type = wire[0] & 0x7f;
        var isEvent = ((delegate* unmanaged<nint, XEvent*, byte*, int>)Converters[type])(display, into, wire);
        if (isEvent == 0 || display != _listenedTo)
            return isEvent;

        lock (Heard)
        {
            if (type is KeyPress or KeyRelease)
            {
                _keySinceTaken = true;
            }
            else if (into->Button == LeftButton && Heard.Count < MaxChanges)
            {
                Heard.Add(new ButtonChange(type == ButtonPress, new Vector2(into->X, into->Y), _keySinceTaken));
                _hasHeardButton = true;
            }
        }

        return isEvent;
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

    [DllImport(Library)]
    private static extern delegate* unmanaged<nint, XEvent*, byte*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, XEvent*, byte*, int> convert);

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
