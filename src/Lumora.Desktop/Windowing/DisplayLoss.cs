using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// Keeps the loss of the window from ending the process before the game saves. Xlib's own handlers end it on the first error,
/// and a window that another program destroys fails the next frame's drawing: so an error about the window marks it lost, and
/// the game then closes as if its close button were pressed. A lost connection to the display cannot be survived, since Xlib
/// ends the process when its handler returns: the handler saves first, then ends it itself.
/// </summary>
internal static unsafe partial class DisplayLoss
{
    private const string Library = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> _previousError;
    private static delegate* unmanaged<nint, int> _previousFatal;
    private static nint _windowDisplay;
    private static Action? _save;
    private static volatile bool _isWindowLost;
    private static int _savingThread;

    /// <summary>Another program destroyed the window, or a drawing found it gone: the game closes at the end of the frame.</summary>
    public static bool IsWindowLost => _isWindowLost;

    /// <summary>The error that told of it, for the log once the frame is over; none when the window's events did.</summary>
    public static (byte Code, byte Request, nuint Resource) Cause { get; private set; }

    /// <summary>
    /// Installed once the window draws, after the window library has set up its own handlers, which it puts back as it found
    /// them.
    /// </summary>
    public static void Watch()
    {
        (_windowDisplay, _isWindowLost) = (glXGetCurrentDisplay(), false);
        if (_previousError is null)
            _previousError = XSetErrorHandler(&OnError);
        if (_previousFatal is null)
            _previousFatal = XSetIOErrorHandler(&OnConnectionLost);
    }

    /// <summary>The window's events say that it was destroyed.</summary>
    public static void NoteWindowDestroyed() => _isWindowLost = true;

    /// <summary>Runs, once, when the connection to the display is gone; the process then ends as closed.</summary>
    public static void SaveOnConnectionLoss(Action? save) => _save = save;

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        // The window library catches the errors it expects, about other programs' windows; on its connection the game draws
        // to one window only, so a drawing that finds no window is about it.
        var isAboutWindow = error->ErrorCode is BadWindow or BadDrawable && display == _windowDisplay && display != 0;
        if (!isAboutWindow && !_isWindowLost)
            return _previousError is null ? 0 : _previousError(display, error);

        // Closing a window that is gone raises more of them, about the graphics context as well: they are expected now.
        if (!_isWindowLost)
            Cause = (error->ErrorCode, error->RequestCode, error->ResourceId);
        _isWindowLost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        var thread = Environment.CurrentManagedThreadId;
        var first = Interlocked.CompareExchange(ref _savingThread, thread, 0);
        if (first == thread)
            Exit(1); // Saving itself asked the lost display for something, and Xlib cannot go on.
        if (first != 0)
            Thread.Sleep(Timeout.Infinite); // The first thread to learn of it saves, then ends the process.

        // A tool's window has nothing to save: it fails as Xlib would have it.
        if (_save is null)
        {
            if (_previousFatal is not null)
                _previousFatal(display);
            Exit(1);
            return 0;
        }

        try
        {
            Log.Warning("The connection to the display was lost.");
            _save();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Exit(0);
        return 0;
    }

    // The window library's connection, which the graphics context draws over.
    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged<nint, int> XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    // The C library's exit would run Xlib's and the runtime's own handlers, which may use the display again.
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int status);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
