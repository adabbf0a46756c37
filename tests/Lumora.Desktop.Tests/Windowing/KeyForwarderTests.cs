using Raylib_cs;

namespace Lumora.Desktop.Tests;

public sealed class KeyForwarderTests
{
    private readonly List<string> _heard = [];
    private readonly KeyForwarder _forwarder;

    public KeyForwarderTests() =>
        _forwarder = new KeyForwarder((key, down) => _heard.Add((down ? "+" : "-") + key), text => _heard.Add(text));

    /// <summary>
    /// One slow frame holds a whole burst of typing, and the window library tells of its releases only by the keys' states at
    /// its end. A shortcut's modifier let go within the frame is let go before the first key that typed a character, so the
    /// shortcut still works and every letter typed after it reaches the field; one still down types nothing.
    /// </summary>
    [Theory]
    [InlineData("LeftControl A LeftShift A B", "Ab", "",
        "+LeftCtrl +A +LeftShift -LeftCtrl -A +A A +B b -B -A -LeftShift")]
    [InlineData("LeftControl V", "", "LeftControl", "+LeftCtrl +V -V")]
    [InlineData("LeftControl V LeftControl V", "", "", "+LeftCtrl +V -LeftCtrl +LeftCtrl -V +V -V -LeftCtrl")]
    [InlineData("A B", "ab", "", "+A a +B b -B -A")]
    [InlineData("A Zero Enter", "a0", "", "+A a +Digit0 0 +Enter -Enter -Digit0 -A")]
    public void AFramesKeysReachTheEngineInTheOrderTheyWereTyped(string pressed, string typed, string heldAtEnd, string expected)
    {
        Forward(pressed, typed, heldAtEnd);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void ACtrlHeldFromAnEarlierFrameAndLetGoInThisOneLetsANameThroughWithoutAShortcut()
    {
        Forward("LeftControl A", "", "LeftControl");
        _heard.Clear();
        Forward("LeftShift V I C", "Vic", "");
        Assert.Equal("+LeftShift -LeftCtrl +V V +I i +C c -C -I -V -LeftShift", string.Join(' ', _heard));
    }

    private void Forward(string pressed, string typed, string heldAtEnd)
    {
        var held = Keys(heldAtEnd);
        _forwarder.Forward(Keys(pressed), held.Contains, _ => false, new Queue<int>(typed.Select(character => (int)character)));
    }

    private static List<KeyboardKey> Keys(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<KeyboardKey>)];
}
