using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>The one thing we have to ask Windows ourselves.</summary>
internal static unsafe class Win32
{
    private const uint LeftButtonDown = 0x201;
    private const uint LeaveInQueue = 0;
    private const int MessageSize = 64;

    /// <summary>Whether a press of the left button waits in the window's message queue, which stays as it is.</summary>
    public static bool IsPressQueued()
    {
        var message = stackalloc byte[MessageSize];
        return PeekMessageW(message, 0, LeftButtonDown, LeftButtonDown, LeaveInQueue) != 0;
    }

    [DllImport("user32.dll")]
    private static extern int PeekMessageW(byte* message, nint window, uint first, uint last, uint removal);
}
