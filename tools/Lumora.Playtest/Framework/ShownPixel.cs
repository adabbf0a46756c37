/*
 * Asks the X server, through Xlib, for the colour of one pixel in this process's window. Read
 * takes the display from the GL context current on the calling thread, so it must run on the
 * thread that renders. OwnWindow then finds the window by process id, and a 1 by 1 image is
 * fetched from it. Failure to find the window or get the image ends in a PlaytestException.
 */
using System.Runtime.InteropServices;

namespace Lumora.Playtest;

/// <summary>What the X display shows of this program's window, which is the last frame swapped onto it.</summary>
internal static class ShownPixel
{
    /// <summary>A pixel near the window's corner, as the display shows it.</summary>
    public static unsafe Color Read()
    {
        const ulong allPlanes = ~0ul;
        const int zPixmap = 2;
        var display = glXGetCurrentDisplay();
        var image = XGetImage(display, OwnWindow(display), 4, 4, 1, 1, allPlanes, zPixmap);
        if (image == 0)
            throw new PlaytestException("The display gave no picture of the window.");

        // Red is taken from bits 16 to 23, green from 8 to 15 and blue from 0 to 7, so 0xFF8040
        // gives 255, 128, 64.
        var pixel = XGetPixel(image, 0, 0);
        XDestroyImage(image);
        return Color.FromBytes((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
    }

    /// <summary>This program's window, which its window library marks with the process's id.</summary>
    private static unsafe nuint OwnWindow(nint display)
    {
        var processId = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        // Lists only the root's direct children, so the window must not sit inside a window
        // manager's frame.
        XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                // A window without the property yields a null value and is passed over.
                if (XGetWindowProperty(display, children[i], processId, 0, 1, 0, 0, out _, out _, out var items, out _,
                        out var value) != 0 || value == null)
                    continue;

                // Xlib hands back 32-bit properties as C longs, hence the nuint read; the id is
                // copied before its buffer is freed.
                var pid = items == 1 ? *(nuint*)value : 0;
                XFree((nint)value);
                if (pid == (nuint)Environment.ProcessId)
                    return children[i];
            }
        }
        finally
        {
            // Runs on the return from inside the loop too, after children[i] has been read.
            XFree((nint)children);
        }

        throw new PlaytestException("The display shows no window of this program.");
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern unsafe int XQueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern unsafe int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, int delete, nuint type, out nuint actualType,
        out int actualFormat, out nuint items, out nuint bytesAfter, out byte* value);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);

    /// <summary>
    /// For buffers that Xlib allocated, such as the child list and property values; an image goes
    /// to XDestroyImage, which frees its pixels too.
    /// </summary>
    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);
}
