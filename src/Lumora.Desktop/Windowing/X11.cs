using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>The two things we have to ask the X server ourselves.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4;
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

    /// <summary>Whether a press of the left button waits in the window's event queue, which stays as it is.</summary>
    public static bool IsPressQueued()
    {
        var found = false;
        XEvent unused;
        if (glXGetCurrentDisplay() is not 0 and var display)
            XCheckIfEvent(display, &unused, &NotePress, &found);
        return found;
    }

    [UnmanagedCallersOnly]
    private static int NotePress(nint display, XEvent* queued, bool* found)
    {
        *found |= queued->Type == ButtonPress && queued->Button == LeftButton;
        return 0;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCheckIfEvent(
        nint display, XEvent* taken, delegate* unmanaged<nint, XEvent*, bool*, int> shouldTake, bool* argument);

    [DllImport(GlLibrary)]
    private static extern nint glXGetCurrentDisplay();

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
