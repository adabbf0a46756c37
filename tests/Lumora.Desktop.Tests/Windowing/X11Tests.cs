using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lumora.Desktop.Tests;

/// <summary>On the display that DISPLAY names, with the X server's test extension for a hand.</summary>
public sealed class X11Tests
{
    private const string Library = "libX11.so.6";
    private const string TestLibrary = "libXtst.so.6";
    private const nuint EscapeSymbol = 0xff1b;
    private const uint LeftButton = 1;

    private static readonly Vector2 Aim = new(40f, 50f);

    /// <summary>
    /// Escape and a quick click, as a slow frame holds them, reach the window at once: the window library alone keeps only the
    /// button's state at the end of its poll, which is up, and has the key apart; every press and release is heard, in order.
    /// </summary>
    [Fact]
    public void AKeyAndAClickThatComeWithinOnePollAreHeardInTheirOrder()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            && NativeLibrary.TryLoad(TestLibrary, out _), "It needs a display with the test extension.");

        using var window = new Window("Lumora tests", new Vector2(320f, 240f));
        var hand = XOpenDisplay(0);
        try
        {
            var corner = Raylib.GetWindowPosition();
            XTestFakeMotionEvent(hand, -1, (int)(corner.X + Aim.X), (int)(corner.Y + Aim.Y), 0);
            XSync(hand, false);
            // With no window manager the keyboard goes to the window under the pointer.
            WaitFor(() => Raylib.IsWindowFocused() && Raylib.GetMousePosition() == Aim);
            X11.TakeButtonChanges([]);

            var escape = XKeysymToKeycode(hand, EscapeSymbol);
            XTestFakeKeyEvent(hand, escape, true, 0);
            XTestFakeKeyEvent(hand, escape, false, 0);
            XTestFakeButtonEvent(hand, LeftButton, true, 0);
            XTestFakeButtonEvent(hand, LeftButton, false, 0);
            XSync(hand, false);
            var heard = new List<ButtonChange>();
            WaitFor(() => X11.TakeButtonChanges(heard) && heard.Count >= 2);

            Assert.Equal([new ButtonChange(true, Aim, AfterKey: true), new ButtonChange(false, Aim, AfterKey: true)], heard);
        }
        finally
        {
            XCloseDisplay(hand);
        }
    }

    private static void WaitFor(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        for (Raylib.PollInputEvents(); !condition(); Raylib.PollInputEvents())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), "The window never heard it.");
            Thread.Sleep(10);
        }
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(Library)]
    private static extern byte XKeysymToKeycode(nint display, nuint symbol);

    [DllImport(TestLibrary)]
    private static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(TestLibrary)]
    private static extern int XTestFakeKeyEvent(nint display, uint keycode, bool isPress, nuint delay);

    [DllImport(TestLibrary)]
    private static extern int XTestFakeButtonEvent(nint display, uint button, bool isPress, nuint delay);
}
