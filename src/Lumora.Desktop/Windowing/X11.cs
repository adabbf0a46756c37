using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>Asks for the display before the window library does, which crashes when there is none.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    private static nint _display;

    public static void RequireDisplay()
    {
        foreach (var library in (string[])[Library, "libGL.so.1"])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"A window needs the system library {library}, which is not installed.");
        }

        // The connection stays open: a server that loses its last client resets, and would turn the window away meanwhile.
        if (_display == 0 && (_display = XOpenDisplay(0)) == 0)
            throw new StartupException("There is no display to open a window on. Check DISPLAY, or start under xvfb-run.");
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);
}
